namespace Korvastil.Game.Orders.RaveReview;

/// <param name="Count">The items in the pack.</param>
/// <param name="Budget">The worth, in energy, that it aims at.</param>
public readonly record struct RaveReviewPackBounds(int Count, int Budget, int MinEnergy, int MaxEnergy)
{
    /// <summary>Halves round to the even neighbour.</summary>
    public RaveReviewPackBounds Scale(float share) => new(
        Maths.RoundToInt(Count * share),
        Maths.RoundToInt(Budget * share),
        Maths.RoundToInt(MinEnergy * share),
        Maths.RoundToInt(MaxEnergy * share));
}

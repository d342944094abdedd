namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusConfig : Asset
{
    public int TapsToOpen { get; init; } = 3;

    /// <summary>The gifts, in the order in which they unlock.</summary>
    public IReadOnlyList<StarterBonusStep> Steps { get; init; } = [];
}

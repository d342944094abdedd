namespace Korvastil.Game.Tutorials;

/// <summary>Steps that are shown one after the other.</summary>
public sealed class TutorialSequence : Asset
{
    public IReadOnlyList<TutorialSettings?> Steps { get; init; } = [];
}

using Korvastil.Game.Merge;

namespace Korvastil.Game.Tutorials.Board;

/// <summary>The cells between which the player may drag while a step waits for its order.</summary>
public sealed class TutorialStepZone
{
    public int StepId { get; init; }

    public GridPoint[] AllowedCells { get; init; } = [];
}

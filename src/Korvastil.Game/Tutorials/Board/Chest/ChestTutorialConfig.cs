using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Tutorials.Board.Chest;

public sealed class ChestTutorialConfig : Asset
{
    public MergeElementConfig? Chest { get; init; }

    /// <summary>How far below a chest in the board's upper half the bubble stands, in canvas units.</summary>
    public float BubbleBelowChestOffset { get; init; } = 410;
}

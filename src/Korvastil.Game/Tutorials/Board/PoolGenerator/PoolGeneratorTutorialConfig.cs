using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Tutorials.Board.PoolGenerator;

public sealed class PoolGeneratorTutorialConfig : Asset
{
    /// <summary>One stands on the board, and its twin comes out of the pool.</summary>
    public required MergeElementConfig PaladinGeneratorL4 { get; init; }

    /// <summary>What the two merge into.</summary>
    public required MergeElementConfig PaladinGeneratorL5 { get; init; }
}

/*
 * Settings of the first-merge lesson: the order to serve, the cells of each merge and of the
 * generator, and the closing video.
 */
using Korvastil.Game.Merge;

namespace Korvastil.Game.Tutorials.Board.FirstMerge;

public sealed class FirstMergeTutorialConfig : Asset
{
    public required string OrderId { get; init; }

    public MergeTutorialPair CombinePair { get; init; }

    public MergeTutorialPair UncoverPair { get; init; }

    public MergeTutorialPair NextPair { get; init; }

    public GridPoint GeneratorPoint { get; init; }

    /// <summary>The middle of the hole in the generator step.</summary>
    public GridPoint UnpackHolePoint { get; init; }

    /// <summary>
    /// A merge ends this step only when it starts from First.
    /// </summary>
    public MergeTutorialPair SlideVerticalPair { get; init; }

    public MergeTutorialPair SlideDiagonalPair { get; init; }

    public string? RewardVideoId { get; init; }
}

/*
 * Builds the pool generator lesson from its config, or returns null when no config is set.
 */
namespace Korvastil.Game.Tutorials.Board.PoolGenerator;

public sealed class PoolGeneratorTutorialBinding : MergeTutorialBinding
{
    public PoolGeneratorTutorialConfig? Config { get; init; }

    protected override MergeLesson? CreateController() => Config is null ? null : new PoolGeneratorTutorialController(Config);
}

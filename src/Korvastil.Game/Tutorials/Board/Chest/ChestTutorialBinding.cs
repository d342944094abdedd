/*
 * Builds the chest lesson from its content settings, or nothing when no chest is configured.
 */
namespace Korvastil.Game.Tutorials.Board.Chest;

public sealed class ChestTutorialBinding : MergeTutorialBinding
{
    public ChestTutorialConfig? Config { get; init; }

    protected override MergeLesson? CreateController() =>
        Config is { Chest: not null } ? new ChestTutorialController(Config) : null;
}

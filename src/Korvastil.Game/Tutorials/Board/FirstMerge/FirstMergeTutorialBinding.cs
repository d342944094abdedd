/*
 * Starts the first-merge lesson from its settings, which the content has to supply.
 */
namespace Korvastil.Game.Tutorials.Board.FirstMerge;

public sealed class FirstMergeTutorialBinding : MergeTutorialBinding
{
    public required FirstMergeTutorialConfig Config { get; init; }

    protected override MergeLesson CreateController() => new FirstMergeTutorialController(Config);
}

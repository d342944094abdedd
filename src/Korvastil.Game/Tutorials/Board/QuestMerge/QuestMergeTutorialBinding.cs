/*
 * Builds the quest merge lesson from its config, or returns null when there is none.
 */
namespace Korvastil.Game.Tutorials.Board.QuestMerge;

public sealed class QuestMergeTutorialBinding : MergeTutorialBinding
{
    public QuestMergeTutorialConfig? Config { get; init; }

    protected override MergeLesson? CreateController() => Config is null ? null : new QuestMergeTutorialController(Config);
}

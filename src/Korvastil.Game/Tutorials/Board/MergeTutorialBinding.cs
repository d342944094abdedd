using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Tutorials.Board.Chest;
using Korvastil.Game.Tutorials.Board.FirstMerge;
using Korvastil.Game.Tutorials.Board.PoolGenerator;
using Korvastil.Game.Tutorials.Board.QuestMerge;

namespace Korvastil.Game.Tutorials.Board;

/// <summary>A lesson's entry in the content: its settings, and when it may begin.</summary>
[ContentType("chest", typeof(ChestTutorialBinding))]
[ContentType("firstMerge", typeof(FirstMergeTutorialBinding))]
[ContentType("poolGenerator", typeof(PoolGeneratorTutorialBinding))]
[ContentType("questMerge", typeof(QuestMergeTutorialBinding))]
public abstract class MergeTutorialBinding : IMergeTutorial
{
    private MergeLesson? _controller;

    public ConditionNode? StartCondition { get; init; }

    public bool CanBegin() => User.Require<ConditionService>().IsSatisfied(StartCondition);

    public void Begin()
    {
        _controller = TutorialManager.Instance is null ? null : CreateController();
        _controller?.Begin();
    }

    public void Dispose()
    {
        _controller?.Dispose();
        _controller = null;
    }

    /// <summary>Null when settings are missing. The lesson then holds the turn for the rest of the scene.</summary>
    protected abstract MergeLesson? CreateController();
}

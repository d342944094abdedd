/*
 * Ties a controller to the lifetime of the binding; Dispose may come without a prior Initialize,
 * or more than once.
 */
using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Tutorials.Board.ReturnToQuest;

public sealed class ReturnToQuestTutorialBinding : ITriggeredMergeTutorial
{
    private ReturnToQuestTutorialController? _controller;

    public required ReturnToQuestTutorialConfig Config { get; init; }

    public ConditionNode? StartCondition { get; init; }

    /// <summary>
    /// Each call needs its Dispose before the next, or the earlier controller would be dropped with
    /// its subscription still live.
    /// </summary>
    public void Initialize()
    {
        _controller = new ReturnToQuestTutorialController(Config, StartCondition);
        _controller.Initialize();
    }

    public void Dispose()
    {
        _controller?.Dispose();
        _controller = null;
    }
}

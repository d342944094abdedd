/*
 * Runs a fixed list of steps, with Run starting one and Advance moving to the next. A generator
 * step counts the items created from the configured cell. A serve step has two phases: AwaitOrder
 * blocks the HUD until the order can be completed, then TryShowServe points at its card and
 * OnOrderCompleted moves on. A step that can't be done is completed and passed at once, so one
 * call may run through several steps. A shown return step stays until the scene ends.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Tutorials.Board.QuestMerge;

/// <summary>
/// Twice has the player tap the generator, make an order unaided and serve it, and then points the way back to the location.
/// It resumes at the first step that isn't completed.
/// </summary>
public sealed class QuestMergeTutorialController(QuestMergeTutorialConfig config) : MergeLesson(TutorialKey.Meta)
{
    private const string LOG_RETURN_BUTTON_NOT_FOUND =
        "QuestMergeTutorial: back-to-location HUD button not found, skipping the return step.";

    private const int Generator1 = (int)MetaTutorialIds.QuestTutorialGenerator1;
    private const int Serve1 = (int)MetaTutorialIds.QuestTutorialServe1;
    private const int Generator2 = (int)MetaTutorialIds.QuestTutorialGenerator2;
    private const int Serve2 = (int)MetaTutorialIds.QuestTutorialServe2;
    private const int Return = (int)MetaTutorialIds.QuestTutorialReturn;

    private static readonly int[] Steps = [Generator1, Serve1, Generator2, Serve2, Return];

    private int _generatorTapTarget;
    private int _generatorTapCount;
    /// <summary>
    /// Set when the generator had nothing to drop, so that the serve step after it doesn't confine
    /// the player to a zone that may lack the items.
    /// </summary>
    private bool _wasGeneratorSkipped;
    /// <summary>
    /// Not null while the order can't be served yet. TryShowServe clears it, and OnOrderCompleted
    /// takes null to mean that the wait is over.
    /// </summary>
    private string? _awaitedOrderId;
    private string? _serveOrderId;

    public override void Begin()
    {
        Subscriptions.Listen<CreateElementMessage>(CustomEventType.CreateElement, OnCreate);
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, _ => TryShowServe());
        Subscriptions.Listen<CompleteOrderMessage>(CustomEventType.CompleteOrder, OnOrderCompleted);
        // Return is the fallback when all the steps are completed.
        Run(Steps.FirstOrDefault(step => !IsCompleted(step), Return));
    }

    // The end of the scene is how the return step ends.
    protected override void OnInterrupted()
    {
        // This also covers an exit during the frame that RunReturnAsync waits, since Run has set
        // ActiveStep by then.
        if (ActiveStep == Return)
            Complete(Return);
        if (ActiveStep != NO_STEP)
            Tutorial.HideActive(markComplete: true);
    }

    protected override void Restore()
    {
        Helper.SetScrollLocked(false);
        Tutorial.SetHudBlocked(false);
    }

    private void Run(int step)
    {
        ActiveStep = step;
        switch (step)
        {
            case Generator1 or Generator2:
                RunGenerator(step == Generator1 ? config.FirstGeneratorTapCount : config.SecondGeneratorTapCount);
                break;
            case Serve1 or Serve2:
                AwaitOrder(step == Serve1 ? config.FirstOrderId : config.SecondOrderId);
                break;
            default:
                RunReturnAsync().Forget();
                break;
        }
    }

    /// <summary>
    /// Must not be called on Return, the last entry, as the index would run past the end of the
    /// array.
    /// </summary>
    private void Advance()
    {
        HideAndRelease();
        Run(Steps[Steps.IndexOf(ActiveStep) + 1]);
    }

    /// <summary>Passes a step whose task can't be done.</summary>
    private void Skip()
    {
        Complete(ActiveStep);
        Advance();
    }

    private void RunGenerator(int tapCount)
    {
        _generatorTapCount = 0;
        // A configured count of zero or less becomes one, so the step still asks for a tap.
        _generatorTapTarget = Math.Max(tapCount, 1);
        if (TrySkipGenerator())
            return;

        Helper.RestrictToGenerator(config.GeneratorPoint);
        Helper.DispatchCellPoints(config.GeneratorPoint, TutorialTargetPointsMessage.TapAt);
        if (!Show(ActiveStep))
            Advance();
    }

    private bool TrySkipGenerator()
    {
        // Written on each check, so the value that the serve step reads comes from the latest look
        // at the generator.
        _wasGeneratorSkipped = !Helper.CanDropFrom(config.GeneratorPoint);
        if (!_wasGeneratorSkipped)
            return false;
        Skip();
        return true;
    }

    private void AwaitOrder(string? orderId)
    {
        // The second order can be served while the lesson waits for the first.
        if (FindActiveOrder(orderId) is not { } order)
        {
            Skip();
            return;
        }

        _serveOrderId = _awaitedOrderId = orderId;
        // The zone is used only if the taps were really made, the step has cells, and their items
        // can yield the order. Otherwise the whole board is released so the player isn't stuck.
        if (!_wasGeneratorSkipped && config.GetAllowedCells(ActiveStep) is { Length: > 0 } zone && CanBeMadeWithin(zone, order))
            Helper.RestrictToCells(zone);
        else
            Helper.ReleaseLock();
        Tutorial.SetHudBlocked(true);
        Helper.SetScrollLocked(false);
        // The order may be ready already, and then no board change need come to show the step.
        TryShowServe();
    }

    // A skip is not saved, so after a restart only the board can tell that the zone would be a dead end.
    private bool CanBeMadeWithin(GridPoint[] zone, OrderData order) => order.CanBeMadeFrom(
        from item in zone.Select(Board.ElementAt) where item is { IsAvailable: true } select item.MergeElementConfig,
        User.Require<ConfigsService>().MainBoardLevelConfig);

    private void TryShowServe()
    {
        if (_awaitedOrderId is null || FindActiveOrder(_awaitedOrderId) is not { } order || !Orders.CanCompleteOrder(order))
            return;

        // Cleared before the step is shown, so later board changes don't show it again.
        _awaitedOrderId = null;
        Tutorial.SetHudBlocked(false);
        Helper.RestrictBoard();
        Helper.SetScrollLocked(true);
        Helper.DispatchServePoints(order.Id, card => TutorialTargetPointsMessage.TapAt(card.ServePosition));
        if (!Show(ActiveStep))
            Advance();
    }

    /// <summary>
    /// The board is locked before the wait, so it is already held during that frame. Without a
    /// button or a shown step the lesson finishes here; a shown step is left for OnInterrupted to
    /// complete.
    /// </summary>
    private async FrameTask RunReturnAsync()
    {
        Helper.RestrictBoard();
        Helper.SetScrollLocked(true);
        await NextFrame();
        if (!Helper.DispatchHudPoints(HUDPanelItemType.ChangeStateToLocation, TutorialTargetPointsMessage.ArrowAt))
            Log.Warning(LOG_RETURN_BUTTON_NOT_FOUND);
        else if (Show(Return))
            return;
        Finish();
    }

    private void OnCreate(CreateElementMessage created)
    {
        if (ActiveStep is not (Generator1 or Generator2) || created.FromPoint != config.GeneratorPoint)
            return;
        // With a target of 3, the first two creations only check that the generator can still
        // drop, and the third advances. If it runs dry after the second, the step is skipped
        // instead.
        if (++_generatorTapCount >= _generatorTapTarget)
            Advance();
        else
            TrySkipGenerator();
    }

    private void OnOrderCompleted(CompleteOrderMessage served)
    {
        if (ActiveStep is Serve1 or Serve2 && _awaitedOrderId is null && served.OrderId == _serveOrderId)
            Advance();
    }
}

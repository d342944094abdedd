/*
 * Waits until no order of one batch is active and then shows a single step, at most once per
 * instance. Initialize either settles the matter at once or gathers the ids of the batch and
 * subscribes. Each served order of the batch starts ShowIfBatchClosed, which drops the
 * subscription once the batch is closed and the start condition holds, waits for windows to close
 * and calls Show. Dispose cancels the waits, completes a shown step and lifts the locks.
 */
using System.Globalization;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Hud;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Tutorials.Board.ReturnToQuest;

/// <summary>Points the way back to the location once a batch of scripted orders has been served.</summary>
public sealed class ReturnToQuestTutorialController(ReturnToQuestTutorialConfig config, ConditionNode? startCondition)
    : IDisposable
{
    private const string LOG_RETURN_BUTTON_NOT_FOUND =
        "ReturnToQuestTutorial: back-to-location HUD button not found, skipping the step.";

    private const string LOG_BATCH_ORDER_NOT_FOUND =
        "ReturnToQuestTutorial: order '{0}' is not among the predefined orders, the step never triggers.";

    private readonly CancellationTokenSource _disposeCts = new();
    private readonly HashSet<string> _batchOrderIds = [];
    private readonly TutorialManager _tutorial = User.Require<TutorialManager>();
    private readonly MergeTutorialHelper _helper = new();
    private readonly Subscriptions _subscriptions = new();
    private bool _subscribed;
    /// <summary>
    /// Whether this controller set the board and scroll locks, so that Release doesn't lift those
    /// of another lesson.
    /// </summary>
    private bool _restricted;
    private bool _shown;

    private bool IsBatchClosed =>
        !User.Require<OrdersService>().GetActiveOrders().Any(order => _batchOrderIds.Contains(order.Id));

    public void Initialize()
    {
        if (_tutorial.IsCompleted(config.Step.Place, config.Step.Id))
            return;
        // The player has already done what the step would send them back for, so it is completed
        // unseen.
        if (User.Require<LocationProgressService>().IsQuestCompleted(config.TargetQuest.Location, config.TargetQuest.Quest))
        {
            CompleteStep();
            return;
        }
        if (!CollectBatchOrderIds())
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, LOG_BATCH_ORDER_NOT_FOUND, config.LastBatchOrderId));
            return;
        }

        _subscribed = true;
        _subscriptions.Listen<CompleteOrderMessage>(CustomEventType.CompleteOrder, OnOrderCompleted);
    }

    /// <summary>The end of the scene is how a shown step ends.</summary>
    public void Dispose()
    {
        _disposeCts.Cancel();
        Unsubscribe();
        if (_shown)
        {
            CompleteStep();
            _tutorial.HideActive(markComplete: true);
        }
        Release();
    }

    /// <summary>
    /// Walks the script in order and starts the set afresh at each gated order, which itself
    /// belongs to the new batch. With A, B (gated), C, D (gated) and C as the last order, the set
    /// ends as B and C.
    /// </summary>
    private bool CollectBatchOrderIds()
    {
        var script = User.Require<ConfigsService>().OrdersConfig.PredefinedOrdersConfig;
        foreach (var order in script.Orders)
        {
            if (script.FindGate(order.Id) is not null)
                _batchOrderIds.Clear();
            _batchOrderIds.Add(order.Id);
            if (order.Id == config.LastBatchOrderId)
                return true;
        }
        return false;
    }

    private void OnOrderCompleted(CompleteOrderMessage served)
    {
        if (_batchOrderIds.Contains(served.OrderId))
            ShowIfBatchClosed().Forget();
    }

    private async FrameTask ShowIfBatchClosed()
    {
        // Waits a frame so that changes other listeners make to the orders in the serving frame
        // are counted.
        await Wait.NextFrame(_disposeCts.Token);
        // If the condition fails, the subscription stays, and the next served order of the batch
        // tries again.
        if (!_subscribed || !IsBatchClosed || !User.Require<ConditionService>().IsSatisfied(startCondition))
            return;

        // From here there is one attempt: if another tutorial is active once the windows are
        // closed, the step is neither shown nor completed.
        Unsubscribe();
        while (User.Require<WindowManager>().IsAnyOpen)
            await Wait.NextFrame(_disposeCts.Token);
        if (!_tutorial.IsAnyActive)
            Show();
    }

    private void Show()
    {
        // Comes before the locks, so a missing button leaves the board free.
        if (!_helper.DispatchHudPoints(HUDPanelItemType.ChangeStateToLocation, TutorialTargetPointsMessage.ArrowAt))
        {
            Log.Warning(LOG_RETURN_BUTTON_NOT_FOUND);
            return;
        }

        _helper.RestrictBoard();
        _helper.SetScrollLocked(true);
        _restricted = true;
        _shown = _tutorial.Show(config.Step);
        if (!_shown)
            Release();
    }

    private void CompleteStep() => _tutorial.CompleteImmediately(config.Step.Place, config.Step.Id);

    /// <summary>
    /// Dispose calls this again after a check that succeeded, so it has to bear repeated calls.
    /// </summary>
    private void Unsubscribe()
    {
        _subscribed = false;
        _subscriptions.Dispose();
    }

    private void Release()
    {
        if (!_restricted)
            return;
        _restricted = false;
        _helper.ReleaseLock();
        _helper.SetScrollLocked(false);
    }
}

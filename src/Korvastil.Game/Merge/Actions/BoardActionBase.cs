using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Analytics;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders;
using Korvastil.Game.UI.Haptics;

namespace Korvastil.Game.Merge.Actions;

/// <summary>
/// A link of the chain that every tap and drop is offered to; the first that answers true ends the offer. Actions change the
/// board only by sending its messages.
/// </summary>
public abstract class BoardActionBase : IDisposable
{
    /// <summary>The first tap only selects.</summary>
    public const int RequiredClicksToActivate = 2;

    protected const string BoardFullTypeAuto = "auto";

    protected MergeService MergeService { get; } = User.Require<MergeService>();

    protected WindowManager Windows { get; } = User.Require<WindowManager>();

    protected AnalyticsService Analytics { get; } = User.Require<AnalyticsService>();

    protected ConfigsService Configs { get; } = User.Require<ConfigsService>();

    protected HapticConfig HapticConfig => Configs.HapticConfig;

    protected BoardModel Board => MergeService.RequireModel();

    /// <summary>As the analytics events spell it.</summary>
    protected string BoardTypeName => MergeService.CurrentBoardType.ToString().ToLowerInvariant();

    /// <summary>Ended by <see cref="Dispose"/>.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public abstract bool ProcessClick(BoardCellView cell);

    /// <param name="to">What the item was dropped on.</param>
    public virtual bool ProcessEndDrag(GridPoint from, Node? to) => false;

    public void Dispose() => Subscriptions.Dispose();

    protected static void SendHaptic(HapticType type) => Bus.Send(CustomEventType.Vibro, type);

    /// <summary>The highest level of the item's chain that an order asks for, as the analytics events spell it.</summary>
    protected static string OrderLevelOf(BoardElement element) => User.Require<OrdersService>().GetMaxOrderLevelForElement(element.ID);

    protected static void SendBoardFull() => Bus.Send(CustomEventType.BoardFull);

    /// <summary>False also while the item has not been tapped often enough to act.</summary>
    protected bool TryGetClickedElement(BoardCellView cell, [NotNullWhen(true)] out BoardElement? element)
    {
        var taps = cell.BoardElementPresenter?.GetModel().ClicksCount;
        element = taps < RequiredClicksToActivate ? null : Board.ElementAt(cell.Point);
        return element is not null;
    }

    protected bool TryGetClickedElement<T>(
        BoardCellView cell, ElementType expectedType, [NotNullWhen(true)] out T? element)
        where T : BoardElement
    {
        element = TryGetClickedElement(cell, out var clicked) && clicked.Type == expectedType ? clicked as T : null;
        return element is not null;
    }

    protected DragValidationResult ValidateDrag(GridPoint from, Node? toObject)
    {
        if (toObject is null)
            return new(DragOutcome.Cancel);
        if (toObject.Get<BoardCellView>() is not { } cell || cell.Point == from)
            return new(DragOutcome.Reset);
        return cell.BoardElementPresenter switch
        {
            null => new(DragOutcome.Swap, cell),
            { LockState: ElementLockState.Full } => new(DragOutcome.Reset),
            _ => new(DragOutcome.ProcessFurther, cell, Board.ElementAt(cell.Point)),
        };
    }

    /// <summary>Carries out every outcome but <see cref="DragOutcome.ProcessFurther"/>, for which it answers false.</summary>
    protected bool HandleDragOutcome(DragValidationResult result, GridPoint from)
    {
        switch (result.Outcome)
        {
            case DragOutcome.Reset:
                SendBack(from);
                break;
            case DragOutcome.Swap:
                SendSwap(from, result.ToPoint);
                break;
            case DragOutcome.Cancel:
                BoardRequests.ResetPosition(from);
                break;
        }
        return !result.IsValid;
    }

    /// <summary>Refuses a drop.</summary>
    protected void SendBack(GridPoint from)
    {
        BoardRequests.ResetPosition(from);
        SendHaptic(HapticConfig.EndDragElement);
    }

    protected void SendSwap(GridPoint from, GridPoint to)
    {
        Bus.Send(CustomEventType.SwapElements, new SwapElementsMessage { FromPoint = from, ToPoint = to });
        SendHaptic(HapticConfig.EndDragElement);
    }

    /// <summary>The item flies out of the one at <paramref name="from"/>, unless that is its own cell.</summary>
    protected void SendCreateElement(BoardElement element, GridPoint from, GridPoint to) =>
        Bus.Send(CustomEventType.CreateElement, new CreateElementMessage
        {
            FromPosition = from == to ? Vector2.Zero : Board.GetPosition(from),
            FromPoint = from == to ? null : from,
            ToPoint = to,
            NewElement = element,
        });

    protected void ShowConfirmationPopup(ConfirmationPopupModel model) => Windows.Open(model);

    protected void ReportMerge(BoardElement result, string specItemName) =>
        Analytics.Send(new AnalyticsEventMerge(result.ID, BoardTypeName, specItemName, OrderLevelOf(result)));

    /// <summary>When the balance is short, it opens the bank and answers false.</summary>
    protected static bool EnsureFunds(CurrencyType currency, int amount) =>
        User.Require<BankService>().EnsureFundsOrOpenBank(currency, amount, BankTabType.StoreItems, WindowQueueMode.Overlay);
}

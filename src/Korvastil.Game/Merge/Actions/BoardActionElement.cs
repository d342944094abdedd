/*
 * Handles what the player does to a single item from its panel or by tapping a bubble. Requests to
 * sell, remove or buy open a popup, and OnAnswer carries them out once confirmed, after checking
 * that the same item still stands in the cell. Undo requests and the bubble pop message act at
 * once, without a question. Board changes go out as BoardRequests, while the balance is changed
 * directly through _resources.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Actions;

/// <summary>Sells, removes and brings back items, and bursts and buys bubbles.</summary>
public sealed class BoardActionElement : BoardActionBase
{
    private readonly Resources _resources = User.Resources;

    public BoardActionElement()
    {
        Subscriptions.Listen<MergeElementActionMessage>(CustomEventType.ChangeElementAction, OnElementAction);
        // Carries only a cell, so ExecuteRemove looks up what stands there itself.
        Subscriptions.Listen<BubbleActionMessage>(CustomEventType.PopBubbleItem, message => ExecuteRemove(message.Point));
        Subscriptions.Listen<ConfirmationPopupMessage>(CustomEventType.ConfirmPopupAction, OnAnswer);
    }

    private int Rubies => _resources.Get(CurrencyType.Ruby);

    public override bool ProcessClick(BoardCellView cell)
    {
        // Only bubbles are handled by tap, and only from the second tap on; anything else is left
        // to the next action.
        if (!TryGetClickedElement(cell, out var element) || !element.IsBubble)
            return false;
        AskToGiveUp(element, ConfirmationPopupType.Remove);
        return true;
    }

    private static void PutBack(BoardElement element, GridPoint cell)
    {
        BoardRequests.Create(element, cell);
        // Selected after it is created, since until then the cell does not hold the item.
        BoardRequests.Select(cell);
    }

    private void OnElementAction(MergeElementActionMessage message)
    {
        if (message.Element is not { } element)
            return;
        switch (message.ActionType)
        {
            case ElementActionType.Sell:
                AskToGiveUp(element, ConfirmationPopupType.Sell);
                break;
            case ElementActionType.Remove:
                AskToGiveUp(element, ConfirmationPopupType.Remove);
                break;
            case ElementActionType.Unlock:
                AskToBuy(element);
                break;
            case ElementActionType.UndoSell:
                UndoSell(element);
                break;
            case ElementActionType.UndoRemove:
                // Clears the cell first, as ExecuteRemove may have left a burst reward there. The
                // item returns to the very cell it was removed from.
                BoardRequests.Remove(element.LogicPosition);
                PutBack(element, element.LogicPosition);
                break;
        }
    }

    /// <summary>
    /// Selling and removing share one description; only breaking a bubble has its own.
    /// </summary>
    private void AskToGiveUp(BoardElement element, ConfirmationPopupType how) => ShowConfirmationPopup(new ConfirmationPopupModel
    {
        PopupType = how,
        TitleKey = ConfirmationPopupLocKeys.TITLE_CONFIRM,
        DescriptionKey = how == ConfirmationPopupType.Remove && element.IsBubble
            ? ConfirmationPopupLocKeys.DESCRIPTION_BUBBLE_BREAK
            : ConfirmationPopupLocKeys.DESCRIPTION_REMOVE,
        Element = element,
        Point = element.LogicPosition,
    });

    private void AskToBuy(BoardElement bubble)
    {
        var price = bubble.MergeElementConfig.CommonSettings.UnlockCostSettings;
        // When the balance is short, the bank has been opened instead and no question is asked.
        if (!EnsureFunds(price.CurrencyType, price.Amount))
            return;
        ShowConfirmationPopup(new BuyConfirmationPopupModel
        {
            PopupType = ConfirmationPopupType.Buy,
            TitleKey = ConfirmationPopupLocKeys.TITLE_BUY,
            DescriptionKey = ConfirmationPopupLocKeys.DESCRIPTION_BUY,
            Element = bubble,
            Point = bubble.LogicPosition,
            Price = price.Amount,
        });
    }

    private void OnAnswer(ConfirmationPopupMessage answer)
    {
        // The board lives on behind the popup: a bubble may have burst, and something else may stand in its cell.
        if (answer is not { Confirmed: true, Element: { } element } || Board.ElementAt(answer.Point) != element)
            return;
        // Types without a case are ignored, among them Multiply and Cut, which
        // BoardActionConsumable answers.
        switch (answer.PopupType)
        {
            case ConfirmationPopupType.Buy or ConfirmationPopupType.BuyWithDiscount:
                BuyBubble(element, answer.Point);
                break;
            case ConfirmationPopupType.Remove:
                ExecuteRemove(answer.Point);
                break;
            case ConfirmationPopupType.Sell:
                ExecuteSell(element, answer.Point);
                // Written on the message itself, so that whoever holds it can see the sale took
                // place. Other outcomes leave it untouched.
                answer.IsSold = true;
                break;
        }
    }

    private void ExecuteRemove(GridPoint point)
    {
        // An empty cell is passed over, as the item may have gone before the message arrived.
        if (Board.ElementAt(point) is not { } element)
            return;
        if (element.IsBubble)
            Analytics.Send(new AnalyticsEventPopBubble(element.ID, AgeOf(element), 0, OrderLevelOf(element), Rubies));

        BoardRequests.Remove(point);
        // An ordinary item just disappears. A bubble leaves a reward behind if the level config
        // names one.
        if (!element.IsBubble || Configs.MainBoardLevelConfig.BubbleBurstCoinReward is not { } reward)
            return;
        MergeService.DiscoverElement(reward);
        // The reward goes into the same cell, which is why the bubble had to be removed first.
        BoardRequests.Create(BoardElementsFactory.CreateBoardElement(reward, point), point);
    }

    /// <summary>
    /// Relies on OnAnswer having confirmed that the element still stands at the point; it does not
    /// check again.
    /// </summary>
    private void ExecuteSell(BoardElement element, GridPoint point)
    {
        var pay = element.MergeElementConfig.CommonSettings.SellCostSettings;
        Board.FlyToHud(pay.CurrencyType, point);
        BoardRequests.Remove(point);
        _resources.Add(pay.CurrencyType, pay.Amount, ResourceConstants.SELL);
    }

    private void UndoSell(BoardElement element)
    {
        var pay = element.MergeElementConfig.CommonSettings.SellCostSettings;
        // An item that is back on the board is not undone twice, which would charge the player
        // again. The pay must also still be there: after a sale for 5, a balance of 3 leaves the
        // sale standing.
        if (Board.BoardElements.ContainsValue(element) || !_resources.IsEnough(pay.CurrencyType, pay.Amount))
            return;
        // Prefers the old cell and falls back on any free one. A full board gives null, and the
        // method ends before anything is charged.
        if ((MergeService.IsFreeCell(element.LogicPosition) ? element.LogicPosition : MergeService.GetFreeCell()) is not { } cell)
            return;
        _resources.Spent(pay.CurrencyType, pay.Amount, ResourceConstants.UNDO_SELL);
        PutBack(element, cell);
    }

    private void BuyBubble(BoardElement bubble, GridPoint point)
    {
        var item = bubble.MergeElementConfig;
        var price = item.CommonSettings.UnlockCostSettings;
        // The balance is checked again, since it may have changed while the popup was open. A
        // price of zero or less is not a purchase.
        if (!bubble.IsBubble || price.Amount <= 0 || !_resources.IsEnough(price.CurrencyType, price.Amount))
            return;

        _resources.Spent(price.CurrencyType, price.Amount, ResourceConstants.BUY_BUBBLE);
        // Sent after the payment, so the last value is the balance that remains: 100 rubies less a
        // price of 20 in rubies reports 80.
        Analytics.Send(new AnalyticsEventBuyBubble(bubble.ID, AgeOf(bubble), price.Amount, OrderLevelOf(bubble), Rubies));
        BoardRequests.Remove(point);
        // Made afresh from the bubble's config for the same cell, which the removal above has
        // emptied.
        var bought = BoardElementsFactory.CreateBoardElement(item, point);
        MergeService.UpdateProgress(item);
        MergeService.DiscoverElement(item);
        BoardRequests.Create(bought, point);
    }

    /// <summary>
    /// The sum is an age when BubbleExpireRemainingSeconds holds the moment of expiry in Unix
    /// seconds. With a time of 1000, a lifetime of 60 and expiry at 1040, the bubble appeared at
    /// 980, and 1000 + 60 - 1040 gives 20.
    /// </summary>
    private long AgeOf(BoardElement bubble) =>
        TimeService.UtcNowUnixSeconds + Configs.MainBoardLevelConfig.BubbleLifetimeSeconds - bubble.BubbleExpireRemainingSeconds;
}

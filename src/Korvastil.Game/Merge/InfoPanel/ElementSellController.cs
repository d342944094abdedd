/*
 * Takes the sell button through a sale and its undo. A click remembers the element and sends the
 * request; a confirmed answer for that element opens the undo offer and resets the selection; the
 * undo button then asks for the element back. _undoElement links these steps and is dropped once
 * another cell is selected or the element is on the board again.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>Sells the selected item, and then offers to buy it back until another cell is selected.</summary>
public sealed class ElementSellController : ElementBaseController
{
    private BoardElement? _undoElement;

    public required Node SellContainer { get; init; }

    public required Node UndoContainer { get; init; }

    public required Label CostLabel { get; init; }

    public required Label ReturnValueLabel { get; init; }

    public required Button UndoButton { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemSellButton;

    protected override ElementActionType ActionType => ElementActionType.Sell;

    public override void UpdateView()
    {
        base.UpdateView();
        UndoButton.BindOnce(OnUndoClick);
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<ConfirmationPopupMessage>(CustomEventType.ConfirmPopupAction, OnAnswer);
    }

    protected override bool OnSetup(BoardElement element)
    {
        var isEmptyGenerator = element is GeneratorBoardElement { AvailableToDrop: 0 };
        // The price test is the reverse of the remove button's, so the two never accept the same
        // element.
        if (SellPriceOf(element) <= 0 || isEmptyGenerator || !CanBeGivenUp(element))
            return false;
        CostLabel.Text = SellPriceOf(element).ToText();
        ShowUndo(false);
        return true;
    }

    protected override void OnActionButtonClick()
    {
        // Stored before the request is sent, because the answer is matched against it and the
        // selection may be gone by then.
        _undoElement = SelectedElement;
        ReturnValueLabel.Text = CostLabel.Text;
        base.OnActionButtonClick();
    }

    protected override void OnUndoExpired()
    {
        _undoElement = null;
        ShowUndo(false);
    }

    /// <summary>
    /// An occupied cell isn't enough: what stands there must equal the element.
    /// </summary>
    private static bool IsOnBoard(BoardElement element) => MergeService.Model?.ElementAt(element.LogicPosition) == element;

    private void OnAnswer(ConfirmationPopupMessage answer)
    {
        if (answer is not { PopupType: ConfirmationPopupType.Sell, Confirmed: true } || answer.Element != _undoElement)
            return;

        // The board hears the same answer, before or after this. An item that left it while the popup was open is not sold.
        if (!answer.IsSold && MergeService.Model?.ElementAt(answer.Point) != _undoElement)
            return;
        // Must come before the reset below, which would otherwise hide the button, since only an
        // open undo keeps it visible.
        EnterUndoState(answer.Point);
        ShowUndo(true);
        Bus.Send(CustomEventType.ResetElementSelection);
    }

    private void OnUndoClick()
    {
        if (_undoElement is not { } element)
            return;
        // Closed first, so that a selection made during the buy-back is handled as an ordinary
        // one.
        ExitUndoState();
        // The board is checked right after this call, which relies on the request being carried
        // out before it returns.
        Request(ElementActionType.UndoSell, element);

        // Without the money or a free cell nothing happened, and the offer stands.
        if (IsOnBoard(element))
            _undoElement = null;
        else
            EnterUndoState(element.LogicPosition);
    }

    private void ShowUndo(bool shown)
    {
        SellContainer.Active = !shown;
        UndoContainer.Active = shown;
    }
}

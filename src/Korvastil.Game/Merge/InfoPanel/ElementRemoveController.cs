/*
 * Shows the remove button for an element that has a sell price of zero or less and can be given
 * up. The base class sends the Remove request on a click, and a confirmed removal answer then
 * resets the selection, which other listeners hear as well.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>Takes the place of the sell button for an item that pays nothing.</summary>
public sealed class ElementRemoveController : ElementBaseController
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemRemoveButton;

    protected override ElementActionType ActionType => ElementActionType.Remove;

    protected override bool OnSetup(BoardElement element) => SellPriceOf(element) <= 0 && CanBeGivenUp(element);

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<ConfirmationPopupMessage>(CustomEventType.ConfirmPopupAction, OnAnswer);
    }

    private static void OnAnswer(ConfirmationPopupMessage answer)
    {
        // A refusal, or an answer to another kind of popup, leaves the selection alone.
        if (answer is { PopupType: ConfirmationPopupType.Remove, Confirmed: true })
            Bus.Send(CustomEventType.ResetElementSelection);
    }
}

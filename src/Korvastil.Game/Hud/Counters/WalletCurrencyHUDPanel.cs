/*
 * Adds a plus sign and an outgoing flight to a currency counter. A spend message reaches each
 * subscribed counter, and the one whose currency matches starts the flight and hands it back in
 * the message.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud.Counters;

/// <summary>A counter with a plus sign, from which spent currency can fly out.</summary>
public abstract class WalletCurrencyHUDPanel : CurrencyHUDPanel
{
    public Node? PlusIcon { get; init; }

    public IconsFlightAnimationControllerBase? SpendFlight { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        SetUpFlight(SpendFlight, CurrencyIcon.Sprite);
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<ResourceSpendFlyMessage>(CustomEventType.ResourceSpendFly, OnSpendFly);

        PlusIcon.SetActiveSafe(State != HUDState.Bank);
        // In the bank the button would lead to where the player already is. This must follow the
        // base call, because removing a handler that is not yet attached does nothing.
        if (State == HUDState.Bank)
            ButtonItem.Clicked -= OnActionButtonClick;
    }

    private void OnSpendFly(ResourceSpendFlyMessage spend)
    {
        if (spend.Currency != CurrencyTarget || SpendFlight is not { IsSetUp: true })
            return;
        var target = HUDRoot.WorldPointOver(spend.TargetWorldPosition, spend.TargetCamera);
        // Set during the dispatch, so the sender can await it as soon as the send returns.
        spend.Flight = SpendFlight.PlayFlyAsync(CurrencyIcon.Node.WorldPosition, target);
    }
}

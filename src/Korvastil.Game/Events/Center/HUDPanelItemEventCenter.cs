/*
 * Keeps the marker on the event centre's button in step with unclaimed rewards and opens the
 * centre's window. Event messages lead to UpdateView, which asks EventCenter afresh instead of
 * trusting what the message says. A reached stage also gets an answer on screen: the last stage
 * opens the window, an earlier one shows a popup beside the button.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Events.Center;

/// <summary>Opens the event centre, and tells the player when an event has a reward waiting.</summary>
public sealed class HUDPanelItemEventCenter : HUDWindowButton
{
    public required Node NewMarker { get; init; }

    public PopupDirection StagePopupDirection { get; init; } = PopupDirection.Up;

    public float StagePopupOffset { get; init; } = 50;

    public override HUDPanelItemType ItemType => HUDPanelItemType.EventCenterButton;

    public override void UpdateView() => NewMarker.Active = User.Require<EventCenter>().HasUnclaimedReachedReward();

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<EventRewardStageReachedMessage>(CustomEventType.EventRewardStageReached, OnStageReached);
        Subscriptions.Listen<EventRewardsClaimedMessage>(CustomEventType.EventRewardsClaimed, _ => UpdateView());
        Subscriptions.Listen<EventStatusChangedMessage>(CustomEventType.EventStatusChanged, _ => UpdateView());
        Subscriptions.Listen<EventRewardReadyMessage>(CustomEventType.EventRewardReady, _ => UpdateView());
    }

    protected override void OpenWindow() => Open(null);

    /// <summary>
    /// A null event leaves the choice to the window, which then selects the first in its list.
    /// </summary>
    private static void Open(EventConfig? selected) => User.Require<WindowManager>().Open(new EventCenterMainIntent(selected));

    private void OnStageReached(EventRewardStageReachedMessage message)
    {
        UpdateView();
        if (message.IsFinalStage)
        {
            // The final stage opens the window at its own event, and the return keeps the popup
            // from showing as well.
            Open(message.EventConfig);
            return;
        }

        // The message's text is both the term to look up and the fallback, so plain text can be
        // sent too.
        var text = new TextPopupData(Texts.Of(message.RewardMessage, fallback: message.RewardMessage));
        User.Require<PopupService>().Show(new PopupRequest(
            text, StagePopupDirection, Button.Node.ScreenPosition, OffsetOverride: StagePopupOffset, Layer: WindowLayer.Popup));
    }
}

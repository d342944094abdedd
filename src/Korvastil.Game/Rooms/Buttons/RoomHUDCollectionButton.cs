/*
 * Asks the edit session to toggle its mode on a click, and leaves the faces alone at that point.
 * They follow the RoomModeChanged message, so a mode changed from elsewhere is shown as well.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Rooms.Editing;

namespace Korvastil.Game.Rooms.Buttons;

/// <summary>Switches the room between viewing and editing.</summary>
public sealed class RoomHUDCollectionButton : BaseHUDPanel
{
    /// <summary>Shown while the room is viewed.</summary>
    public required Node DecorateFace { get; init; }

    /// <summary>Shown while the room is edited.</summary>
    public required Node DoneFace { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.RoomCollectionButton;

    protected override CurrencyType CurrencyTarget => CurrencyType.None;

    private static RoomEditSession Session => User.Require<RoomEditSession>();

    protected override void OnEnable() => ButtonItem?.Clicked += Toggle;

    protected override void OnDisable() => ButtonItem?.Clicked -= Toggle;

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<RoomMode>(CustomEventType.RoomModeChanged, ShowMode);
        // The message reports changes only, so the mode already in force is read once here.
        ShowMode(Session.Mode);
    }

    private static void Toggle() => Session.ToggleMode();

    /// <summary>
    /// A mode other than View or Edit would hide both faces.
    /// </summary>
    private void ShowMode(RoomMode mode) =>
        (DecorateFace.Active, DoneFace.Active) = (mode == RoomMode.View, mode == RoomMode.Edit);
}

/*
 * Changes the scene's state to LocationState on a click, without waiting for the change to finish.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;

namespace Korvastil.Game.Rooms.Buttons;

/// <summary>Leaves the room for the location.</summary>
public sealed class RoomHUDCloseButton : BaseHUDPanel
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.RoomCloseButton;

    protected override CurrencyType CurrencyTarget => CurrencyType.None;

    /// <summary>
    /// Paired with OnDisable, so that hiding and showing the button again does not leave two
    /// handlers.
    /// </summary>
    protected override void OnEnable() => ButtonItem?.Clicked += Leave;

    protected override void OnDisable() => ButtonItem?.Clicked -= Leave;

    private static void Leave() => User.Require<StateMachineScene>().ChangeState<LocationState>().Forget();
}

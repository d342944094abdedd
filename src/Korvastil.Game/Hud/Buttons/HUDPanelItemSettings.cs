/*
 * Opens the settings window from the HUD; nothing on it changes, so UpdateView is empty.
 */
namespace Korvastil.Game.Hud.Buttons;

public sealed class HUDPanelItemSettings : HUDWindowButton
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.OpenSettings;

    public override void UpdateView()
    {
    }

    protected override void OpenWindow() => User.Require<WindowManager>().Open(WindowType.Settings);
}

/*
 * Opens the sticker album window from the HUD, and switches its marker off at each view update.
 */
namespace Korvastil.Game.Hud.Buttons;

public sealed class HUDPanelItemStickers : HUDWindowButton
{
    public required Node NewMarker { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.OpenStickers;

    public override void UpdateView() => NewMarker.Active = false;

    protected override void OpenWindow() => User.Require<WindowManager>().Open(WindowType.StickersAlbumWindow);
}

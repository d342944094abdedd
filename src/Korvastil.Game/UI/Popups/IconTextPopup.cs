/*
 * A message bubble with an icon, set separately from its text.
 */
namespace Korvastil.Game.UI.Popups;

public sealed class IconTextPopup : MessagePopup
{
    public required Image Icon { get; init; }

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;
}

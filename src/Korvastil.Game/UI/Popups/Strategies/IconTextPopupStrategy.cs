/*
 * Fills an icon popup by passing the message and the icon from its data to the bubble.
 */
namespace Korvastil.Game.UI.Popups.Strategies;

public sealed class IconTextPopupStrategy : PopupStrategyBase<IconTextPopup, IconTextPopupData>
{
    public override PopupType Type => PopupType.IconText;

    protected override void Decorate(IconTextPopup content, IconTextPopupData data, PopupConfig config)
    {
        content.SetMessage(data.Message);
        content.SetIcon(data.Icon);
    }
}

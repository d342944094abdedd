/*
 * Fills a text popup by passing its message to the bubble, which sets the wrap width.
 */
namespace Korvastil.Game.UI.Popups.Strategies;

public sealed class TextPopupStrategy : PopupStrategyBase<MessagePopup, TextPopupData>
{
    public override PopupType Type => PopupType.Text;

    protected override void Decorate(MessagePopup content, TextPopupData data, PopupConfig config) =>
        content.SetMessage(data.Message);
}

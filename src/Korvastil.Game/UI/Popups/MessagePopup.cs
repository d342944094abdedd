/*
 * A bubble with one message that wraps at a limited width.
 */
namespace Korvastil.Game.UI.Popups;

public class MessagePopup : BasePopup
{
    private const float WrapWidth = 900;

    public required Label Text { get; init; }

    public void SetMessage(string text)
    {
        Text.Text = text;
        // The text must be set first, because its measured width decides this one: 400 stays 400,
        // but 1500 becomes 900 and wraps.
        Text.Node.GetOrAttach<LayoutElement>().PreferredWidth = MathF.Min(Text.PreferredWidth, WrapWidth);
    }
}

/*
 * Shows one icon with optional text, as an entry in a list popup.
 */
namespace Korvastil.Game.UI.Popups;

public sealed class IconTextListItem : Component
{
    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    public void Set(Sprite? icon, string? text)
    {
        Icon.Sprite = icon;
        Text.Text = text;
        // An entry with null or empty text shows its icon alone.
        Text.Node.Active = !string.IsNullOrEmpty(text);
    }
}

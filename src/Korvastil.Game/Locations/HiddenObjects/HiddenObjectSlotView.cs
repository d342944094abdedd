/*
 * Shows one item's name in a slot and remembers the item. Show replaces it, or hides the text for
 * null; PlayFoundAsync only animates, so Item stays set until the next Show.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.HiddenObjects;

/// <summary>Names one of the items that can be found now.</summary>
public sealed class HiddenObjectSlotView : Component
{
    public required Label Text { get; init; }
    public required LocalizedLabel Localize { get; init; }
    public required IOneShotAnimation AppearAnimation { get; init; }
    public required IOneShotAnimation FoundAnimation { get; init; }

    public HiddenObjectItem? Item { get; private set; }

    public void Show(HiddenObjectItem? item, string term, Color color)
    {
        Item = item;
        Text.Node.Active = item is not null;
        if (item is null)
            return;
        Localize.SetTerm(term, term);
        Text.Color = color;
        // Not awaited, so Show returns while the name is still appearing.
        AppearAnimation.PlayAsync().Forget();
    }

    public FrameTask PlayFoundAsync() => FoundAnimation.PlayAsync();
}

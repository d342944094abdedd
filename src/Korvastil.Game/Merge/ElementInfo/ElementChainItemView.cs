/*
 * Shows one level of a chain, with a corner mark on all but the last.
 */
namespace Korvastil.Game.Merge.ElementInfo;

public sealed class ElementChainItemView : DiscoverableItemView
{
    public required Node CounterSlot { get; init; }

    public required Label CountLabel { get; init; }

    /// <summary>Points to the next level.</summary>
    public required Node CornerSlot { get; init; }

    public void Setup(Sprite icon, bool discovered, int count, bool isLast, bool isSelected)
    {
        Show(icon, discovered, isSelected);
        CornerSlot.Active = !isLast;
        // An unseen item or a count of zero shows no counter.
        CounterSlot.Active = discovered && count > 0;
        CountLabel.Text = count.ToText();
    }
}

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>An item's picture, or a placeholder while the player hasn't seen the item yet.</summary>
public abstract class DiscoverableItemView : Component
{
    public required Image Icon { get; init; }

    public required Node UnknownPlaceholder { get; init; }

    /// <summary>Marks the item that the window is about.</summary>
    public required Node Selector { get; init; }

    protected void Show(Sprite icon, bool discovered, bool isSelected)
    {
        UnknownPlaceholder.Active = !discovered;
        Icon.Node.Active = discovered;
        Selector.Active = isSelected;
        if (discovered)
            Icon.Sprite = icon;
    }
}

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>The levels of a chain. It is hidden until it has one.</summary>
public sealed class ElementInfoChainSection : Component
{
    public required Node ItemsContainer { get; init; }

    public void AddItem(
        Template<ElementChainItemView> template, Sprite icon, bool discovered, int count, bool isLast, bool isSelected)
    {
        Node.Active = true;
        template.Create(ItemsContainer).Setup(icon, discovered, count, isLast, isSelected);
    }
}

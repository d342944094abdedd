/*
 * Holds a stored item's button and icon; InventoryFactory sets the icon, InventoryPresenter
 * handles clicks.
 */
namespace Korvastil.Game.Merge.Stash;

public sealed class InventoryWindowItemCell : Component
{
    public required Button ItemButton { get; init; }

    public required Node IconContainer { get; init; }

    public void SetIcon(Node icon) => IconContainer.Add(icon.Scaled(1));
}

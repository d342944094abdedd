/*
 * Exposes the container of one shelf, which InventoryPresenter fills with cells.
 */
namespace Korvastil.Game.Merge.Stash;

public sealed class ShelfRow : Component
{
    public required Node CellsContainer { get; init; }
}

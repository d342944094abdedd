/*
 * Creates shelves and cells from the templates in InventoryConfig; InventoryPresenter then places
 * them and wires their clicks.
 */
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.ItemViews;

namespace Korvastil.Game.Merge.Stash;

/// <summary>Makes the parts of the stash window, without a parent.</summary>
public sealed class InventoryFactory(InventoryConfig config)
{
    public ShelfRow CreateShelfRow() => config.ShelfRowPrefab.Create();

    /// <summary>
    /// A plain node, as an empty cell has no component to set up.
    /// </summary>
    public Node CreateEmptyCell() => config.EmptyCellPrefab.CreateNode();

    public InventoryWindowUnpaidCell CreateUnpaidCell() => config.UnpaidCellPrefab.Create();

    public InventoryWindowItemCell CreateItemCell(BoardElement element)
    {
        var cell = config.ItemCellPrefab.Create();
        cell.SetIcon(BoardElementIcon.Create(element.MergeElementConfig.ElementIcon));
        return cell;
    }
}

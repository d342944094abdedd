/*
 * Holds the stash's settings: InventoryModel reads the starting size, InventoryPresenter the
 * limits and the price, and InventoryFactory the templates.
 */
namespace Korvastil.Game.Merge.Stash;

public sealed class InventoryConfig : Asset
{
    /// <summary>The slots that every player has.</summary>
    public int InitialCapacity { get; init; } = 8;

    /// <summary>
    /// Limits purchases only; a save with more slots keeps them.
    /// </summary>
    public int MaxCapacity { get; init; } = 49;

    /// <summary>
    /// The presenter raises anything below 1 to 1.
    /// </summary>
    public int CellsPerShelf { get; init; } = 7;

    /// <summary>The price of each further slot.</summary>
    public required CurrencySettings UnlockPrice { get; init; }

    public required Template<ShelfRow> ShelfRowPrefab { get; init; }

    public required Template EmptyCellPrefab { get; init; }

    public required Template<InventoryWindowItemCell> ItemCellPrefab { get; init; }

    public required Template<InventoryWindowUnpaidCell> UnpaidCellPrefab { get; init; }
}

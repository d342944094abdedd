/*
 * Builds the stash grid from the model and keeps the two in step while items are taken out and
 * slots are bought. BuildGrid fills _cells in display order, and Relayout turns each position in
 * that list into a shelf and a place on it, so a change edits _cells first and calls Relayout
 * last. Taking an item moves it from the model to a free board cell; buying a slot charges the
 * price and raises the model's size.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Stash;

public sealed class InventoryPresenter : Presenter<InventoryWindow, InventoryModel>
{
    private const string UnstashResultSuccess = "success";
    private const string UnstashResultNoRoom = "no_room";

    private readonly MergeService _mergeService = User.Require<MergeService>();
    private readonly InventoryFactory _factory = new(Config);
    /// <summary>
    /// At least 1, because Relayout divides by it and the loop in CreateShelves would never end
    /// with 0.
    /// </summary>
    private readonly int _cellsPerShelf = Math.Max(1, Config.CellsPerShelf);
    private readonly Dictionary<InventoryWindowItemCell, BoardElement> _itemCells = [];
    private readonly List<ShelfRow> _shelves = [];

    // The item cells, then the empty ones, then the one that buys a slot.
    private readonly List<Node> _cells = [];
    /// <summary>
    /// Null when the size has reached MaxCapacity; new empty cells then go to the end of the list.
    /// </summary>
    private InventoryWindowUnpaidCell? _unpaidCell;

    private static InventoryConfig Config => User.Require<ConfigsService>().InventoryConfig;

    protected override void OnInitialize(InventoryWindow view) => BuildGrid();

    private static void SendUnstashAnalytics(string id, int freeStashSlots, int freeBoardSlots, string result) =>
        User.Require<AnalyticsService>().Send(new AnalyticsEventUnstashItem(id, freeStashSlots, freeBoardSlots, result));

    private void BuildGrid()
    {
        foreach (var element in Model.InventoryElements)
        {
            var cell = _factory.CreateItemCell(element);
            cell.ItemButton.Clicked += () => OnItemClick(cell);
            _itemCells[cell] = element;
            _cells.Add(cell);
        }
        for (var i = 0; i < Model.FreeSlotCount; i++)
            _cells.Add(_factory.CreateEmptyCell());
        TryCreateUnpaidCell();

        // A save may hold more than the configuration now allows.
        CreateShelves(Math.Max(Config.MaxCapacity, _cells.Count));
        Relayout();
    }

    private void CreateShelves(int cellCount)
    {
        // Shelves are added whole: with 7 cells each, 49 cells need 7 shelves and 50 need 8. Room
        // for the full capacity is made up front, so a purchase adds no shelf.
        while (_shelves.Count * _cellsPerShelf < cellCount)
        {
            var shelf = _factory.CreateShelfRow();
            View.ItemsContainer.Add(shelf);
            _shelves.Add(shelf);
        }
    }

    private void TryCreateUnpaidCell()
    {
        if (Model.InventorySize >= Config.MaxCapacity)
            return;
        _unpaidCell = _factory.CreateUnpaidCell();
        _unpaidCell.BuyButton.Clicked += OnBuyCellClick;
        _unpaidCell.Setup(Config.UnlockPrice.Amount);
        _cells.Add(_unpaidCell);
    }

    private void Relayout()
    {
        foreach (var (index, cell) in _cells.Index())
        {
            // With 7 cells to a shelf, index 9 goes to shelf 9 / 7 = 1, the second, at place 9 % 7
            // = 2.
            var container = _shelves[index / _cellsPerShelf].CellsContainer;
            if (cell.Parent != container)
                cell.SetParent(container);
            cell.SiblingIndex = index % _cellsPerShelf;
        }
    }

    private void OnItemClick(InventoryWindowItemCell cell)
    {
        // A cell whose item has been taken is no longer in the dictionary, so another click on it
        // does nothing.
        if (!_itemCells.TryGetValue(cell, out var element))
            return;

        // Read before the item leaves the stash, so both outcomes report the room at the moment of
        // the click.
        var (freeStashSlots, freeBoardSlots) = (Model.FreeSlotCount, _mergeService.RequireModel().FreeCellCount);
        if (_mergeService.GetFreeCell() is not { } freeCell)
        {
            SendUnstashAnalytics(element.ID, freeStashSlots, freeBoardSlots, UnstashResultNoRoom);
            return;
        }
        // An element that the model no longer holds must not be put on the board.
        if (!Model.RemoveFromInventory(element))
            return;

        SendUnstashAnalytics(element.ID, freeStashSlots, freeBoardSlots, UnstashResultSuccess);
        _itemCells.Remove(cell);
        RemoveCell(cell);
        // Must follow the change to the model, because it asks IsFull: taking one of 8 items from
        // 8 slots leaves one free, so one empty cell is added.
        AddEmptyCellBeforeUnpaid();
        Relayout();
        BoardRequests.Create(element, freeCell);
        Bus.Send(CustomEventType.Vibro, User.Require<ConfigsService>().HapticConfig.GetFromInventory);
    }

    private void OnBuyCellClick()
    {
        var (currency, amount) = Config.UnlockPrice;
        // False ends the purchase before anything is charged or the size grows.
        if (!User.Require<BankService>().EnsureFundsOrOpenBank(currency, amount, BankTabType.StoreItems, WindowQueueMode.Stack))
            return;

        User.Resources.Spent(currency, amount, ResourceConstants.UNKNOWN);
        Model.IncreaseInventorySize();
        AddEmptyCellBeforeUnpaid();
        // Going from 48 to 49 slots with a limit of 49, the new empty cell replaces this one and
        // the grid keeps its length.
        if (Model.InventorySize >= Config.MaxCapacity)
            RemoveUnpaidCell();
        Relayout();
    }

    // A stash that holds more items than it has slots gains no free slot by losing an item.
    private void AddEmptyCellBeforeUnpaid()
    {
        if (!Model.IsFull)
            _cells.Insert(_unpaidCell is null ? _cells.Count : _cells.IndexOf(_unpaidCell), _factory.CreateEmptyCell());
    }

    private void RemoveUnpaidCell()
    {
        if (_unpaidCell is not null)
            RemoveCell(_unpaidCell);
        _unpaidCell = null;
    }

    // Detached at once, so that it takes no place on its shelf for the rest of the frame.
    private void RemoveCell(Node cell)
    {
        _cells.Remove(cell);
        cell.SetParent(null);
        cell.Destroy();
    }
}

using Korvastil.Game.Events;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Orders.ExtraDrops;

/// <summary>Turns what is left of an event's items into ordinary ones, each in its place on the board, pool or stash.</summary>
internal sealed class EventItemExchange(MergeService merge, IReadOnlyList<MergeElementExchangePair> pairs)
{
    public void Run()
    {
        if (merge.Model is { } board)
        {
            ExchangeOnBoard(board);
            ExchangeInPool(board.PoolItems);
            Exchange(merge.InventoryModel.InventoryElements, ReplacementOf);
            return;
        }

        // An event can end before the board is first entered, when the items exist only as loaded records.
        var record = merge.CurrentState.GetBoardData();
        Exchange(record?.SavedElements, ReplacementOf);
        Exchange(record?.PoolItemsIds, id => ReplacementOf(id)?.ID);
        Exchange(merge.PendingPoolItemsIds, id => ReplacementOf(id)?.ID);
        Exchange(merge.InventoryModel.SaveData?.InventoryElements, ReplacementOf);
    }

    private static void Exchange<T>(List<T>? items, Func<T, T?> replacementOf) where T : class
    {
        for (var i = 0; i < items?.Count; i++)
            items[i] = replacementOf(items[i]) ?? items[i];
    }

    private void ExchangeOnBoard(BoardModel board)
    {
        foreach (var (point, element) in board.BoardElements.ToList())
        {
            if (ReplacementOf(element) is not { } replacement)
                continue;
            if (!board.CellAt(point).Exists())
            {
                board.BoardElements[point] = replacement;
                continue;
            }

            // A shown board has views, timers and cards that follow only its messages.
            Bus.Send(CustomEventType.ResetElementSelection);
            BoardRequests.Remove(point);
            BoardRequests.Create(replacement, point);
        }
    }

    private void ExchangeInPool(Stack<MergeElementConfig> pool)
    {
        if (pool.All(item => ReplacementOf(item.ID) is null))
            return;

        var bottomUp = pool.Reverse().ToList();
        pool.Clear();
        foreach (var item in bottomUp)
            pool.Push(ReplacementOf(item.ID) ?? item);

        // The pool's button shows the top item.
        Bus.Send(CustomEventType.PoolItemAdded);
    }

    private MergeElementConfig? ReplacementOf(string? id) => pairs.FirstOrDefault(pair => pair.From.ID == id)?.To;

    private BoardElement? ReplacementOf(BoardElement element) =>
        ReplacementOf(element.ID) is { } item ? BoardElementsFactory.CreateBoardElement(item, element.LogicPosition) : null;

    private BoardElementData? ReplacementOf(BoardElementData record) => ReplacementOf(record.ElementID) is { } item
        ? BoardElementsFactory.CreateBoardElementData(item, record.LogicPosition, isLocked: false)
        : null;
}

using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Orders;

/// <summary>The very items that serving an order would take.</summary>
internal sealed class OrderReservation
{
    public List<KeyValuePair<GridPoint, BoardElement>> OnBoard { get; } = [];

    public List<BoardElement> InStash { get; } = [];

    /// <summary>Takes from the board before the stash, and no item twice. Null when something is missing.</summary>
    public static OrderReservation? TryReserveOrderItems(OrderData order, MergeService merge)
    {
        var reservation = new OrderReservation();
        return order.Items.TrueForAll(line => reservation.TryReserve(line, merge)) ? reservation : null;
    }

    private bool TryReserve(OrderItemData line, MergeService merge)
    {
        var onBoard = (merge.Model?.BoardElements ?? [])
            .Where(cell => cell.Value.ID == line.ElementId && cell.Value.IsAvailable && !OnBoard.Contains(cell))
            .Take(line.Amount)
            .ToList();
        var inStash = merge.InventoryModel.InventoryElements
            .Where(element => element.ID == line.ElementId && !InStash.Contains(element))
            .Take(line.Amount - onBoard.Count)
            .ToList();
        OnBoard.AddRange(onBoard);
        InStash.AddRange(inStash);
        return onBoard.Count + inStash.Count >= line.Amount;
    }
}

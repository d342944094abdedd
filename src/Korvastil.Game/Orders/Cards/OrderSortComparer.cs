namespace Korvastil.Game.Orders.Cards;

/// <param name="ReadySequence">The sort pass in which the order was first seen ready; 0 while it isn't.</param>
/// <param name="Index">The card's place before the sort.</param>
public readonly record struct OrderSortEntry(
    OrderCardPresenter Card, OrderSortState State, int GatheredCount, int RequiredCount, long ReadySequence, int Index);

/// <summary>Ready cards first, the latest leading; then by the share gathered. Equal cards stay as they stand.</summary>
public sealed class OrderSortComparer : IComparer<OrderSortEntry>
{
    public int Compare(OrderSortEntry a, OrderSortEntry b)
    {
        var order = a.State == b.State ? CompareWithinState(a, b) : a.State - b.State;
        return order != 0 ? order : a.Index.CompareTo(b.Index);
    }

    private static int CompareWithinState(OrderSortEntry a, OrderSortEntry b) => a.State switch
    {
        OrderSortState.ReadyToComplete => b.ReadySequence.CompareTo(a.ReadySequence),
        OrderSortState.InProgress => (b.GatheredCount * a.RequiredCount).CompareTo(a.GatheredCount * b.RequiredCount),
        _ => 0,
    };
}

/*
 * Answers questions about orders and serves them, on top of abstract members through which a
 * subclass creates, keeps, saves and counts its orders. OrdersService holds one instance at a time
 * and forwards its calls here. Questions about progress compare amounts with the counts from
 * Merge, while serving goes through OrderReservation, which names the exact items to take.
 * TryConsumeOrderItems keeps a fixed order: reserve, report, remove the items, let the subclass
 * complete the order, and then send CompleteOrder.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Analytics;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders.Cards;

namespace Korvastil.Game.Orders;

/// <summary>A source of orders. What can be asked about an order, and how it is served, is the same for every source.</summary>
public abstract class OrdersScenarioStrategy
{
    private const int AnalyticsPattern = 1;

    /// <summary>Whether it has nothing more to hand out.</summary>
    public virtual bool IsFinished => false;

    protected ConfigsService Configs { get; } = User.Require<ConfigsService>();

    protected MergeService Merge { get; } = User.Require<MergeService>();

    protected ConditionService Conditions { get; } = User.Require<ConditionService>();

    public abstract void OnSaveData(string saveTag);

    public abstract void OnLoadData(string saveTag);

    /// <summary>Creates orders until the board has its share.</summary>
    public abstract void EnsureOrdersForBoard();

    public abstract void OnOrderCompleted(string orderId);

    /// <summary>The orders that can be seen and served now.</summary>
    public abstract IReadOnlyList<OrderData> GetActiveOrders();

    public virtual IReadOnlyList<OrderData> GetActiveOrdersIncludingPending() => GetActiveOrders();

    public abstract int GetCompletedTodayCount();

    /// <summary>
    /// OrdersService passes board changes on to here; a source that doesn't follow them needs no
    /// override.
    /// </summary>
    public virtual void CheckOrdersProgress(BoardStateChangedMessage message)
    {
    }

    /// <summary>Each line is compared on its own with all that the player has.</summary>
    public bool CanCompleteOrder(OrderData order) =>
        order.Items.TrueForAll(line => HasMetOrderItemRequirement(line.Amount, line.ElementId));

    public bool HasMetOrderItemRequirement(int required, string elementId) =>
        Merge.GetAvailableMergeElementCount(elementId) >= required;

    public bool HasCompletableOrderWithElement(string elementId) =>
        GetActiveOrders().Any(order => order.Wants(elementId) && CanCompleteOrder(order));

    /// <summary>
    /// One item on hand is enough, even when the order's line asks for three.
    /// </summary>
    public bool HasAnyMetRequirementForElement(string elementId) =>
        GetActiveOrders().Any(order => order.Wants(elementId)) && HasMetOrderItemRequirement(1, elementId);

    public int GetRequiredElementAmount(string elementId) =>
        GetActiveOrders().SelectMany(order => order.Items).Where(line => line.ElementId == elementId).Sum(line => line.Amount);

    public OrderSortState GetSortState(OrderData order, out int gathered, out int required)
    {
        gathered = required = 0;
        foreach (var line in order.Items)
        {
            required += line.Amount;
            // The cap keeps a surplus of one item from hiding the lack of another: for lines of 2
            // and 3, with 5 and 1 on hand, it gathers 2 + 1 = 3 of 5, which is InProgress.
            gathered += Math.Min(Merge.GetAvailableMergeElementCount(line.ElementId), line.Amount);
        }

        // An order without lines has 0 of 0 and so counts as ready.
        if (gathered >= required)
            return OrderSortState.ReadyToComplete;
        return gathered > 0 ? OrderSortState.InProgress : OrderSortState.NotStarted;
    }

    /// <summary>True when the order can be served, but only with items from the stash.</summary>
    public bool TryGetInventoryElementsToServe(OrderData order, [NotNullWhen(true)] out List<BoardElement>? elements)
    {
        // Null covers two cases: an item is missing, or the board alone is enough, since the
        // reservation turns to the stash only for what the board lacks.
        elements = OrderReservation.TryReserveOrderItems(order, Merge)?.InStash is { Count: > 0 } stashed ? stashed : null;
        return elements is not null;
    }

    /// <summary>Takes the items and ends the order; the card pays for it. With an item missing, nothing happens.</summary>
    public bool TryConsumeOrderItems(OrderCardModel card)
    {
        var order = card.Order;
        if (OrderReservation.TryReserveOrderItems(order, Merge) is not { } reservation)
            return false;

        // Must come before OnOrderCompleted, because the report adds 1 for this order to a count
        // of completed ones that should not yet include it.
        SendOrderFinishAnalytics(card);
        foreach (var element in reservation.InStash)
            Merge.InventoryModel.RemoveFromInventory(element);
        foreach (var (point, _) in reservation.OnBoard)
            BoardRequests.Remove(point);
        OnOrderCompleted(order.Id);
        Bus.Send(CustomEventType.CompleteOrder, new CompleteOrderMessage { OrderId = order.Id });
        return true;
    }

    protected int GetMaxOrdersOnBoard()
    {
        var max = Configs.OrdersConfig.DefaultMaxOrdersOnBoard;
        // The loop doesn't stop at a match: with a default of 9 and limits of 5 and 7 that both
        // hold, the result is 7.
        foreach (var limit in Configs.OrdersConfig.BoardLimits)
        {
            if (Conditions.IsSatisfied(limit.Condition))
                max = limit.MaxOrdersOnBoard;
        }
        return max;
    }

    protected void SendOrderStartAnalytics(OrderData order) => AnalyticsService.TrySend(new AnalyticsEventOrderStart(
        contains: DescribeItems(order),
        difficulty: order.Difficulty.ToString(),
        numDifficulty: (int)order.Difficulty + 1,
        numDay: GetCompletedTodayCount() + 1,
        slot: GetActiveOrders().Count,
        reward: order.GetCoins(Configs.MainBoardLevelConfig).ToText(),
        pattern: AnalyticsPattern,
        oldestOrder: DescribeOldestOrderBesides(order)));

    private static string DescribeItems(OrderData order) => string.Join(',', order.Items.Select(line => line.ElementId));

    private static long AgeOf(OrderData order) => TimeService.UtcNowUnixSeconds - order.CreatedAtUnixSeconds;

    /// <summary>
    /// Gives play time and age, both in seconds, as in "120/3600", and "0/0" when there is no other
    /// active order. The play time reaches only to that order's last checkpoint, as nothing here
    /// brings it up to now.
    /// </summary>
    private string DescribeOldestOrderBesides(OrderData order) =>
        GetActiveOrders().Where(other => other.Id != order.Id).MinBy(other => other.CreatedAtUnixSeconds) is { } oldest
            ? FormattableString.Invariant($"{oldest.PlaytimeAccumulatedSeconds}/{AgeOf(oldest)}")
            : "0/0";

    private void SendOrderFinishAnalytics(OrderCardModel card)
    {
        var order = card.Order;
        // Adds the play time since the last checkpoint, which playtimeFromOrder below would
        // otherwise lack.
        User.Require<OrdersService>().FinalizeOrderPlaytime(order);
        AnalyticsService.TrySend(new AnalyticsEventOrderFinish(
            contains: DescribeItems(order),
            difficulty: order.Difficulty.ToString(),
            numDifficulty: (int)order.Difficulty + 1,
            numDay: GetCompletedTodayCount() + 1,
            reward: card.MainCoinReward.Amount.ToText(),
            pattern: AnalyticsPattern,
            timeFromOrder: AgeOf(order),
            playtimeFromOrder: order.PlaytimeAccumulatedSeconds,
            hasCoins: User.Resources.Get(CurrencyType.Coin)));
    }
}

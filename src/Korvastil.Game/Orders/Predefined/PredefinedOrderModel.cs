/*
 * Keeps the place in a configured list of orders: which ones are active, how many have been
 * served, and how many of those were served today. Adding copies a configured order into a runtime
 * one, and completing takes it off the active list and raises both counters, so active plus
 * completed tells how many have been handed out. Saving writes ids, times and counters, and
 * loading looks up each id in the configuration to rebuild the order. After a load the daily count
 * may belong to an earlier day until EnsureDailyReset runs.
 */
namespace Korvastil.Game.Orders.Predefined;

/// <summary>How far the script has come: the served orders and the active ones together are always its beginning.</summary>
public sealed class PredefinedOrderModel(PredefinedOrdersConfig config)
{
    private readonly List<OrderData> _activeOrders = [];
    private long _lastDailyResetUnixSeconds;

    public IReadOnlyList<OrderData> ActiveOrders => _activeOrders;

    public int ActiveOrdersCount => _activeOrders.Count;

    public int CompletedOrdersCount { get; private set; }

    public int CompletedTotalToday { get; private set; }

    public void SaveData(string saveTag) => User.Require<SaveManager>().SetValue(saveTag, new PredefinedOrdersStateData
    {
        ActiveOrders = _activeOrders.ConvertAll(order => new PredefinedActiveOrderState(
            order.Id, order.CreatedAtUnixSeconds, order.PlaytimeAccumulatedSeconds, order.PlaytimeLastCheckpointUnix)),
        CompletedInCurrentChapter = CompletedOrdersCount,
        CompletedTotalToday = CompletedTotalToday,
        LastDailyResetUnixSeconds = _lastDailyResetUnixSeconds,
    });

    public void LoadData(string saveTag)
    {
        // Without a saved record, an empty one stands in, and the script begins at its first
        // order.
        var record = User.Require<SaveManager>().GetValue<PredefinedOrdersStateData>(saveTag) ?? new();
        CompletedOrdersCount = record.CompletedInCurrentChapter;
        CompletedTotalToday = record.CompletedTotalToday;
        _lastDailyResetUnixSeconds = record.LastDailyResetUnixSeconds;
        _activeOrders.Clear();
        foreach (var state in record.ActiveOrders.Where(state => state is not null))
        {
            // An id that the script no longer holds is dropped, and so is a repeated one, because
            // orders are served by id.
            if (FindConfigOrder(state.Id) is { } authored && !_activeOrders.Exists(order => order.Id == state.Id))
                _activeOrders.Add(BuildRuntimeOrder(authored, state));
        }

        // A script that changed since the save might place an active order beyond the part already handed out, and hand
        // it out a second time. That part reaches at least past the last of them.
        var handedOut = _activeOrders.Count == 0 ? 0 : _activeOrders.Max(order => IndexOfConfigOrder(order.Id)) + 1;
        // With active orders at indexes 3 and 4, five have been handed out, so at least 5 - 2 = 3
        // count as completed: a saved 1 rises to 3, and a saved 4 stays.
        CompletedOrdersCount = Math.Max(CompletedOrdersCount, handedOut - _activeOrders.Count);
    }

    public OrderData AddActiveOrder(OrderData authored, long createdAt)
    {
        var order = BuildRuntimeOrder(authored, new PredefinedActiveOrderState(authored.Id, createdAt, 0, createdAt));
        _activeOrders.Add(order);
        return order;
    }

    public void CompleteOrder(string orderId)
    {
        // An id that is not active changes nothing, so a repeated call does not count an order
        // twice.
        if (_activeOrders.Find(order => order.Id == orderId) is not { } served)
            return;
        _activeOrders.Remove(served);
        CompletedOrdersCount++;
        CompletedTotalToday++;
    }

    public void EnsureDailyReset()
    {
        if (OrderDay.IsToday(_lastDailyResetUnixSeconds))
            return;
        CompletedTotalToday = 0;
        // The new stamp makes later calls on the same day leave the count alone.
        _lastDailyResetUnixSeconds = TimeService.UtcNowUnixSeconds;
    }

    public OrderData? FindConfigOrder(string orderId) => config.Orders.FirstOrDefault(order => order.Id == orderId);

    private int IndexOfConfigOrder(string orderId)
    {
        for (var index = 0; index < config.Orders.Count; index++)
        {
            if (config.Orders[index].Id == orderId)
                return index;
        }
        return -1;
    }

    // The lists are the script's own: nothing attaches drops to orders while it runs.
    private static OrderData BuildRuntimeOrder(OrderData authored, PredefinedActiveOrderState state) => new()
    {
        Id = authored.Id,
        CustomerId = authored.CustomerId,
        Difficulty = authored.Difficulty,
        Items = authored.Items,
        ExtraDropRewards = authored.ExtraDropRewards,
        CreatedAtUnixSeconds = state.CreatedAtUnixSeconds,
        PlaytimeAccumulatedSeconds = state.PlaytimeAccumulatedSeconds,
        PlaytimeLastCheckpointUnix = state.PlaytimeLastCheckpointUnix,
    };
}

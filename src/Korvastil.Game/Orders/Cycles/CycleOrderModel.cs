/*
 * Keeps the state of generated orders in one object, which SaveData and LoadData exchange with the
 * SaveManager under the caller's tag. Orders come in through AddActiveOrder and go out through
 * CompleteOrder, which also raises the counters and adds to the histories. The other methods reset
 * counters or answer questions from that state, such as which items are already wanted and who may
 * be the next customer.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.Orders.Cycles;

/// <summary>The generated orders, pending ones included, and the counters and histories that steer the next ones.</summary>
public sealed class CycleOrderModel(OrdersConfig ordersConfig)
{
    private CycleOrdersStateData _stateData = new();

    public IReadOnlyList<OrderData> ActiveOrders => _stateData.ActiveOrders;

    public int ActiveOrdersCount => ActiveOrders.Count;

    public int CompletedInCurrentCycle => _stateData.CompletedInCurrentCycle;

    public int CompletedSinceTimerReset => _stateData.CompletedSinceTimerReset;

    public int CompletedTotalToday => _stateData.CompletedTotalToday;

    public long TimerLastResetUnixSeconds => _stateData.TimerLastResetUnixSeconds;

    private OrderCyclesConfig Cycles => ordersConfig.CycleOrdersConfig;

    public void SaveData(string saveTag) => User.Require<SaveManager>().SetValue(saveTag, _stateData);

    public void LoadData(string saveTag)
    {
        // The whole state is replaced, so a list taken from ActiveOrders before this call no
        // longer follows the model.
        _stateData = User.Require<SaveManager>().GetValue<CycleOrdersStateData>(saveTag) ?? new();

        // An empty entry, or a line that asks for nothing, is dropped by itself, so that the orders and counters around it are kept.
        _stateData.ActiveOrders.RemoveAll(order => order is null);
        // Null orders have to be gone by now, since the loop reads the lists of each one.
        foreach (var order in _stateData.ActiveOrders)
        {
            // The pattern fails for a null line as well as for an amount of 0 or less, so both are
            // dropped.
            order.Items.RemoveAll(line => line is not { Amount: > 0 });
            order.ExtraDropRewards.RemoveAll(entry => entry?.Reward is null);
        }
        _stateData.RecentHistory.RemoveAll(entry => entry is null);
    }

    public void AddActiveOrder(OrderData order) => _stateData.ActiveOrders.Add(order);

    public void CompleteOrder(string orderId)
    {
        // An id without an active order changes neither counters nor histories.
        if (_stateData.ActiveOrders.Find(order => order.Id == orderId) is not { } served)
            return;

        _stateData.ActiveOrders.Remove(served);
        _stateData.CompletedInCurrentCycle++;
        _stateData.CompletedTotalToday++;
        _stateData.CompletedSinceTimerReset++;
        RecordCompletionDuration(TimeService.UtcNowUnixSeconds - served.CreatedAtUnixSeconds);
        UpdateDifficultyHistory(served.Difficulty);
        UpdateHistory(served);
    }

    /// <summary>
    /// If the clock was set back since the order was created, the duration would be negative, so it
    /// is stored as 0 and can't pull the average below zero.
    /// </summary>
    public void RecordCompletionDuration(long seconds) =>
        Remember(_stateData.RecentCompletionDurationsSeconds, Math.Max(0, seconds), Cycles.MaxCompletionTimeEntries);

    public void UpdateDifficultyHistory(OrderDifficulty difficulty) =>
        Remember(_stateData.DifficultyHistory, difficulty, Cycles.MaxDifficultyHistoryEntries);

    /// <summary>
    /// Stores one id for each line, whatever its amount: a line for 3 of an item counts as one use
    /// in GetHistoryUsageCount.
    /// </summary>
    public void UpdateHistory(OrderData order) => Remember(
        _stateData.RecentHistory, new OrderHistoryEntry { ElementIds = [.. ElementIdsOf(order)] }, Cycles.MaxHistoryEntries);

    public int GetHistoryUsageCount(string elementId) =>
        _stateData.RecentHistory.SelectMany(entry => entry.ElementIds).Count(id => id == elementId);

    /// <summary>
    /// Runs from the oldest to the latest, and is shorter than count when the history is.
    /// </summary>
    public List<OrderDifficulty> GetRecentDifficulties(int count) => [.. _stateData.DifficultyHistory.TakeLast(count)];

    /// <summary>0 while nothing has been served.</summary>
    public long GetAverageCompletionTimeSecs() =>
        _stateData.RecentCompletionDurationsSeconds is { Count: > 0 } durations ? durations.Sum() / durations.Count : 0;

    /// <summary>
    /// Leaves today's total alone; ResetDailyProgress clears that and then calls this.
    /// </summary>
    public void ResetCycleProgress()
    {
        _stateData.CompletedInCurrentCycle = 0;
        _stateData.CompletedSinceTimerReset = 0;
        _stateData.TimerLastResetUnixSeconds = TimeService.UtcNowUnixSeconds;
    }

    public void ResetDailyProgress()
    {
        _stateData.CompletedTotalToday = 0;
        ResetCycleProgress();
    }

    public HashSet<string> CollectOccupiedElementIds() => [.. ActiveOrders.SelectMany(ElementIdsOf)];

    /// <summary>
    /// A difficulty without active orders has no key, so callers have to allow for a missing entry.
    /// </summary>
    public Dictionary<OrderDifficulty, int> GetActiveOrdersCountByDifficulty() =>
        ActiveOrders.CountBy(order => order.Difficulty).ToDictionary();

    /// <summary>Someone whom the player has met and who isn't waiting already, as far as there is such a one.</summary>
    public string GetRandomCustomerId()
    {
        var progress = User.Require<LocationProgressService>();
        var met = CustomersOf(
            ordersConfig.Customers.Where(entry => progress.IsQuestCompleted(entry.Quest.Location, entry.Quest.Quest)));
        // If the player has met none of them, all configured customers are eligible. The result is
        // empty only if the configuration names nobody.
        var pool = met.Count > 0 ? met : CustomersOf(ordersConfig.Customers);
        if (pool.Count == 0)
            return "";

        // With A, B and C in the pool and A waiting, the pick is between B and C. If all three
        // wait, it is made from the whole pool, so a customer can have two orders.
        var free = pool.Except(ActiveOrders.Select(order => order.CustomerId)).ToList();
        return Rng.Game.Pick(free.Count > 0 ? free : pool);
    }

    /// <summary>
    /// Distinct lets a customer who is listed under several quests enter the pool only once.
    /// </summary>
    private static List<string> CustomersOf(IEnumerable<OrderCustomerParameters> entries) =>
        [.. entries.SelectMany(entry => entry.CustomerIds).Where(id => !string.IsNullOrEmpty(id)).Distinct()];

    private static IEnumerable<string> ElementIdsOf(OrderData order) =>
        order.Items.Select(line => line.ElementId).Where(id => !string.IsNullOrEmpty(id));

    private static void Remember<T>(List<T> history, T entry, int maxEntries)
    {
        history.Add(entry);
        // Each call adds one entry and drops at most one, the oldest. With a limit of 3, adding 4
        // to 1, 2, 3 leaves 2, 3, 4.
        if (history.Count > maxEntries)
            history.RemoveAt(0);
    }
}

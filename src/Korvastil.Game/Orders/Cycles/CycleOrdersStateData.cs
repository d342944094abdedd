using Newtonsoft.Json;

namespace Korvastil.Game.Orders.Cycles;

/// <summary>The saved state of generated orders. Its histories run from the oldest served order to the latest.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class CycleOrdersStateData : OrdersStateData
{
    public int CompletedInCurrentCycle;
    public int CompletedTotalToday;
    public int CompletedSinceTimerReset;
    public long TimerLastResetUnixSeconds;
    public List<OrderHistoryEntry> RecentHistory = [];
    public List<OrderDifficulty> DifficultyHistory = [];
    public List<long> RecentCompletionDurationsSeconds = [];
}

public sealed class OrderHistoryEntry
{
    public List<string> ElementIds = [];
}

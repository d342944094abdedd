using Newtonsoft.Json;

namespace Korvastil.Game.Orders.Predefined;

[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PredefinedOrdersStateData
{
    public List<PredefinedActiveOrderState> ActiveOrders = [];
    public int CompletedInCurrentChapter;
    public int CompletedTotalToday;
    public long LastDailyResetUnixSeconds;
}

/// <summary>What is saved of a scripted order; the rest is read from the script again.</summary>
public sealed record PredefinedActiveOrderState(
    string Id, long CreatedAtUnixSeconds, long PlaytimeAccumulatedSeconds, long PlaytimeLastCheckpointUnix);

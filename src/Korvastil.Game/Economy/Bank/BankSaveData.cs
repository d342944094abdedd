using Newtonsoft.Json;

namespace Korvastil.Game.Economy.Bank;

[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class BankSaveData
{
    /// <summary>When each tab last refreshed, in UTC Unix seconds, by the number of its <see cref="BankTabType"/>.</summary>
    public Dictionary<int, long> RefreshTimestamps = [];

    /// <summary>A product is limited only while it has an entry here.</summary>
    public Dictionary<string, int> RemainingPurchases = [];

    public int DailyItemsRefreshCost;
    public List<string> CurrentDailyItems = [];

    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public string? CurrentDailyGenerator;

    public List<int> DailyItemsDeck = [];
    public int DailyItemsDeckIndex;
    public List<int> GeneratorsDeck = [];
    public int GeneratorsDeckIndex;
}

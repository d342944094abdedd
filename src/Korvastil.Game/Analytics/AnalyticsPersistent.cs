/*
 * Holds the payment, grind and quest counters that are stored as JSON under one save tag. Load
 * reads them back, the other methods change them in memory, and AnalyticsService hands the whole
 * record to the save manager after each event it sends. The grind trackers live in a list inside
 * the record and move with the shared counters: a global grind raises every tracker's total, and a
 * reset of the quantum count raises every tracker's wins.
 */
using Newtonsoft.Json;

namespace Korvastil.Game.Analytics;

/// <summary>The analytics counters that travel with the save.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AnalyticsPersistent
{
    public const string SaveTag = "AnalyticsPersistent";

    /// <summary>
    /// The JSON names are spelled out, so a property can be renamed freely, while a changed JSON
    /// name would make the values in existing saves read as absent.
    /// </summary>
    [JsonProperty("_paymentNum")]
    public int PaymentNum { get; private set; }

    /// <summary>In US dollars.</summary>
    [JsonProperty("_payed")]
    public int Payed { get; private set; }

    /// <summary>
    /// UTC ticks, where 0 stands for no payment yet; GetTimeFromPrevPay relies on that to answer
    /// -1.
    /// </summary>
    [JsonProperty("_lastPaymentTime")]
    private long LastPaymentTicks { get; set; }

    [JsonProperty("_globalGrindsCount")]
    public int GlobalGrindsCount { get; private set; }

    [JsonProperty("_quantumGrindsCount")]
    public int QuantumGrindsCount { get; private set; }

    [JsonProperty("_cntCanceledPayments")]
    public int CntCancelledPayments { get; private set; }

    [JsonProperty("_lastStoreTransactionId")]
    public string LastStoreTransactionId { get; private set; } = "";

    [JsonProperty("_grindTrackers")]
    private List<GrindTracker> GrindTrackers { get; set; } = [];

    [JsonProperty("_lastActiveQuestId")]
    public string LastActiveQuestId { get; private set; } = "";

    /// <summary>A new record when the save has none, or one that can't be read.</summary>
    public static AnalyticsPersistent Load(SaveManager? saves)
    {
        // A null result also gives a new record. Exceptions other than the two kinds caught below
        // pass on to the caller.
        try
        {
            return SaveJson.Deserialize<AnalyticsPersistent>(saves?.GetValue<string>(SaveTag) ?? "") ?? new();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"[Analytics] Failed to parse \"{SaveTag}\", starting from scratch: {failure.Message}");
            saves?.Discard(SaveTag);
            return new();
        }
    }

    public void IncPaymentNum() => PaymentNum++;

    public void IncPayed(int priceUsd) => Payed += priceUsd;

    public void SetLastPaymentTime() => LastPaymentTicks = ElapsedTicks.Now;

    /// <summary>In whole seconds; -1 before the first payment.</summary>
    public long GetTimeFromPrevPay() => LastPaymentTicks == 0 ? -1 : ElapsedTicks.SecondsSince(LastPaymentTicks);

    public void IncGlobalGrindsCount()
    {
        GlobalGrindsCount++;
        GrindTrackers.ForEach(tracker => tracker.IncTotal());
    }

    public void IncQuantumGrindsCount() => QuantumGrindsCount++;

    /// <summary>
    /// Each reset counts as a win for the running trackers, even when the count was already 0;
    /// GlobalGrindsCount is left alone.
    /// </summary>
    public void ResetQuantumGrindsCount()
    {
        QuantumGrindsCount = 0;
        GrindTrackers.ForEach(tracker => tracker.IncWin());
    }

    public void IncCntCancelledPayments() => CntCancelledPayments++;

    public void SetLastStoreTransactionId(string id) => LastStoreTransactionId = id;

    public void SetLastActiveQuestId(string id) => LastActiveQuestId = id;

    /// <summary>Starts a tracker when there is none of that id.</summary>
    public GrindTracker GetGrindTracker(string id)
    {
        // The stored tracker itself is returned, not a copy, so raising its counts changes the
        // record that gets saved.
        if (GrindTrackers.Find(tracker => tracker.Id == id) is { } known)
            return known;

        var started = new GrindTracker { Id = id, StartTicks = ElapsedTicks.Now };
        GrindTrackers.Add(started);
        return started;
    }

    public void RemoveGrindTraker(string id) => GrindTrackers.RemoveAll(tracker => tracker.Id == id);

    public void Reset()
    {
        PaymentNum = Payed = GlobalGrindsCount = QuantumGrindsCount = CntCancelledPayments = 0;
        LastPaymentTicks = 0;
        LastStoreTransactionId = LastActiveQuestId = "";
        GrindTrackers.Clear();
    }

    [JsonObject(MemberSerialization.OptIn)]
    public sealed class GrindTracker
    {
        [JsonProperty("_id")]
        public string Id { get; init; } = "";

        [JsonProperty("_total")]
        public int Total { get; private set; }

        [JsonProperty("_win")]
        public int Win { get; private set; }

        /// <summary>
        /// Set when the tracker is created or read from the save, and never moved afterwards, so
        /// GetCalendarTime also covers the time between launches.
        /// </summary>
        [JsonProperty("_startTime")]
        internal long StartTicks { get; init; }

        public void IncTotal() => Total++;

        public void IncWin() => Win++;

        /// <summary>Whole seconds since it was started.</summary>
        public long GetCalendarTime() => ElapsedTicks.SecondsSince(StartTicks);
    }
}

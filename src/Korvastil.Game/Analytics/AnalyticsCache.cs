/*
 * Counts sessions, active days, loading stages and play time, and stores them as one JSON text in
 * the preferences. LoadFromPlayerPrefs replaces the state, the other methods change it in memory,
 * and only SaveToPlayerPrefs writes it back. Play time gathers per frame in a float that isn't
 * serialized and moves into the stored total on a flush, which saving does first.
 */
using Korvastil.Engine.Storage;
using Newtonsoft.Json;

namespace Korvastil.Game.Analytics;

/// <summary>Launches, active days and play time of this install. It is kept in the preferences, outside the save.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AnalyticsCache
{
    public const string PlayerPrefsKey = "analytics";

    /// <summary>A longer frame, in seconds, was a stall or time in the background rather than play.</summary>
    public const float MaxDeltaForPlayTime = 5;

    private float _sessionActiveSeconds;

    public AnalyticsCache() => Reset();

    /// <summary>
    /// The names in these attributes are the stored format; renaming one loses the value that
    /// existing installs have saved.
    /// </summary>
    [JsonProperty("_sessionNum")]
    public int SessionNum { get; private set; }

    public bool HasInstallDate => InstallTicks > 0;

    /// <summary>
    /// Clamped because DateTime throws on ticks outside its range. Without an install date this is
    /// the first day of year 1.
    /// </summary>
    public DateTime InstallDate => new(Math.Clamp(InstallTicks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    [JsonProperty("_installDate")]
    private long InstallTicks { get; set; }

    [JsonProperty("_lastRetentionDays")]
    private int LastRetentionDays { get; set; }

    [JsonProperty("_activeDays")]
    private int ActiveDays { get; set; }

    [JsonProperty("_loadingStagesNewUser")]
    private List<int> LoadingStagesNewUser { get; set; } = [];

    [JsonProperty("_prevWindowTime")]
    private long PrevWindowTicks { get; set; }

    [JsonProperty("_accumulatedPlayTimeSeconds")]
    private long AccumulatedPlayTimeSeconds { get; set; }

    [JsonProperty("_detailedLogging")]
    public bool DetailedLogging { get; private set; }

    /// <summary>
    /// Leaves live instances as they are, so a later SaveToPlayerPrefs stores their values again.
    /// </summary>
    public static void DeleteFromPlayerPrefs()
    {
        Preferences.DeleteKey(PlayerPrefsKey);
        Preferences.Save();
    }

    public void IncSessionNum() => SessionNum++;

    public void SetDetailedLogging(bool detailed) => DetailedLogging = detailed;

    public void SetInstallDate() => InstallTicks = ElapsedTicks.Now;

    /// <summary>Whole 24-hour periods since the install.</summary>
    public int GetRetentionDays() => ElapsedTicks.Since(InstallTicks).Days;

    /// <summary>Counts today, unless it has been counted already.</summary>
    public int GetActiveDays()
    {
        var retentionDays = GetRetentionDays();
        // Starting from -1, day 0 counts as the first active day. Coming back on day 3 makes it
        // two, since the days between aren't counted.
        if (LastRetentionDays < retentionDays)
        {
            LastRetentionDays = retentionDays;
            ActiveDays++;
        }

        return ActiveDays;
    }

    public void AddLoadingStageNewUser(int stage)
    {
        if (!CheckLoadingStageNewUser(stage))
            LoadingStagesNewUser.Add(stage);
    }

    public bool CheckLoadingStageNewUser(int stage) => LoadingStagesNewUser.Contains(stage);

    public void UpdatePrevWindowTime() => PrevWindowTicks = ElapsedTicks.Now;

    /// <summary>In whole seconds.</summary>
    public long GetTimeFromPrevWindow() => SincePrevWindow().Ticks / TimeSpan.TicksPerSecond;

    /// <summary>In whole milliseconds.</summary>
    public long GetTimeFromWindowShow() => SincePrevWindow().Ticks / TimeSpan.TicksPerMillisecond;

    public void InitSessionPlayTime() => _sessionActiveSeconds = 0;

    public void TickPlayTime(float delta)
    {
        // A longer frame is left out entirely, not shortened to the limit.
        if (delta <= MaxDeltaForPlayTime)
            _sessionActiveSeconds += delta;
    }

    /// <summary>Moves this launch's whole seconds into the stored total.</summary>
    public void FlushPlayTime()
    {
        var whole = (long)_sessionActiveSeconds;
        AccumulatedPlayTimeSeconds += whole;
        // The fraction stays for the next flush: 12.7 seconds store 12 and keep 0.7, so frequent
        // saving loses nothing.
        _sessionActiveSeconds -= whole;
    }

    /// <summary>Never more than the time since the install.</summary>
    public int GetTotalPlayTimeSeconds()
    {
        var played = (int)(AccumulatedPlayTimeSeconds + _sessionActiveSeconds);
        var sinceInstall = GetCalendarTimeSinceInstallSeconds();
        // Zero also means that no install date is set, so then there is no limit to apply.
        return sinceInstall > 0 ? Math.Min(sinceInstall, played) : played;
    }

    /// <summary>
    /// A span too long for an int gives the largest int instead of wrapping round.
    /// </summary>
    public int GetCalendarTimeSinceInstallSeconds() =>
        HasInstallDate ? int.CreateSaturating(ElapsedTicks.SecondsSince(InstallTicks)) : 0;

    public string Serialize() => SaveJson.Serialize(this);

    /// <summary>Members that the text leaves out stay as they are.</summary>
    public void Deserialize(string json) => SaveJson.Populate(json, this);

    public void Reset()
    {
        SessionNum = ActiveDays = 0;
        InstallTicks = PrevWindowTicks = AccumulatedPlayTimeSeconds = 0;
        // Below day 0, so that GetActiveDays counts the day of the install.
        LastRetentionDays = -1;
        LoadingStagesNewUser = [];
        DetailedLogging = true;
        InitSessionPlayTime();
    }

    public void LoadFromPlayerPrefs()
    {
        // Needed first because members missing from the stored text keep their present values.
        Reset();
        if (Preferences.GetString(PlayerPrefsKey) is not { Length: > 0 } json)
            return;

        try
        {
            Deserialize(json);
        }
        catch (JsonException failure)
        {
            Log.Warning($"[Analytics] Failed to parse \"{PlayerPrefsKey}\", starting from scratch: {failure.Message}");
            // Parsing may have filled some members before it failed, so they are cleared again.
            Reset();
        }
    }

    public void SaveToPlayerPrefs()
    {
        FlushPlayTime();
        Preferences.SetString(PlayerPrefsKey, Serialize());
        Preferences.Save();
    }

    private TimeSpan SincePrevWindow()
    {
        // With no window noted yet, the clock starts now and the first answer is about zero.
        // Reading the time later doesn't restart it; only UpdatePrevWindowTime does.
        if (PrevWindowTicks == 0)
            UpdatePrevWindowTime();
        return ElapsedTicks.Since(PrevWindowTicks);
    }
}

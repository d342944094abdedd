using Newtonsoft.Json;

namespace Korvastil.Game.Events.Retention;

/// <summary>Saves store these numbers. The last two are final.</summary>
public enum RetentionLineStatus
{
    NotStarted = 0,
    Active = 1,
    Completed = 2,
    Expired = 3,
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class RetentionLineData
{
    [JsonProperty(Order = 2)]
    private long _startTicks;

    [JsonProperty(Order = 3)]
    private long _durationSeconds;

    [JsonProperty("_track", Order = 1)]
    public int Track { get; init; }

    [JsonProperty("_status", Order = 4)]
    public RetentionLineStatus Status { get; set; }

    /// <summary>How far the player has watched the bar fill.</summary>
    [JsonProperty("_shownProgress", Order = 5)]
    public int ShownProgress { get; set; }

    [JsonProperty("_claimed", Order = 6)]
    public bool Claimed { get; set; }

    public DateTime StartTime => new(_startTicks, DateTimeKind.Utc);

    public DateTime Deadline => StartTime.AddSeconds(_durationSeconds);

    public void Start(long startTicks, long durationSeconds)
    {
        _startTicks = startTicks;
        _durationSeconds = durationSeconds;
        Status = RetentionLineStatus.Active;
    }
}

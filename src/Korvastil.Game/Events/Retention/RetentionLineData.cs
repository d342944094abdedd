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

    // A stored time or length that no clock can reach is damaged; it is read as the nearest one that can be.
    public DateTime StartTime => new(Math.Clamp(_startTicks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    public DateTime Deadline
    {
        get
        {
            var start = StartTime.Ticks;
            var seconds = Math.Clamp(
                _durationSeconds, -start / TimeSpan.TicksPerSecond, (DateTime.MaxValue.Ticks - start) / TimeSpan.TicksPerSecond);
            return new DateTime(start + (seconds * TimeSpan.TicksPerSecond), DateTimeKind.Utc);
        }
    }

    public void Start(long startTicks, long durationSeconds)
    {
        _startTicks = startTicks;
        _durationSeconds = durationSeconds;
        Status = RetentionLineStatus.Active;
    }
}

namespace Korvastil.Engine.Device;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset _now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>A negative span sets the clock back.</summary>
    public void Advance(TimeSpan span) => _now += span;
}

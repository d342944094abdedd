namespace Korvastil.Engine.Device;

/// <summary>Another clock, running ahead or behind by a fixed span.</summary>
public sealed class ShiftedClock(TimeProvider clock, TimeSpan shift) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + shift;
}

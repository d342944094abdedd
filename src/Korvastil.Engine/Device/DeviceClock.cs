namespace Korvastil.Engine.Device;

/// <summary>
/// The device's clock and time zone, as the host hands them in. Local times are of unspecified kind, since the zone need
/// not be this machine's: convert them here.
/// </summary>
public static class DeviceClock
{
    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => App.Current.Host.Clock.LocalTimeZone;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc + Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    /// <summary>An hour that daylight saving repeats or skips is read as standard time, so keep instants in UTC.</summary>
    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);
}

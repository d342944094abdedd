namespace Korvastil.Game.Orders;

internal static class OrderDay
{
    private static readonly long FirstUnixSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastUnixSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>The daily counters run by the UTC calendar. A time beyond the calendar lies on no day, so the day starts afresh.</summary>
    public static bool IsToday(long unixSeconds) =>
        unixSeconds >= FirstUnixSecond && unixSeconds <= LastUnixSecond
        && TimeService.UnixSecondsToUtcDateTime(unixSeconds).Date == TimeService.UtcNow.Date;
}

namespace Korvastil.Game.Orders;

internal static class OrderDay
{
    /// <summary>The daily counters run by the UTC calendar.</summary>
    public static bool IsToday(long unixSeconds) =>
        TimeService.UnixSecondsToUtcDateTime(unixSeconds).Date == TimeService.UtcNow.Date;
}

namespace Korvastil.Game.Core.Timing;

/// <summary>The clock that every rule reads: the time source's time, plus a shift for testing that is never saved.</summary>
public static class TimeService
{
    /// <summary>Local time.</summary>
    public static DateTime Now => ApplyShift(State.TimeSource.Now);

    public static DateTime UtcNow => ApplyShift(State.TimeSource.UtcNow);

    public static long UtcNowUnixSeconds => ToUnixSeconds(UtcNow);

    /// <summary>Midnight at the start of the UTC day.</summary>
    public static long TodayStartUnixSeconds => ToUnixSeconds(UtcNow.Date);

    private static Statics State => App.State<Statics>();

    public static void Init(ITimeSource source) => State.TimeSource = source;

    /// <summary>The shift is added here too.</summary>
    public static DateTime UnixSecondsToUtcDateTime(long unixSeconds) =>
        ApplyShift(DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime);

    public static DateTime ApplyShift(DateTime time) => time + State.TimeShift;

    public static void SetTimeShift(TimeSpan span) => State.TimeShift = span;

    public static void AddTimeShift(TimeSpan span) => State.TimeShift += span;

    public static void ResetTimeShift() => State.TimeShift = TimeSpan.Zero;

    private static long ToUnixSeconds(DateTime utc) => new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToUnixTimeSeconds();

    private sealed class Statics
    {
        public ITimeSource TimeSource { get; set; } = new LocalTime();
        public TimeSpan TimeShift { get; set; }
    }
}

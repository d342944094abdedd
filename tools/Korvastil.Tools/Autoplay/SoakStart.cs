namespace Korvastil.Tools.Autoplay;

/// <summary>The date on which a soak's new save starts, when none is asked for.</summary>
public static class SoakStart
{
    /// <summary>
    /// A day of March 2026: seed 1 on the 4th, the driven game's default, and each next seed eleven days on, round a cycle of
    /// 28 days. Twenty seeds start on twenty different days, and so meet the events of both halves of a month.
    /// </summary>
    public static DateOnly Of(long seed) => new DateOnly(2026, 3, 1).AddDays((int)((((((seed - 1) % 28) * 11) + 3) % 28 + 28) % 28));

    /// <summary>Ten in the morning, UTC, of that day, when a new save starts.</summary>
    public static DateTimeOffset At(DateOnly day) => new(day.ToDateTime(new TimeOnly(10, 0)), TimeSpan.Zero);
}

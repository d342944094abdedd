namespace Korvastil.Game.Events.Dates;

/// <summary>Compares whole days by their calendar fields, with no conversion between time zones.</summary>
public static class DateTimeExtensions
{
    public static bool IsExact(this DateTime now, Date date) => Compare(now, date) == 0;

    /// <summary>On or before that day.</summary>
    public static bool IsBefore(this DateTime now, Date date) => Compare(now, date) <= 0;

    /// <summary>On or after that day.</summary>
    public static bool IsAfter(this DateTime now, Date date) => Compare(now, date) >= 0;

    /// <summary>Until the day begins. Once it has, a recurring date means next year's, and a fixed one is negative.</summary>
    public static TimeSpan TimeLeft(this DateTime now, Date date)
    {
        var (year, month, day) = date.Resolve(now);
        var target = SafeDate(year, month, day);
        if (date.EveryYear && target < now)
            target = SafeDate(year + 1, month, day);
        return target - now;
    }

    /// <summary>Midnight at the start of that day, or of the month's last day if the month is too short.</summary>
    public static DateTime SafeDate(int year, int month, int day) =>
        new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)));

    private static int Compare(DateTime now, Date date) => (now.Year, now.Month, now.Day).CompareTo(date.Resolve(now));
}

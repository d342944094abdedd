namespace Korvastil.Game.Events.Dates;

public enum Month
{
    /// <summary>The month of whatever time the date is compared with.</summary>
    Any,
    January,
    February,
    March,
    April,
    May,
    June,
    July,
    August,
    September,
    October,
    November,
    December,
}

/// <summary>A calendar day, which may come round every month or every year.</summary>
public sealed record Date
{
    public int Day { get; init; } = 1;

    public Month Month { get; init; }

    public bool EveryYear { get; init; } = true;

    /// <summary>Counts only when <see cref="EveryYear"/> is off.</summary>
    public int Year { get; init; } = 2026;

    public bool Exact(DateTime dateTime) => dateTime.IsExact(this);

    /// <summary>Whether this day lies strictly before that one.</summary>
    public bool IsBefore(DateTime dateTime) => !dateTime.IsBefore(this);

    /// <summary>Whether this day lies strictly after that one.</summary>
    public bool IsAfter(DateTime dateTime) => !dateTime.IsAfter(this);

    /// <summary>The day that this stands for at that time. It may not exist, such as 31 April.</summary>
    public (int Year, int Month, int Day) Resolve(DateTime now) =>
        (EveryYear ? now.Year : Year, Month == Month.Any ? now.Month : (int)Month, Day);
}

namespace Korvastil.Game.Events.Dates;

/// <summary>A run of days on which an event is on, both ends included. A recurring one can't cross New Year.</summary>
public sealed class EventDate
{
    /// <summary>Whether a teaser period runs from <see cref="Teaser"/> through the first day.</summary>
    public bool HasTeaser { get; init; }

    public Date Teaser { get; init; } = new();

    public required Date Start { get; init; }

    public required Date End { get; init; }

    public bool ShouldBeActive(DateTime now) => now.IsAfter(Start) && now.IsBefore(End);

    public bool NeedTeaser(DateTime now) => HasTeaser && now.IsAfter(Teaser) && now.IsBefore(Start);

    public TimeSpan GetTimeLeft(DateTime now) => now.TimeLeft(Start);

    /// <summary>Until the midnight that ends the last day.</summary>
    public TimeSpan GetTimeToEnd(DateTime now)
    {
        var (year, month, day) = End.Resolve(now);
        var end = DateTimeExtensions.SafeDate(year, month, day).AddDays(1);
        if (End.EveryYear && end <= now)
            end = DateTimeExtensions.SafeDate(year + 1, month, day).AddDays(1);
        return end - now;
    }
}

/*
 * Checks how event windows built from day, month and year parts resolve against a given moment.
 * The tests build their dates and configs in memory and pass the time in as an argument, so they
 * need neither a running game nor the real clock. March supplies a day of that month, and At turns
 * readable text into the moment to ask about.
 */
using System.Globalization;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Dates;

namespace Korvastil.Game.Tests.Events;

public sealed class EventDateTests
{
    /// <summary>
    /// The last day counts in full, so the window closes at 00:00 on March 13: 72 hours from the
    /// start of March 10, 6 hours from 18:00 on March 12. At the first instant of the event the
    /// teaser is still on as well. The 2031 row shows that the dates recur.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 23:59", false, false, 0)]
    [InlineData("2026-03-05 00:00", true, false, 0)]
    [InlineData("2026-03-10 00:00", true, true, 72)]
    [InlineData("2031-03-12 18:00", false, true, 6)]
    [InlineData("2026-03-13 00:00", false, false, 0)]
    [InlineData("2026-04-11 00:00", false, false, 0)]
    public void A_window_includes_its_first_and_last_day(string time, bool isTeased, bool isOn, int hoursLeft)
    {
        var window = new EventDate { HasTeaser = true, Teaser = March(5), Start = March(10), End = March(12) };
        var config = new EventConfig { Dates = [window], WindowTeaser = WindowType.EventCenterEvent };

        Assert.Equal((isTeased, isOn), (config.NeedTeaser(At(time)), config.ShouldBeActive(At(time))));
        Assert.Equal(TimeSpan.FromHours(hoursLeft), config.GetTimeToEnd(At(time)));
        // The same dates without a WindowTeaser give no teaser, even at times when the first
        // config has one.
        Assert.False(new EventConfig { Dates = [window] }.NeedTeaser(At(time)));
    }

    [Theory]
    [InlineData("2026-04-30 12:00")]
    [InlineData("2027-02-28 12:00")]
    [InlineData("2028-02-29 12:00")]
    [InlineData("2026-12-31 12:00")]
    public void A_window_to_the_31st_ends_with_any_month(string time)
    {
        // With no month set, day 31 falls back to the last day of a shorter month, so noon on
        // April 30 leaves 12 hours.
        var config = new EventConfig { Dates = [new EventDate { Start = new Date { Day = 16 }, End = new Date { Day = 31 } }] };

        Assert.Equal(TimeSpan.FromHours(12), config.GetTimeToEnd(At(time)));
    }

    [Fact]
    public void A_day_that_has_passed_comes_again_next_year_unless_its_year_is_fixed()
    {
        var now = At("2026-03-20 00:00");
        var once = March(15) with { EveryYear = false };

        // Day 15 is five days past on March 20; with no month given it still moves on a whole
        // year, not to April 15.
        Assert.Equal(At("2027-03-15 00:00"), now + now.TimeLeft(new Date { Day = 15 }));
        Assert.Equal(TimeSpan.FromDays(-5), now.TimeLeft(once));
        var over = new EventConfig { Dates = [new EventDate { Start = once, End = once }] };
        // A finished window that does not recur has no next change, which is reported as MaxValue
        // and not as a negative time.
        Assert.Equal(TimeSpan.MaxValue, over.GetTimeToStatusChange(now, DateTime.MinValue));
    }

    private static Date March(int day) => new() { Day = day, Month = Month.March };

    private static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);
}

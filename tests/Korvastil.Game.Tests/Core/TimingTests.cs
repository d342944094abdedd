/*
 * Checks countdown timers, the shifted game clock and the text form of durations, each in a
 * started game whose clock the driver controls.
 */
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Tests.Core;

public sealed class TimingTests
{
    [Fact]
    public void A_countdown_runs_in_real_seconds_and_a_restart_drops_the_old_callback()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var timers = User.Require<TimerService>();
        var seen = new List<string>();
        timers.GetOrCreate("tea").ChangedToEvent += left => seen.Add($"{left}");
        // Stops scaled game time, so the countdown can only advance on real seconds.
        Time.Scale = 0;

        timers.StartTimer("tea", 3, () => seen.Add("first"));
        game.RunFor(1.5);
        timers.StartTimer("tea", 2, () => seen.Add("second"));
        game.RunFor(2.1);
        timers.StartTimer("tea", -5, () => seen.Add("at once"));

        // The first run gives 3 and 2, the restart gives 0 and then 2, 1, 0 and "second". "first"
        // never appears. A negative duration reports -5 and calls back immediately.
        Assert.Equal("3 2 0 2 1 0 second -5 at once", string.Join(' ', seen));
    }

    [Fact]
    public void Utc_is_right_in_the_hour_that_daylight_saving_repeats()
    {
        // Berlin sets its clocks back at this instant, so the start half an hour earlier reads
        // 02:30, a time that occurs twice that night. UTC worked out from the local reading could
        // be an hour off.
        var change = new DateTimeOffset(2026, 10, 25, 1, 0, 0, TimeSpan.Zero);
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        using var game = GameDriver.Start(Saves.FreePlay with { StartTime = change.AddMinutes(-30), Zone = zone });
        TimeService.SetTimeShift(TimeSpan.FromDays(1));

        Assert.Equal(game.Clock.GetUtcNow().AddDays(1).UtcDateTime, TimeService.UtcNow);
        Assert.Equal(2, TimeService.Now.Hour);
    }

    [Fact]
    public void Durations_show_their_largest_units()
    {
        using var game = GameDriver.Start(Saves.FreePlay);

        // 90061 is a day, an hour, a minute and a second; the second is dropped once days show.
        // For 3605 the flag decides whether seconds appear, while below an hour they appear
        // without it.
        Assert.Equal(
            ["1d 1h 1m", "1h 0m", "1h 0m 5s", "0m 59s"],
            [90061L.FormatTime(true), 3605L.FormatTime(false), 3605L.FormatTime(true), 59L.FormatTime(false)]);
    }
}

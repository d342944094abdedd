/*
 * Checks the clock, the random streams, the ids and the links that a game gets from its host. A
 * test swaps parts of the host when it builds a TestApp and then calls the static DeviceClock, Rng
 * or Links, which answer from that host. The test of ranges needs no app and draws from a stream
 * of its own.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Engine.Tests.Device;

public sealed class DeviceTests
{
    private static readonly DateTimeOffset Evening = new(2026, 3, 1, 23, 0, 0, TimeSpan.Zero);

    [Fact]
    public void The_clock_follows_the_hosts_zone_and_shift()
    {
        var clock = new ManualClock(Evening, TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null));
        using var app = new TestApp(host => host with { Clock = new ShiftedClock(clock, TimeSpan.FromMinutes(10)) });

        // 23:00 with five minutes passed and a shift of ten is 23:15 UTC, which three hours
        // further east is 2:15 on the next day.
        clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(new DateTime(2026, 3, 2, 2, 15, 0), DeviceClock.Now);
        Assert.Equal(new DateTime(2026, 3, 1, 23, 15, 0), DeviceClock.ToUtc(DeviceClock.Now));
    }

    [Fact]
    public void A_seed_replays_the_game_whatever_the_effects_draw_but_ids_differ_between_launches()
    {
        // Draws for effects come from a separate stream, so their number changes neither the
        // game's draws nor the ids. The ids also depend on the starting time: one second later
        // gives others from the same seed.
        static (int[] Draws, Guid Id) Play(long seed, int effects, DateTimeOffset start)
        {
            using var app = new TestApp(host => host with { Seed = seed, Clock = new ManualClock(start) });
            for (var i = 0; i < effects; i++)
                Rng.Effects.Value();
            Assert.NotEqual(Rng.NewGuid(), Rng.NewGuid());
            return ([.. Enumerable.Range(0, 8).Select(_ => Rng.Game.Range(0, 1000))], Rng.NewGuid());
        }

        var first = Play(1, 0, Evening);
        var later = Play(1, 5, Evening.AddSeconds(1));

        Assert.Equal(first.Draws, later.Draws);
        Assert.NotEqual(first.Draws, Play(2, 0, Evening).Draws);
        Assert.Equal(first.Id, Play(1, 5, Evening).Id);
        Assert.NotEqual(first.Id, later.Id);
        Assert.Equal(4, first.Id.Version);
    }

    [Fact]
    public void Ranges_cover_exactly_their_bounds()
    {
        var random = new RandomStream(3);
        // Sorting the distinct values puts the smallest first and the largest last. The fixed seed
        // makes the 2000 draws the same on every run.
        static T[] Draw<T>(Func<T> next) => [.. Enumerable.Range(0, 2000).Select(_ => next()).Distinct().Order()];

        Assert.Equal([-1, 0, 1], Draw(() => random.Range(-1, 2)));
        Assert.Equal([4], Draw(() => random.Range(4, 4)));
        // The upper bound is int.MaxValue itself, so adding one to it to make it exclusive would
        // overflow.
        Assert.Equal([int.MaxValue - 1, int.MaxValue], Draw(() => random.RangeInclusive(int.MaxValue - 1, int.MaxValue)));
        var floats = Draw(() => random.Range(5f, 3f));
        Assert.InRange(floats[0], 3f, 3.02f);
        Assert.InRange(floats[^1], 4.98f, 5f);
    }

    [Theory]
    [InlineData("https://example.org/terms?a=1 2", "https://example.org/terms?a=1%202")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("mailto:help@example.org?subject=A%20%26&body=%0AId", "mailto:help@example.org?subject=A%20%26&body=%0AId")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("https://example.org/\n-x", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_links_reach_the_host(string link, string? expected)
    {
        // Stays null unless the host is called, so a refused link must both return false and never
        // get that far.
        string? opened = null;
        using var app = new TestApp(host => host with { OpenLink = address => (opened = address) is not null });

        Assert.Equal(expected is not null, Links.Open(link));
        Assert.Equal(expected, opened);
    }
}

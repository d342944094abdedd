/*
 * Lets the autoplayer finish the story from an empty save and bounds how many sittings and levels
 * that takes, and checks how soak seeds map to start days.
 */
using Korvastil.Tools.Autoplay;

namespace Korvastil.Game.Tests.Journeys;

public sealed class PlaythroughJourneys
{
    [Fact]
    public void A_new_player_reaches_the_end_of_the_story_at_the_intended_pace()
    {
        using var game = GameDriver.Start(Saves.None);

        var playthrough = new Autoplayer(game).PlayStory();

        Assert.Equal(1, playthrough.FirstLocationSittings);
        Assert.InRange(playthrough.Sittings, 9, 18);
        Assert.InRange(playthrough.Level, 10, int.MaxValue);
    }

    [Fact]
    public void The_soaks_of_twenty_seeds_start_on_twenty_days_and_the_first_where_this_journey_does()
    {
        var days = Enumerable.Range(1, 20).Select(seed => SoakStart.Of(seed)).ToList();

        Assert.Equal(DateOnly.FromDateTime(Saves.None.StartTime.UtcDateTime), days[0]);
        Assert.Equal(20, days.Distinct().Count());
        Assert.All(days, day => Assert.Equal(new DateOnly(2026, 3, 1), new DateOnly(day.Year, day.Month, 1)));
        // The days repeat every 28 seeds: 29 - 28 = 1 and -27 + 28 = 1. The negative case matters
        // because the % operator in C# keeps the sign.
        Assert.Equal(SoakStart.Of(1), SoakStart.Of(29));
        Assert.Equal(SoakStart.Of(-27), SoakStart.Of(1));
    }
}

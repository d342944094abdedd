/*
 * Lets an Autoplayer play from an empty save at a person's pace, and bounds how long the yard
 * takes and how long the strip holds fewer than two orders. WatchTheStrip samples the game clock
 * each time the stop condition is evaluated and keeps its sums in captured locals.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Orders;
using Korvastil.Tools.Autoplay;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class FirstHourJourneys
{
    /// <summary>Longer than any turn: time that passed while the game was closed.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(1);

    [Fact]
    public void At_a_persons_pace_the_inn_yard_takes_half_an_hour_or_more_and_generated_orders_keep_two_cards_up()
    {
        using var game = GameDriver.Start(Saves.None);
        var (last, shortFor, longestShort, watched) = ((DateTimeOffset?)null, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
        bool WatchTheStrip()
        {
            var machine = User.Require<StateMachineScene>();
            var now = game.Clock.GetUtcNow();
            // Forgetting the last sample keeps time off the board out of the sums; a short spell
            // already begun is kept and resumes later.
            if (User.Require<OrdersService>().UsePredefinedBalance || !machine.IsInState<MergeState>() || machine.IsTransitioning)
            {
                last = null;
                return false;
            }
            // Samples 8 seconds apart add 8 seconds; a gap of a minute or more adds none.
            var taken = last is { } before && now - before < Away ? now - before : TimeSpan.Zero;
            (last, watched) = (now, watched + taken);
            shortFor = game.Orders.Count < 2 ? shortFor + taken : TimeSpan.Zero;
            longestShort = shortFor > longestShort ? shortFor : longestShort;
            return false;
        }

        // The watcher returns false each time, so the second condition alone ends play.
        var played = new Autoplayer(game, pace: Pace.Person(seed: 1))
            .PlayUntil(() => WatchTheStrip() || User.Require<LocationProgressService>().CurrentIndex > 1);

        var yard = Assert.Single(played.Locations, location => location.Number == 1);
        Assert.InRange(yard.Played.TotalMinutes, 30, 45);
        Assert.InRange(yard.LargestPriceStep, 1, 1.6);
        // Without enough watched time, the limit below would pass on nothing.
        Assert.InRange(watched.TotalMinutes, 5, double.MaxValue);
        Assert.InRange(longestShort.TotalSeconds, 0, 30);
    }
}

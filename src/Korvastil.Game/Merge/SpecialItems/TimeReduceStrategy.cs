/*
 * Spends a tapped sundial: its value in minutes becomes seconds, which go out in one SkipTime
 * message, and analytics then gets a summary and one event per generator.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>The sundial, which moves every running timer on.</summary>
public sealed class TimeReduceStrategy : SpecialItemStrategyBase
{
    private const int SecondsPerMinute = 60;

    public override ConsumableType Type => ConsumableType.Time;

    public override string SpecItemName => "sundial";

    public override bool HandleClick(GridPoint point, ConsumableSettings settings)
    {
        // Read before the removal; an empty cell counts as the first level.
        var level = Board.ElementAt(point)?.Level ?? MergeLevelConfig.FIRST_ITEM_LEVEL;
        var seconds = settings.Value * SecondsPerMinute;
        // Collected before SkipTime goes out, because its handlers may change the timers.
        var timers = Board.CollectGeneratorSnapshots(seconds);
        BoardRequests.Remove(point);
        Bus.Send(CustomEventType.SkipTime, new SkipTimeMessage { Seconds = seconds });

        var generators = timers.FindAll(timer => !timer.IsChest);
        // With no timers, DefaultIfEmpty gives Max a default value to return, where an empty
        // sequence would make it throw.
        var longest = timers.Select(timer => timer.TimeSkipped).DefaultIfEmpty().Max();
        Analytics.Send(new AnalyticsEventUseSundial(level, longest, generators.Count, timers.Count - generators.Count));
        foreach (var timer in generators)
            Analytics.Send(new AnalyticsEventSkipTimer(timer.ElementId, SpecItemName, timer.TimeSkipped, timer.TimeLeft));
        return true;
    }
}

/*
 * Checks that an event with the daily bonus logic is daily and that its month and week tracks have
 * the stages for which the page has slots. HasEvenSteps compares a track's thresholds with evenly
 * spaced ones.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Events;
using Korvastil.Game.Events.DailyBonus;

namespace Korvastil.Tools.Checks.Events;

public sealed class DailyBonusFitsItsPage : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        content.Faults<EventConfig>(config => config.CustomLogic is EventDailyBonusLogic ? FaultsOf(config) : []);

    private static IEnumerable<string> FaultsOf(EventConfig config)
    {
        if (!config.IsDaily)
            yield return "The daily bonus must be a daily event.";
        if (!HasEvenSteps(config, EventDailyBonusLogic.MonthTrack, DailyBonusLayout.MonthSlots))
            yield return $"The month track needs a maximum, and {DailyBonusLayout.MonthSlots} stages at equal steps up to it.";
        // The maximum must equal the number of slots as well, which puts the stages at 1, 2, 3 and
        // so on, one for each day.
        if (!HasEvenSteps(config, EventDailyBonusLogic.WeekTrack, DailyBonusLayout.WeekSlots)
            || config.GetMaxProgress(EventDailyBonusLogic.WeekTrack) != DailyBonusLayout.WeekSlots)
        {
            yield return $"The week track needs the maximum {DailyBonusLayout.WeekSlots}, and a stage for each day.";
        }
    }

    /// <summary>
    /// Multiplies before it divides, so whole numbers round down at each step: a maximum of 30 in 4
    /// steps expects 7, 15, 22, 30. The count and the order of the stages must match too.
    /// </summary>
    private static bool HasEvenSteps(EventConfig config, int track, int steps) => config.GetRewards(track, EventConfig.AllStages)
        .Select(stage => stage.Progress)
        .SequenceEqual(Enumerable.Range(1, steps).Select(step => config.GetMaxProgress(track) * step / steps));
}

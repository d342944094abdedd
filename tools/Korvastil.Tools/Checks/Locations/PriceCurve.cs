using Korvastil.Game.Economy;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>One paid task of the story and the one before it, which may lie in the location before.</summary>
public readonly record struct PriceStep(int Location, Quest Quest, Quest? Before)
{
    /// <summary>How many times the price before this one; 1 for the story's first task.</summary>
    public double Ratio => Before is null ? 1 : (double)Quest.ActionPriceCount / Before.ActionPriceCount;

    public bool OpensLocation { get; init; }
}

/// <summary>What the story's tasks cost in coins, in the order in which they are played.</summary>
public static class PriceCurve
{
    /// <summary>The most that one task may cost beside the task before it.</summary>
    public const double MostRatio = 1.6;

    /// <param name="scenes">The locations in story order, the first being number 1.</param>
    public static IEnumerable<PriceStep> StepsOf(IEnumerable<LocationSceneData> scenes)
    {
        Quest? before = null;
        foreach (var (scene, number) in scenes.Select((scene, index) => (scene, index + 1)))
        {
            var opens = true;
            foreach (var quest in scene.Location.GetAllQuests().Where(IsPaid))
            {
                yield return new PriceStep(number, quest, before) { OpensLocation = opens };
                (before, opens) = (quest, false);
            }
        }
    }

    /// <summary>The largest step into each location's tasks, by location number.</summary>
    public static IReadOnlyDictionary<int, double> LargestStepByLocation(IEnumerable<LocationSceneData> scenes) =>
        StepsOf(scenes).GroupBy(step => step.Location).ToDictionary(group => group.Key, group => group.Max(step => step.Ratio));

    private static bool IsPaid(Quest quest) =>
        quest is { TouchZoneToActivate.Length: > 0, IsFree: false, ActionPriceCurrency: CurrencyType.Coin };
}

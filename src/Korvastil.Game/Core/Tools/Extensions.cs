/*
 * Gathers helpers for countdown texts, nodes, shuffling and collections. FormatTime picks its form
 * by the length of the duration and gets each unit through GetTimerUnit, so the localization
 * service must be registered before a time is shown. Clearing a node goes through
 * DestroyAllChildrenButCount, and GenerateShuffledArray relies on the in-place Shuffle. Shuffling
 * draws from the shared game random stream, so each call moves that stream on.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.Core.Tools;

public static class Extensions
{
    private const string TIMER_DAYS_TERM = "Timer/D";
    private const string TIMER_HOURS_TERM = "Timer/H";
    private const string TIMER_MINUTES_TERM = "Timer/M";
    private const string TIMER_SECONDS_TERM = "Timer/S";
    private const string TIMER_DAYS_FALLBACK = "d";
    private const string TIMER_HOURS_FALLBACK = "h";
    private const string TIMER_MINUTES_FALLBACK = "m";
    private const string TIMER_SECONDS_FALLBACK = "s";

    /// <summary>A duration with translated units: "2d 3h 15m", "3h 15m" or "15m 30s".</summary>
    /// <param name="showSeconds">Adds the seconds to the form that starts with hours.</param>
    public static string FormatTime(this long seconds, bool showSeconds = false)
    {
        // Each part wraps at the next larger unit: 97500 seconds are 27 hours, shown as 1 day, 3
        // hours and 5 minutes.
        var hours = $"{seconds / 3600 % 24}{GetTimerUnit(TIMER_HOURS_TERM, TIMER_HOURS_FALLBACK)}";
        var minutes = $"{seconds / 60 % 60}{GetTimerUnit(TIMER_MINUTES_TERM, TIMER_MINUTES_FALLBACK)}";
        var rest = $"{seconds % 60}{GetTimerUnit(TIMER_SECONDS_TERM, TIMER_SECONDS_FALLBACK)}";
        // From one day up, the seconds are dropped even with showSeconds; under an hour they are
        // shown regardless of it, so 0 gives "0m 0s" with the fallback units.
        return seconds switch
        {
            >= 86400 => $"{seconds / 86400}{GetTimerUnit(TIMER_DAYS_TERM, TIMER_DAYS_FALLBACK)} {hours} {minutes}",
            >= 3600 => showSeconds ? $"{hours} {minutes} {rest}" : $"{hours} {minutes}",
            _ => $"{minutes} {rest}",
        };
    }

    public static string GetTimerUnit(string term, string fallback) => User.Require<LocalizationService>().Translate(term, fallback);

    /// <summary>
    /// With no node, the assignment is skipped.
    /// </summary>
    public static void SetActiveSafe(this Node? node, bool active) => node.OrNull()?.Active = active;

    public static void SetActiveSafe(this Component? component, bool active) => component.OrNull()?.Node.Active = active;

    /// <summary>The others are detached at once, so the node's child count is right before they are destroyed.</summary>
    public static void DestroyAllChildrenButCount(this Node node, int count)
    {
        // Runs from the end because detaching shortens the list. The first count children stay,
        // and a negative count is taken as 0.
        for (var i = node.Children.Count - 1; i >= Math.Max(count, 0); i--)
        {
            var child = node.Children[i];
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static void DestroyAllChildren(this Node node) => node.DestroyAllChildrenButCount(0);

    public static void StretchRectTransform(this Node node) => node.Stretched();

    public static void Shuffle<T>(this IList<T> list)
    {
        // Each pass settles position i with an item from 0 to i, so lists of no or one item are
        // left alone.
        for (var i = list.Count - 1; i >= 1; i--)
        {
            var j = Rng.Game.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static int[] GenerateShuffledArray(int size)
    {
        int[] numbers = [.. Enumerable.Range(0, size)];
        Shuffle(numbers);
        return numbers;
    }

    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T> items)
    {
        foreach (var item in items)
            collection.Add(item);
    }

    public static void AddUnique<T>(this ICollection<T> collection, T item, bool allowNull = false)
    {
        // The search uses the collection's own Contains, so that decides what counts as a
        // duplicate.
        if ((allowNull || item is not null) && !collection.Contains(item))
            collection.Add(item);
    }
}

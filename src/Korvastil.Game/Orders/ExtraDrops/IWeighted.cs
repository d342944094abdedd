/*
 * Picks one entry of a list at random, with a chance in proportion to its weight.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.Orders.ExtraDrops;

public interface IWeighted
{
    int Weight { get; }
}

internal static class WeightedPick
{
    /// <summary>Null when the weights add up to nothing.</summary>
    public static T? PickByWeight<T>(this IReadOnlyList<T> entries) where T : class, IWeighted
    {
        var total = entries.Sum(entry => entry.Weight);
        if (total <= 0)
            return null;

        var roll = Rng.Game.Range(0, total);
        // With weights 2, 3 and 5, a roll of 4 falls to 2 and then to -1, which picks the second
        // entry.
        foreach (var entry in entries)
        {
            roll -= entry.Weight;
            if (roll < 0)
                return entry;
        }
        return entries[^1];
    }
}

using Korvastil.Engine.Device;

namespace Korvastil.Game.Events.Stickers.Packs;

public static class WeightedDraw
{
    /// <summary>One of the entries, of which there must be some, at random by their relative weights.</summary>
    public static T Pick<T>(IReadOnlyList<T> entries, Func<T, float> weightOf)
    {
        var roll = Rng.Game.Range(0f, entries.Aggregate(0f, (total, entry) => total + weightOf(entry)));
        var sum = 0f;
        foreach (var entry in entries)
        {
            sum += weightOf(entry);
            if (sum >= roll)
                return entry;
        }
        return entries[^1];
    }
}

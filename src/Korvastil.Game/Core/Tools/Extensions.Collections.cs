/*
 * Adds many items to a collection, or a single one only if it isn't there yet.
 */
namespace Korvastil.Game.Core.Tools;

/// <summary>Additions to any collection.</summary>
public static partial class Extensions
{
    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T> items)
    {
        foreach (var item in items)
            collection.Add(item);
    }

    public static void AddUnique<T>(this ICollection<T> collection, T item, bool allowNull = false)
    {
        // Even with allowNull, null goes in only once.
        if ((allowNull || item is not null) && !collection.Contains(item))
            collection.Add(item);
    }
}

/*
 * Shuffles a list in place, or builds the numbers from 0 to size - 1 in random order.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.Core.Tools;

/// <summary>Shuffling with the game's own random stream.</summary>
public static partial class Extensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--)
        {
            // j may equal i, so an item can also stay where it is.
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
}

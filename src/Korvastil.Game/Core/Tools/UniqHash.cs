/*
 * Draws random ids and remembers them in App.State. Clear forgets them, so earlier ids can then
 * come up again.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.Core.Tools;

/// <summary>Random positive ids, each handed out once until <see cref="Clear"/>.</summary>
public static class UniqHash
{
    public static ulong Generate()
    {
        while (true)
        {
            var id = (ulong)Rng.Game.Range(1, int.MaxValue - 1);
            // Add returns false for an id already taken, and the loop draws again.
            if (App.State<Statics>().Hashes.Add(id))
                return id;
        }
    }

    public static void Clear() => App.State<Statics>().Hashes.Clear();

    private sealed class Statics
    {
        public HashSet<ulong> Hashes { get; } = [];
    }
}

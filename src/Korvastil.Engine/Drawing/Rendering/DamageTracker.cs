using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Gathers the parts of the screen that are out of date, as a few rectangles that don't overlap.</summary>
internal sealed class DamageTracker
{
    private const int MostAreas = 12;
    private const int LookAhead = 96;

    private readonly List<SKRectI> _areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Clear() => _areas.Clear();

    /// <summary>
    /// Pairs off equal commands in order and adds the bounds of all the others. Outside those bounds both lists paint the same
    /// commands in the same order, so a poor pairing only costs time.
    /// </summary>
    public void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        while (!before.IsEmpty && !after.IsEmpty)
        {
            var (removed, added) = (1, 1);
            if (!AreEqual(before[0], after[0]))
            {
                (removed, added) = MeasureChange(before, after);
                Add(before[..removed]);
                Add(after[..added]);
            }
            before = before[removed..];
            after = after[added..];
        }
        Add(before);
        Add(after);
    }

    /// <summary>Grows the areas until none cuts through a smoothed command, so that no seam shows where one ends.</summary>
    public void GrowAroundSmoothed(ReadOnlySpan<DrawCommand> commands)
    {
        for (var hasGrown = _areas.Count > 0; hasGrown;)
        {
            hasGrown = false;
            foreach (ref readonly var command in commands)
            {
                if (!command.IsSmoothed || !CutsThrough(command.Bounds))
                    continue;
                Add(command.Bounds);
                hasGrown = true;
            }
        }
    }

    public void Add(SKRectI area)
    {
        if (!area.HasArea)
            return;
        while (FindPartner(area) is >= 0 and var partner)
        {
            area = SKRectI.Union(area, _areas[partner]);
            _areas.RemoveAt(partner);
        }
        _areas.Add(area);
    }

    private static bool AreEqual(in DrawCommand a, in DrawCommand b) => a.Bounds == b.Bounds && a.Equals(b);

    // Most often one command has changed in place. Otherwise the nearest run that was put in or taken out is looked for.
    private static (int Removed, int Added) MeasureChange(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        for (var run = 1; run <= LookAhead; run++)
        {
            if (run < before.Length && run < after.Length && AreEqual(before[run], after[run]))
                return (run, run);
            if (run < after.Length && AreEqual(before[0], after[run]))
                return (0, run);
            if (run < before.Length && AreEqual(before[run], after[0]))
                return (run, 0);
        }
        return (1, 1);
    }

    private bool CutsThrough(SKRectI bounds)
    {
        foreach (var area in _areas)
        {
            if (area.IntersectsWith(bounds) && !area.Contains(bounds))
                return true;
        }
        return false;
    }

    private void Add(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
            Add(command.Bounds);
    }

    /// <summary>An area that it overlaps or, when there are too many, the one that joining it adds least to.</summary>
    private int FindPartner(SKRectI area)
    {
        var (cheapest, leastGrowth) = (-1, long.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            if (area.IntersectsWith(_areas[i]))
                return i;
            var growth = SKRectI.Union(area, _areas[i]).Area - _areas[i].Area;
            if (growth < leastGrowth)
                (cheapest, leastGrowth) = (i, growth);
        }
        return _areas.Count < MostAreas ? -1 : cheapest;
    }
}

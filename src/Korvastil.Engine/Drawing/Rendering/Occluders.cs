using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// The large rectangles of an area that commands paint over completely, so that those before them can leave them out.
/// Rectangles that meet edge to edge, such as a board's tiles, are joined into one.
/// </summary>
internal sealed class Occluders
{
    // Each one cut out makes the clip more complex, and few are large.
    private const int MostKept = 16;

    private readonly List<Occluder> _occluders = [];

    /// <summary>Finds what the commands after <paramref name="first"/> cover in the area.</summary>
    public void Gather(ReadOnlySpan<DrawCommand> commands, int first, SKRectI area)
    {
        _occluders.Clear();
        for (var i = commands.Length - 1; i > first; i--)
        {
            var cover = SKRectI.Intersect(commands[i].Cover, area);
            if (cover.Area >= RasterCores.LeastArea)
                Add(new Occluder(cover, i));
        }
    }

    /// <summary>Whether the commands after the one at <paramref name="index"/> cover all of the bounds.</summary>
    public bool Hide(int index, SKRectI bounds)
    {
        foreach (var occluder in _occluders)
        {
            if (occluder.From > index && occluder.Area.Contains(bounds))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Cuts out of the canvas's clip what the commands after the one at <paramref name="index"/> cover within its bounds,
    /// as well as its own hole. False when there is nothing worth cutting, and the clip is left as it was.
    /// </summary>
    public bool Cut(SKCanvas canvas, int index, SKRectI bounds, SKRectI hole)
    {
        var cuts = ListPool<SKRectI>.Rent();
        Find(index, bounds, hole, cuts);
        var hasCuts = cuts.Count > 0;
        if (hasCuts)
            canvas.Save();
        foreach (var cut in cuts)
            canvas.ClipRect(cut, SKClipOperation.Difference);
        ListPool<SKRectI>.Return(cuts);
        return hasCuts;
    }

    /// <summary>Fills the list with the pieces of the bounds that are left when the same is cut out.</summary>
    /// <inheritdoc cref="Cut"/>
    public void Pieces(int index, SKRectI bounds, SKRectI hole, List<SKRectI> pieces)
    {
        pieces.Clear();
        pieces.Add(bounds);
        var cuts = ListPool<SKRectI>.Rent();
        Find(index, bounds, hole, cuts);
        foreach (var cut in cuts)
        {
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                if (!piece.IntersectsWith(cut))
                    continue;
                pieces.RemoveAt(i);
                var inside = SKRectI.Intersect(piece, cut);
                AddIfAny(pieces, new SKRectI(piece.Left, piece.Top, piece.Right, inside.Top));
                AddIfAny(pieces, new SKRectI(piece.Left, inside.Bottom, piece.Right, piece.Bottom));
                AddIfAny(pieces, new SKRectI(piece.Left, inside.Top, inside.Left, inside.Bottom));
                AddIfAny(pieces, new SKRectI(inside.Right, inside.Top, piece.Right, inside.Bottom));
            }
        }
        ListPool<SKRectI>.Return(cuts);
    }

    private static void AddIfAny(List<SKRectI> pieces, SKRectI piece)
    {
        if (piece.HasArea)
            pieces.Add(piece);
    }

    private void Find(int index, SKRectI bounds, SKRectI hole, List<SKRectI> cuts)
    {
        cuts.Clear();
        foreach (var occluder in _occluders)
        {
            if (occluder.From > index && SKRectI.Intersect(occluder.Area, bounds).Area >= RasterCores.LeastArea)
                cuts.Add(occluder.Area);
        }
        if (hole.Area >= RasterCores.LeastArea)
            cuts.Add(hole);
    }

    // Joining makes one that counts only from the earlier of the two, which costs nothing when they come one after the other.
    private void Add(Occluder added)
    {
        for (var i = _occluders.Count - 1; i >= 0; i--)
        {
            var known = _occluders[i];
            if (known.Area.Contains(added.Area))
                return;
            if (!CanJoin(known.Area, added.Area))
                continue;
            _occluders.RemoveAt(i);
            added = new Occluder(SKRectI.Union(known.Area, added.Area), added.From);
            i = _occluders.Count;
        }
        if (_occluders.Count < MostKept)
        {
            _occluders.Add(added);
            return;
        }

        // The largest are kept, such as a window's panel under the many small ones on it.
        var smallest = 0;
        for (var i = 1; i < _occluders.Count; i++)
        {
            if (_occluders[i].Area.Area < _occluders[smallest].Area.Area)
                smallest = i;
        }
        if (added.Area.Area > _occluders[smallest].Area.Area)
            _occluders[smallest] = added;
    }

    // Whether the two together make a rectangle.
    private static bool CanJoin(SKRectI a, SKRectI b) =>
        (a.Top == b.Top && a.Bottom == b.Bottom && a.Left <= b.Right && b.Left <= a.Right)
        || (a.Left == b.Left && a.Right == b.Right && a.Top <= b.Bottom && b.Top <= a.Bottom);

    /// <param name="From">The earliest command that paints it; it hides only what comes before.</param>
    private readonly record struct Occluder(SKRectI Area, int From);
}

using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// Decides which pixels stand for each command's artwork. What keeps its size gets a raster of just that size, laid on whole
/// pixels. What is growing or shrinking is filtered from a raster of a near size until it has settled. A tint that has
/// settled is applied to a copy of the raster once, since a colour filter makes every painting several times slower.
/// The rasters that a frame is the first to need, such as a window's as it opens, are made on all cores at once.
/// </summary>
internal sealed class RasterChooser(RasterCache cache, RenderMode mode) : IDisposable
{
    /// <summary>For how many frames running a size must be shown to count as settled.</summary>
    public const int FramesToSettle = 5;

    private const float LeastScale = 0.4f;
    private const float MostScale = 1.3f;
    private const float MostScaleWhileWaiting = 3;
    private const float MostPixels = 12e6f;

    private readonly BackgroundRasteriser _background = new(cache);
    private readonly ColorFilters _filters = new();
    private Dictionary<Sighting, int> _framesSeen = [];
    private Dictionary<Sighting, int> _framesSeenBefore = [];
    private Dictionary<TintSighting, int> _framesTinted = [];
    private Dictionary<TintSighting, int> _framesTintedBefore = [];
    private readonly List<RasterJob> _wanted = [];
    private readonly List<int> _waiting = [];
    private bool _mayWait;
    private bool _isWaiting;

    /// <summary>Gives the commands their rasters, front to back, and drops all that lies behind an opaque backdrop.</summary>
    public void Choose(DrawList list)
    {
        (_framesSeen, _framesSeenBefore) = (_framesSeenBefore, _framesSeen);
        _framesSeen.Clear();
        (_framesTinted, _framesTintedBefore) = (_framesTintedBefore, _framesTinted);
        _framesTinted.Clear();
        _background.Collect();

        var commands = CollectionsMarshal.AsSpan(list.Commands);
        var hidden = 0;
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref var command = ref commands[i];

            // Whether a command is a backdrop that hides all behind it must be known before going on.
            _mayWait = command.Bounds != list.Clip;
            if (command.Artwork is { } artwork && !Choose(ref command, artwork))
                _waiting.Add(i);
            if (command.Cover == list.Clip)
            {
                list.Commands.RemoveRange(0, hidden = i);
                break;
            }
        }
        _mayWait = false;
        if (_waiting.Count > 0)
            ChooseForWaiting(CollectionsMarshal.AsSpan(list.Commands), hidden);
        cache.EndFrame();
    }

    public void Dispose()
    {
        _background.Dispose();
        _filters.Dispose();
    }

    // Rounding up leaves no gap between tiles that touch.
    private static Vector2Int WholePixels(Vector2 size) =>
        new(Math.Max(1, Maths.CeilToInt(size.X - 0.02f)), Math.Max(1, Maths.CeilToInt(size.Y - 0.02f)));

    private static Vector2Int Limited(Vector2 size)
    {
        var bySide = Texture.MaxSize / MathF.Max(size.X, size.Y);
        var byArea = MathF.Sqrt(MostPixels / (size.X * size.Y));
        return WholePixels(size * MathF.Min(1, MathF.Min(bySide, byArea)));
    }

    /// <summary>The next size up in a series that doubles every second step, so that few serve a thing of any size.</summary>
    private static Vector2 Stepped(Vector2 size, Vector2 natural)
    {
        var scale = MathF.Max(MathF.Max(size.X, 4) / natural.X, MathF.Max(size.Y, 4) / natural.Y);
        return natural * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) - 0.1f) / 2);
    }

    private static void Snap(ref DrawCommand command, Raster raster)
    {
        var corner = Vector2.Round(command.Quad.Box.Center - (Vector2)raster.Size / 2 + new Vector2(0.001f));
        var place = SKRectI.Create((int)corner.X, (int)corner.Y, raster.Size.X, raster.Size.Y);
        var (flipX, flipY) = (command.Quad.M11 < 0, command.Quad.M22 < 0);
        command.Quad = new Matrix3x2(
            flipX ? -place.Width : place.Width, 0, 0, flipY ? -place.Height : place.Height,
            flipX ? place.Right : place.Left, flipY ? place.Bottom : place.Top);
        command.Bounds = SKRectI.Intersect(command.Bounds, place);
        command.IsSnapped = true;
    }

    /// <summary>Rasterises what the waiting commands want, all at once, and then chooses for them, front to back.</summary>
    /// <param name="hidden">How many commands before them have been dropped since they began to wait.</param>
    private void ChooseForWaiting(Span<DrawCommand> commands, int hidden)
    {
        // The largest first, each to the next free thread, so that two long ones seldom queue on one.
        _wanted.Sort(static (a, b) => ((long)b.Size.X * b.Size.Y).CompareTo((long)a.Size.X * a.Size.Y));
        var made = new Raster?[_wanted.Count];
        Parallel.ForEach(Partitioner.Create(0, made.Length, rangeSize: 1), range =>
        {
            var i = range.Item1;
            // One that fails is tried again below, on this thread, which reports it.
            try
            {
                made[i] = Rasteriser.Rasterise(_wanted[i].Artwork, _wanted[i].Size, _wanted[i].Slicing);
            }
            catch (Exception)
            {
            }
        });
        for (var i = 0; i < made.Length; i++)
        {
            if (made[i] is { } raster)
                cache.Add(_wanted[i].Artwork, raster);
        }
        foreach (var index in _waiting)
        {
            ref var command = ref commands[index - hidden];
            Choose(ref command, command.Artwork!);
        }
        _wanted.Clear();
        _waiting.Clear();
    }

    /// <summary>False when the command waits for a raster that the frame will make with others, and is left as it was.</summary>
    private bool Choose(ref DrawCommand command, Artwork artwork)
    {
        _isWaiting = false;
        var (shown, rest) = (command.ShownSize, command.RestSize);
        var size = Limited(shown);
        var isStill = rest != Vector2.Zero && command.Quad.IsUpright;
        var isAtRest = isStill && WholePixels(rest) == WholePixels(shown);
        var hasSettled = isStill && HasSettled(new Sighting(artwork, Vector2.Round(shown * 8), command.Slicing.Stretched));

        var raster = isAtRest || hasSettled ? cache.Find(artwork, size, command.Slicing) : null;
        if (raster is null && hasSettled && !IsLeftToWorker(artwork, size, command.Slicing))
            raster = Get(artwork, size, command.Slicing);
        if (raster is null && !_isWaiting)
        {
            // A nine-slice that has not settled is put together from the unstretched picture each time it is painted.
            var share = command.Slicing.IsSliced ? artwork.Size / command.Slicing.Stretched : Vector2.One;
            raster = isStill
                ? FindStandIn(artwork, shown * share, rest * share)
                : Get(artwork, Limited(Stepped(shown * share, artwork.Size)), default);
        }
        if (_isWaiting)
            return false;

        command.Raster = raster;
        if ((isAtRest || hasSettled) && raster?.Size == WholePixels(shown) && raster.Slicing == command.Slicing)
            Snap(ref command, raster);
        if (raster is not null && command.Kind == DrawKind.Picture)
            ApplySettledTint(ref command, raster);

        // They have served, and their rounding errors must not count as a change.
        (command.ShownSize, command.RestSize) = (default, default);
        return true;
    }

    // Painting only reads an artwork, and nothing changes one while a frame is being chosen, so any may be rasterised on
    // other threads then.
    private Raster? Get(Artwork artwork, Vector2Int size, Slicing slicing)
    {
        if (!_mayWait || !cache.CanMake(artwork))
            return cache.Get(artwork, size, slicing);
        if (cache.Find(artwork, size, slicing) is { } known)
            return known;
        var job = new RasterJob(artwork, size, slicing);
        if (!_wanted.Contains(job))
            _wanted.Add(job);
        _isWaiting = true;
        return null;
    }

    private void ApplySettledTint(ref DrawCommand command, Raster raster)
    {
        var tint = command.Color.WithAlpha(byte.MaxValue);
        if (_filters.Tint(tint, command.IsGrey) is not { } filter)
            return;
        var sighting = new TintSighting(raster, tint, command.IsGrey);
        if (mode != RenderMode.Still
            && (_framesTinted[sighting] = _framesTintedBefore.GetValueOrDefault(sighting) + 1) < FramesToSettle)
            return;
        if (cache.Tinted(raster, tint, command.IsGrey, filter) is not { } copy)
            return;
        command.Raster = copy;
        (command.Color, command.IsGrey) = (SKColors.White.WithAlpha(command.Color.Alpha), false);
    }

    private bool HasSettled(Sighting sighting) =>
        mode == RenderMode.Still || (_framesSeen[sighting] = _framesSeenBefore.GetValueOrDefault(sighting) + 1) >= FramesToSettle;

    private bool IsLeftToWorker(Artwork artwork, Vector2Int size, Slicing slicing) =>
        mode == RenderMode.Live && artwork.IsShared && size.X * size.Y >= Rasteriser.LargeArea
        && _background.TryStart(artwork, size, slicing);

    // What pops in or pulses is on its way to its rest size, so a raster of that size is not wasted.
    private Raster? FindStandIn(Artwork artwork, Vector2 shown, Vector2 rest)
    {
        if (cache.FindNear(artwork, Limited(shown), LeastScale, MostScale) is { } near)
            return near;
        var restWillDo = shown.X <= rest.X * MostScale && shown.Y <= rest.Y * MostScale;
        var size = Limited(restWillDo ? rest : shown);
        if (cache.Find(artwork, size, default) is { } known)
            return known;
        return cache.FindNear(artwork, size, 0, MostScaleWhileWaiting) is { } rough && IsLeftToWorker(artwork, size, default)
            ? rough
            : Get(artwork, size, default);
    }

    private readonly record struct Sighting(Artwork Artwork, Vector2 Size, Vector2 Stretched);

    private readonly record struct TintSighting(Raster Raster, SKColor Tint, bool IsGrey);

    private readonly record struct RasterJob(Artwork Artwork, Vector2Int Size, Slicing Slicing);
}

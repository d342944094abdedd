using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// What stays the same from frame to frame, such as a room, a board and the items at rest on it, kept as one raster under
/// what moves. A frame is painted by copying the raster and then painting the commands that it doesn't hold, in their order.
/// That comes out the same as painting them all in order as long as none of those commands lies under a held one that
/// follows it; one that would is not held.
/// </summary>
internal sealed class BackLayer : IDisposable
{
    // Copying the raster costs about as much as the first command, which paints over the whole picture, and each filling
    // paints what it holds once more; what else it holds must be worth a good share of a picture of that size.
    private const float LeastWorth = 0.25f;

    // What a command costs besides its pixels, in pixels.
    private const int CommandCost = 4096;

    private readonly List<SKRectI> _notHeld = [];
    private DrawCommand[] _held = [];
    private bool[] _isHeld = [];
    private bool[] _wouldHold = [];
    private long _worth;
    private bool _isWanted;
    private SKRectI _picture;
    private SKColorType _colorType;
    private SKData? _pixels;
    private SKSurface? _surface;
    private SKImage? _image;

    /// <summary>How many commands the raster holds; none while it holds nothing.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Finds the commands of the frame that the raster holds, and forgets the raster when one of them is missing or has
    /// something under it now. Marks for holding the commands that the frame shares with the one before, when they are worth
    /// more than what the raster holds already.
    /// </summary>
    /// <param name="picture">The whole picture, which the first command must paint over.</param>
    public void Follow(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now, SKRectI picture)
    {
        _isWanted = false;
        Grow(ref _isHeld, now.Length);
        Grow(ref _wouldHold, now.Length);
        if (Count > 0 && (picture != _picture || !Find(now)))
            Forget();
        if (now.IsEmpty || now[0].Cover != picture)
            return;
        var worth = Choose(before, now);
        if (worth - _worth >= LeastWorth * picture.Area)
        {
            _isWanted = true;
            (_isHeld, _wouldHold) = (_wouldHold, _isHeld);
        }
    }

    /// <summary>
    /// Whether the raster holds the frame's command; only for the frame that <see cref="Follow"/> saw last, and once
    /// <see cref="Fill"/> has been called for it.
    /// </summary>
    public bool Holds(int index) => Count > 0 && _isHeld[index];

    /// <summary>The frame's commands that are painted over the raster.</summary>
    public Selection NotHeld => Count > 0 ? new Selection(_isHeld, false) : Selection.All;

    /// <summary>Holds nothing until <see cref="Follow"/> finds commands worth holding again.</summary>
    public void Forget()
    {
        Array.Clear(_held, 0, Count);
        (Count, _worth, _isWanted) = (0, 0, false);
        Array.Clear(_isHeld);
    }

    /// <summary>
    /// Paints the commands marked by <see cref="Follow"/> into the raster, if there are any. Only for a canvas that paints into
    /// memory: a GPU keeps its own copy of what it is given to draw, and a recording keeps the raster, not its pixels.
    /// </summary>
    /// <param name="colorType">That of the canvas that the raster is copied to, which blending rounds for.</param>
    public void Fill(Painter painter, DrawList list, SKColorType colorType)
    {
        if (!_isWanted)
            return;
        if (list.Clip != _picture || colorType != _colorType || _surface is null)
            _surface = Allocate(list.Clip, colorType);
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        painter.Paint(_surface.Canvas, commands, list.Vertices, _picture, new Selection(_isHeld, true), back: null);

        Count = 0;
        Grow(ref _held, commands.Length);
        for (var i = 0; i < commands.Length; i++)
        {
            if (_isHeld[i])
                _held[Count++] = commands[i];
        }
        _worth = Worth(commands, _isHeld);
        _isWanted = false;
    }

    /// <summary>Copies the raster within the canvas's clip.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default);

    public void Dispose()
    {
        _image?.Dispose();
        _surface?.Dispose();
        _pixels?.Dispose();
    }

    // The image reads the pixels as they are when it is drawn, on a canvas in memory, so one serves for every filling.
    private SKSurface Allocate(SKRectI picture, SKColorType colorType)
    {
        Dispose();
        var format = new SKImageInfo(picture.Width, picture.Height, colorType, SKAlphaType.Opaque);
        _pixels = SKData.Create(format.BytesSize);
        _image = SKImage.FromPixels(format, _pixels);
        (_picture, _colorType) = (picture, colorType);
        return SKSurface.Create(format, _pixels.Data, format.RowBytes);
    }

    /// <summary>Marks the held commands in the frame, in order; false when one is missing or lies over one that isn't held.</summary>
    private bool Find(ReadOnlySpan<DrawCommand> now)
    {
        _notHeld.Clear();
        var found = 0;
        for (var i = 0; i < now.Length; i++)
        {
            var end = EndOfUnit(now, i);
            var isHeld = found + end - i <= Count;
            for (var k = i; isHeld && k <= end; k++)
                isHeld = DamageTracker.AreEqual(now[k], _held[found + k - i]);
            if (isHeld && LiesOverNotHeld(now[i].Bounds))
                return false;
            Mark(_isHeld, i, end, isHeld, now[i].Bounds);
            found += isHeld ? end - i + 1 : 0;
            i = end;
        }
        return found == Count;
    }

    /// <summary>
    /// Marks what the raster would hold: each command that is as it was in the frame before, unless it lies over one that is
    /// not. A mask's commands go together, since their layers open and close around what lies between them.
    /// </summary>
    /// <returns>What holding them is worth.</returns>
    private long Choose(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now)
    {
        _notHeld.Clear();
        for (var i = 0; i < now.Length; i++)
        {
            var end = EndOfUnit(now, i);
            var isHeld = end < before.Length;
            for (var k = i; isHeld && k <= end; k++)
                isHeld = DamageTracker.AreEqual(now[k], before[k]);
            Mark(_wouldHold, i, end, isHeld && !LiesOverNotHeld(now[i].Bounds), now[i].Bounds);
            i = end;
        }
        return _wouldHold[0] ? Worth(now, _wouldHold) : 0;
    }

    private void Mark(bool[] flags, int first, int last, bool isHeld, SKRectI bounds)
    {
        flags.AsSpan(first, last - first + 1).Fill(isHeld);
        if (!isHeld)
            _notHeld.Add(bounds);
    }

    /// <summary>The last command of a mask that begins at the index, whose bounds take in all of it; else the index.</summary>
    private static int EndOfUnit(ReadOnlySpan<DrawCommand> commands, int index)
    {
        if (commands[index].Kind != DrawKind.BeginMasked)
            return index;
        var depth = 0;
        for (var i = index; i < commands.Length; i++)
        {
            depth += commands[i].Kind switch { DrawKind.BeginMasked => 1, DrawKind.EndMasked => -1, _ => 0 };
            if (depth == 0)
                return i;
        }
        return commands.Length - 1;
    }

    private bool LiesOverNotHeld(SKRectI bounds)
    {
        foreach (var area in _notHeld)
        {
            if (area.IntersectsWith(bounds))
                return true;
        }
        return false;
    }

    // In pixels. The first command is left out, since copying the raster takes its place.
    private static long Worth(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<bool> held)
    {
        var worth = 0L;
        for (var i = 1; i < commands.Length; i++)
        {
            if (held[i])
                worth += commands[i].Bounds.Area + CommandCost;
        }
        return worth;
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[Math.Max(length, 2 * array.Length)];
    }
}

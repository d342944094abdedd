using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// The back of the picture kept as one raster: the commands that two frames in a row began with, such as a room and a board
/// that stay put while items move over them. As long as later frames begin with the same commands, painting copies the
/// raster and goes on from the first command after them.
/// </summary>
internal sealed class BackLayer : IDisposable
{
    // Copying the raster costs about as much as the first command, which paints over the whole picture, and filling it costs
    // one copy more; what follows the first must be worth that.
    private const float LeastWorth = 0.25f;

    // What a command costs besides its pixels, in pixels.
    private const int CommandCost = 4096;

    private DrawCommand[] _commands = [];
    private int _wanted;
    private SKRectI _picture;
    private SKData? _pixels;
    private SKSurface? _surface;
    private SKImage? _image;

    /// <summary>How many commands from the first the raster holds; none while it holds nothing.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Forgets the raster when the frame no longer begins as it does. Marks for keeping the commands that the frame shares
    /// with the one before, when they are worth more than what the raster holds already.
    /// </summary>
    /// <param name="picture">The whole picture, which the first command must paint over.</param>
    public void Follow(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now, SKRectI picture)
    {
        _wanted = 0;
        if (Count > 0 && (picture != _picture || !BeginsWith(now, _commands.AsSpan(0, Count))))
            Count = 0;
        if (now.IsEmpty || now[0].Cover != picture)
            return;
        var shared = WholeScopes(now, SharedLength(before, now));
        if (Worth(now[..shared], from: Math.Max(Count, 1)) >= LeastWorth * picture.Area)
            _wanted = shared;
    }

    /// <summary>Holds nothing until <see cref="Follow"/> finds commands worth keeping again.</summary>
    public void Forget() => (Count, _wanted) = (0, 0);

    /// <summary>
    /// Paints the commands marked by <see cref="Follow"/> into the raster, if there are any. Only for a canvas in memory: a
    /// GPU keeps its own copy of what it is given to draw.
    /// </summary>
    public void Fill(Painter painter, DrawList list)
    {
        if (_wanted == 0)
            return;
        if (list.Clip != _picture || _surface is null)
            _surface = Allocate(list.Clip);
        var commands = list.Commands;
        painter.Paint(_surface.Canvas, CollectionsMarshal.AsSpan(commands)[.._wanted], list.Vertices, _picture, back: null);
        if (_commands.Length < _wanted)
            _commands = new DrawCommand[commands.Capacity];
        commands.CopyTo(0, _commands, 0, _wanted);
        Count = _wanted;
        _wanted = 0;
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
    private SKSurface Allocate(SKRectI picture)
    {
        Dispose();
        var format = new SKImageInfo(picture.Width, picture.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        _pixels = SKData.Create(format.BytesSize);
        _image = SKImage.FromPixels(format, _pixels);
        _picture = picture;
        return SKSurface.Create(format, _pixels.Data, format.RowBytes);
    }

    private static bool BeginsWith(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<DrawCommand> start) =>
        commands.Length >= start.Length && SharedLength(commands, start) == start.Length;

    private static int SharedLength(ReadOnlySpan<DrawCommand> a, ReadOnlySpan<DrawCommand> b)
    {
        var length = Math.Min(a.Length, b.Length);
        for (var i = 0; i < length; i++)
        {
            if (!DamageTracker.AreEqual(a[i], b[i]))
                return i;
        }
        return length;
    }

    // A mask's layers are opened and closed by its own commands, so the raster must hold all of each mask or none.
    private static int WholeScopes(ReadOnlySpan<DrawCommand> commands, int length)
    {
        var (whole, depth) = (0, 0);
        for (var i = 0; i < length; i++)
        {
            depth += commands[i].Kind switch { DrawKind.BeginMasked => 1, DrawKind.EndMasked => -1, _ => 0 };
            if (depth == 0)
                whole = i + 1;
        }
        return whole;
    }

    // In pixels. The first command is left out, since copying the raster takes its place.
    private static long Worth(ReadOnlySpan<DrawCommand> commands, int from)
    {
        var worth = 0L;
        for (var i = from; i < commands.Length; i++)
            worth += commands[i].Bounds.Area + CommandCost;
        return worth;
    }
}

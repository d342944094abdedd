using System.Runtime.InteropServices;
using Korvastil.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Korvastil.Engine.Drawing;

public enum RenderMode
{
    /// <summary>For a window: as <see cref="Stepped"/>, but worker threads parse art ahead and sharpen what is large.</summary>
    Live,

    /// <summary>
    /// What changes size is filtered from a near size until it settles. The same frames give the same pictures.
    /// </summary>
    Stepped,

    /// <summary>For single pictures: everything is sharp at once, whatever that costs.</summary>
    Still,
}

/// <summary>
/// Draws the running app's screen on a canvas, in software or on a GPU. After each step the host calls <see cref="Prepare"/>,
/// and when that returns true, <see cref="PaintDamage"/> on a canvas that still holds the last picture or else
/// <see cref="Paint"/>. The canvas is as large as the screen and has no transform. In software, painting writes into the
/// pixels of the canvas's surface while it paints, so a snapshot of that surface must not be kept across a paint.
/// </summary>
public sealed class Renderer : IDisposable
{
    public const long DefaultCacheBytes = 32L << 20;

    private readonly SceneRecorder _recorder = new();
    private readonly DamageTracker _damage = new();
    private readonly Painter _painter = new();
    private readonly RasterChooser _chooser;
    private readonly RenderMode _mode;
    private ArtPreloader? _preloader;
    private DrawList _list = new();
    private DrawList _listBefore = new();

    /// <param name="cacheBytes">How much rasterised art is kept; what one frame shows is kept even beyond it.</param>
    public Renderer(RenderMode mode = RenderMode.Live, long cacheBytes = DefaultCacheBytes)
    {
        Cache = new RasterCache(cacheBytes);
        _chooser = new RasterChooser(Cache, mode);
        _mode = mode;
    }

    /// <summary>What has changed since the last painting, in pixels from the top left corner. No two overlap.</summary>
    public ReadOnlySpan<SKRectI> Damage => _damage.Areas;

    /// <summary>True while the drawings are still being parsed in the background, which allocates and so collects.</summary>
    public bool IsPreloading => _preloader is { IsDone: false };

    internal RasterCache Cache { get; }

    /// <inheritdoc cref="Painter.LaysDirectly"/>
    internal bool LaysDirectly
    {
        get => _painter.LaysDirectly;
        set => _painter.LaysDirectly = value;
    }

    /// <inheritdoc cref="Painter.SamplesDirectly"/>
    internal bool SamplesDirectly
    {
        get => _painter.SamplesDirectly;
        set => _painter.SamplesDirectly = value;
    }

    private SKRectI WholePicture => _list.Clip;

    /// <summary>Records the screen as it is now. False when the picture painted last is still right.</summary>
    public bool Prepare()
    {
        if (_mode == RenderMode.Live)
            _preloader ??= new ArtPreloader(App.Current.Host.Content);
        (_list, _listBefore) = (_listBefore, _list);
        _recorder.RecordScreen(_list);
        _chooser.Choose(_list);
        if (WholePicture != _listBefore.Clip)
        {
            Invalidate();
            return true;
        }
        var commands = CollectionsMarshal.AsSpan(_list.Commands);
        _damage.Compare(CollectionsMarshal.AsSpan(_listBefore.Commands), commands);
        _damage.GrowAroundSmoothed(commands);
        return !Damage.IsEmpty;
    }

    /// <summary>Counts the whole screen as changed; for when the canvas has lost its picture.</summary>
    public void Invalidate()
    {
        _damage.Clear();
        _damage.Add(WholePicture);
    }

    /// <summary>Paints all of the prepared frame.</summary>
    public void Paint(SKCanvas canvas)
    {
        Invalidate();
        PaintDamage(canvas);
    }

    /// <summary>
    /// Paints the areas in <see cref="Damage"/> and then forgets them; a host that presents only those copies them first.
    /// </summary>
    public void PaintDamage(SKCanvas canvas)
    {
        foreach (var area in Damage)
            _painter.Paint(canvas, _list, area);
        _damage.Clear();
    }

    public void Dispose()
    {
        _preloader?.Dispose();
        _chooser.Dispose();
        _painter.Dispose();
        Cache.Dispose();
    }

    /// <summary>Records what one camera sees in place of the screen.</summary>
    internal void PrepareCamera(Camera camera)
    {
        _recorder.RecordCamera(_list, camera);
        _chooser.Choose(_list);
    }
}

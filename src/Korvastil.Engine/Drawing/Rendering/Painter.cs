using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Paints a list whose rasters have been chosen.</summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Filtered = new(SKFilterMode.Linear);
    private static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    // A wedge is cut from a circle that takes in the corners of the unit square.
    private static readonly SKRect WedgeCircle = new(-0.25f, -0.25f, 1.25f, 1.25f);

    private readonly ColorFilters _filters = new();
    private readonly Occluders _occluders = new();
    private readonly SKPaint _shapePaint = new();
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _meshPaint = new() { Color = SKColors.White };
    private readonly SKPaint _layerPaint = new();
    private readonly SKPixmap _targetPixmap = new();
    private readonly List<SKRectI> _pieces = [];

    // The canvas's own pixels while they can be laid on directly: not within a layer, and clipped to a rectangle.
    private PixelRows _target;
    private int _layers;

    /// <summary>
    /// Whether pictures may be painted straight onto the canvas's pixels at all: laid when they sit on whole pixels, and
    /// filtered too while <see cref="SamplesDirectly"/> is on; off to compare with the drawing library.
    /// </summary>
    internal bool LaysDirectly { get; set; } = true;

    /// <summary>
    /// Whether scaled and turned pictures may be filtered straight onto the canvas's pixels, which comes out within a few
    /// levels of what the drawing library paints; off to compare the two.
    /// </summary>
    internal bool SamplesDirectly { get; set; } = true;

    /// <summary>
    /// Paints one area of the picture, and leaves the rest of the canvas alone. What later commands cover is left out of
    /// those before, and so is the hole of a picture, except where a cut would change how a smoothed edge comes out.
    /// </summary>
    public void Paint(SKCanvas canvas, DrawList list, SKRectI area)
    {
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        var first = commands.Length - 1;
        while (first > 0 && !commands[first].Cover.Contains(area))
            first--;
        first = Math.Max(first, 0);
        _occluders.Gather(commands, first, area);

        var saved = canvas.Save();
        canvas.ClipRect(area);
        (_target, _layers) = (FindTarget(canvas, area), 0);
        for (var i = first; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (!command.Bounds.IntersectsWith(area))
                continue;
            if (command.Kind is DrawKind.BeginMasked or DrawKind.Keep or DrawKind.Cut or DrawKind.EndMasked)
                Paint(canvas, command, list.Vertices);
            else
                PaintWhatShows(canvas, command, i, SKRectI.Intersect(command.Bounds, area), list.Vertices);
        }
        canvas.RestoreToCount(saved);

        // The canvas's pixels are not known to stay where they are till the next paint.
        _target = default;
    }

    public void Dispose()
    {
        _targetPixmap.Dispose();
        _shapePaint.Dispose();
        _imagePaint.Dispose();
        _meshPaint.Dispose();
        _layerPaint.Dispose();
        _filters.Dispose();
    }

    // The canvas must have no transform, and its clip must be the area alone, for what paints directly to keep within it;
    // the blitter and the sampler alike need the processor's 256-bit vectors.
    private PixelRows FindTarget(SKCanvas canvas, SKRectI area)
    {
        if (!LaysDirectly || !SpriteBlitter.IsSupported || !canvas.IsClipRect || canvas.DeviceClipBounds != area
            || !canvas.TotalMatrix.IsIdentity || canvas.Surface?.PeekPixels(_targetPixmap) != true)
        {
            return default;
        }
        return PixelRows.Of(_targetPixmap);
    }

    /// <param name="shown">Its bounds within the area being painted.</param>
    private void PaintWhatShows(SKCanvas canvas, in DrawCommand command, int index, SKRectI shown, VertexBuffer vertices)
    {
        if (_occluders.Hide(index, shown))
            return;
        if (CanLay(command))
        {
            Lay(command, index, shown);
            return;
        }
        if (CanSample(command))
        {
            Sample(command, shown);
            return;
        }
        var isCut = !command.IsSmoothed && _occluders.Cut(canvas, index, shown, command.Hole);
        Paint(canvas, command, vertices);
        if (isCut)
            canvas.Restore();
    }

    private void Paint(SKCanvas canvas, in DrawCommand command, VertexBuffer vertices)
    {
        switch (command.Kind)
        {
            case DrawKind.BeginMasked:
                canvas.Save();
                canvas.ClipRect(command.Bounds);
                canvas.SaveLayer(command.Bounds, null);
                _layers++;
                break;
            case DrawKind.Keep or DrawKind.Cut:
                _layerPaint.BlendMode = command.Kind == DrawKind.Keep ? SKBlendMode.DstIn : SKBlendMode.DstOut;
                _layerPaint.ColorFilter = _filters.MultiplyAlpha(command.Amount);
                canvas.SaveLayer(command.Bounds, _layerPaint);
                break;
            case DrawKind.EndMasked:
                canvas.RestoreToCount(canvas.SaveCount - 3);
                _layers--;
                break;
            case DrawKind.Rectangle when command.Quad.IsUpright:
                (_shapePaint.Color, _shapePaint.IsAntialias) = (command.Color, false);
                canvas.DrawRect(command.Bounds, _shapePaint);
                break;

            // A whole raster that lies on whole pixels, the right way round, stays within its bounds by itself.
            case DrawKind.Picture when command is { IsUprightOnPixels: true, Raster: { } raster }
                && command.Bounds.Width == raster.Size.X && command.Bounds.Height == raster.Size.Y:
                PaintPicture(canvas, command, command.Artwork!, raster);
                break;
            default:
                canvas.Save();
                canvas.ClipRect(command.Bounds);
                PaintPlaced(canvas, command, vertices);
                canvas.Restore();
                break;
        }
    }

    // A whole raster, not greyed, on the canvas itself rather than within a mask's layer, in the canvas's pixel format.
    private bool CanPaintDirectly(in DrawCommand command) =>
        _target.IsKnown && _layers == 0
        && command is { Kind: DrawKind.Picture, IsGrey: false, Raster: { } raster }
        && raster.Slicing == command.Slicing && raster.Pixels.ColorType == _target.ColorType;

    // On whole pixels, the right way round, neither tinted nor faded.
    private bool CanLay(in DrawCommand command) =>
        CanPaintDirectly(command) && command.IsUprightOnPixels && command.Color == SKColors.White;

    // Its bounds, which a mask or the screen may have cut down, keep it within what it may paint.
    private void Lay(in DrawCommand command, int index, SKRectI shown)
    {
        var raster = command.Raster!;
        var corner = new SKPointI((int)command.Quad.M31, (int)command.Quad.M32);
        _occluders.Pieces(index, shown, command.Hole, _pieces);
        foreach (var piece in _pieces)
            SpriteBlitter.Blit(_target, raster.Pixels, corner, piece, raster.IsOpaque);
    }

    // Filtered, with an outline that needs no smoothing: upright, or faint at its edges.
    private bool CanSample(in DrawCommand command) =>
        SamplesDirectly && CanPaintDirectly(command) && !command.IsSnapped
        && (command.Quad.IsUpright || command.Raster!.IsEdgeFaint);

    private void Sample(in DrawCommand command, SKRectI shown)
    {
        var raster = command.Raster!;
        var factors = command.Color == SKColors.White ? (Vector256<ushort>?)null : SpriteSampler.Factors(command.Color, _target.ColorType);
        var rounds = !command.Quad.IsUpright || command.Color.WithAlpha(byte.MaxValue) != SKColors.White;
        SpriteSampler.Paint(_target, shown, raster.Pixels, raster.Size, command.Quad, factors, rounds);
    }

    private void PaintPlaced(SKCanvas canvas, in DrawCommand command, VertexBuffer vertices)
    {
        switch (command)
        {
            case { Artwork: not null, Raster: null }:
                break;
            case { Kind: DrawKind.Triangles }:
                _meshPaint.Shader = command.Raster?.Shader;
                vertices.Draw(canvas, command.Vertices, _meshPaint);
                _meshPaint.Shader = null;
                break;
            case { Artwork: { } artwork, Raster: { } raster }:
                PaintPicture(canvas, command, artwork, raster);
                break;
            default:
                PaintShape(canvas, command);
                break;
        }
    }

    private void PaintShape(SKCanvas canvas, in DrawCommand command)
    {
        (_shapePaint.Color, _shapePaint.IsAntialias) = (command.Color, true);
        canvas.Concat(command.Quad.ToSkia());
        if (command.Kind == DrawKind.Wedge)
            canvas.DrawArc(WedgeCircle, startAngle: -90, sweepAngle: command.Amount * 360, useCenter: true, _shapePaint);
        else
            canvas.DrawRect(UnitSquare, _shapePaint);
    }

    /// <summary>
    /// Whether every pixel that filtering may read for a patch is clear, as in the middle of a frame, so that drawing it,
    /// however stretched or tinted, would leave the canvas as it is.
    /// </summary>
    private static bool IsClear(Raster raster, SKRect patch)
    {
        var read = SKRectI.Ceiling(patch, outwards: true);
        read.Inflate(1, 1);
        return raster.ClearCore.Contains(read);
    }

    private void PaintPicture(SKCanvas canvas, in DrawCommand command, Artwork artwork, Raster raster)
    {
        var isWhole = raster.Slicing == command.Slicing;
        _imagePaint.Color = command.Color;
        _imagePaint.ColorFilter = _filters.Tint(command.Color, command.IsGrey);
        _imagePaint.IsAntialias = isWhole && !command.Quad.IsUpright && !raster.IsEdgeFaint;
        if (command.IsUprightOnPixels)
        {
            canvas.DrawImage(raster.Image, command.Quad.M31, command.Quad.M32, Unfiltered, _imagePaint);
            return;
        }

        canvas.Concat(command.Quad.ToSkia());
        if (isWhole)
        {
            canvas.DrawImage(raster.Image, UnitSquare, command.IsSnapped ? Unfiltered : Filtered, _imagePaint);
            return;
        }
        for (var patch = 0; patch < Slicing.PatchCount; patch++)
        {
            var source = command.Slicing.Source(patch, artwork.Size, raster.Size);
            if (IsClear(raster, source))
                continue;
            canvas.DrawImage(raster.Image, source, command.Slicing.Target(patch, Vector2.One), Filtered, _imagePaint);
        }
    }
}

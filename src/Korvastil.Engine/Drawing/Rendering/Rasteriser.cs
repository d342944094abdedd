using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// Turns artwork into pixels. The result depends on nothing but the arguments, however many threads share the work.
/// </summary>
internal static class Rasteriser
{
    /// <summary>From this many pixels on, shared artwork is worth the trouble of other threads.</summary>
    public const int LargeArea = 300_000;

    // From this many pixels on, shared artwork is painted in bands side by side, since one picture may take a whole frame.
    private const int BandedArea = 50_000;

    private const int Bands = 8;

    public static Raster Rasterise(Artwork artwork, Vector2Int size, Slicing slicing)
    {
        var format = new SKImageInfo(size.X, size.Y);
        using var data = SKData.Create(format.BytesSize);
        if (artwork.IsShared && size.X * size.Y >= BandedArea)
            Parallel.For(0, Bands, band => PaintRows(size.Y * band / Bands, size.Y * (band + 1) / Bands));
        else
            PaintRows(0, size.Y);

        // Alpha is the highest byte in both of the orders that a platform may use.
        var pixels = MemoryMarshal.Cast<byte, uint>(data.AsSpan());
        if (!pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu))
            return new Raster(SKImage.FromPixels(format.WithAlphaType(SKAlphaType.Opaque), data), slicing, format.Rect, default, isEdgeFaint: false);
        return new Raster(
            SKImage.FromPixels(format, data), slicing, RasterCores.Opaque(pixels, size.X), RasterCores.Clear(pixels, size.X),
            RasterCores.IsEdgeFaint(pixels, size.X));

        void PaintRows(int top, int bottom)
        {
            using var surface = SKSurface.Create(format, data.Data);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRect(0, top, size.X, bottom));
            canvas.Clear();
            if (slicing.IsSliced)
                PaintPatches(canvas, artwork, size, slicing);
            else
                Paint(canvas, artwork, SKRect.Create(artwork.Size.X, artwork.Size.Y), SKRect.Create(size.X, size.Y));
        }
    }

    /// <summary>A copy of the raster's pixels passed through the filter, which keeps their alpha and so its cores.</summary>
    public static Raster Tint(Raster raster, SKColorFilter filter)
    {
        var format = new SKImageInfo(raster.Size.X, raster.Size.Y, SKImageInfo.PlatformColorType, raster.Image.AlphaType);
        using var data = SKData.Create(format.BytesSize);
        using (var surface = SKSurface.Create(format, data.Data))
        using (var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src })
            surface.Canvas.DrawImage(raster.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return new Raster(SKImage.FromPixels(format, data), raster.Slicing, raster.OpaqueCore, raster.ClearCore, raster.IsEdgeFaint);
    }

    // Patches meet on whole pixels, so that no seam shows between them.
    private static void PaintPatches(SKCanvas canvas, Artwork artwork, Vector2Int size, Slicing slicing)
    {
        for (var patch = 0; patch < Slicing.PatchCount; patch++)
        {
            var target = SKRectI.Round(slicing.Target(patch, size));
            if (target.HasArea)
                Paint(canvas, artwork, slicing.Source(patch, artwork.Size, artwork.Size), target);
        }
    }

    private static void Paint(SKCanvas canvas, Artwork artwork, SKRect source, SKRect target)
    {
        var saved = canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        artwork.Paint(canvas);
        canvas.RestoreToCount(saved);
    }
}

using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>An artwork's pixels at one size, stretched as a nine-slice or not.</summary>
/// <param name="opaqueCore">Pixels, from its top left corner, that are all opaque; empty when there are few.</param>
/// <param name="clearCore">Pixels that are all clear; empty when there are few.</param>
/// <param name="isEdgeFaint">Whether its outermost pixels are all clear or nearly.</param>
internal sealed class Raster(SKImage image, Slicing slicing, SKRectI opaqueCore, SKRectI clearCore, bool isEdgeFaint)
    : IDisposable
{
    private SKShader? _shader;

    public SKImage Image { get; } = image;

    public Slicing Slicing { get; } = slicing;

    public Vector2Int Size { get; } = new(image.Width, image.Height);

    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    /// <summary>Where its pixels lie, for laying them without the drawing library.</summary>
    public PixelRows Pixels { get; } = PixelsOf(image);

    public SKRectI OpaqueCore { get; } = opaqueCore;

    public SKRectI ClearCore { get; } = clearCore;

    /// <summary>
    /// Whether its outermost pixels are all clear or nearly, as around most drawings, so that filtering fades it out at its
    /// edges by itself and a turned one needs no smoothing of its outline, which would make painting it three times slower.
    /// </summary>
    public bool IsEdgeFaint { get; } = isEdgeFaint;

    /// <summary>Copies with a tint already applied, which belong to this raster and go with it.</summary>
    public List<TintedRaster> Tinted { get; } = [];

    /// <summary>Its own pixels and those of its tinted copies.</summary>
    public long Bytes
    {
        get
        {
            var bytes = 4L * Size.X * Size.Y;
            foreach (var copy in Tinted)
                bytes += copy.Raster.Bytes;
            return bytes;
        }
    }

    public long LastUsedFrame { get; set; }

    /// <summary>Lays the image over the unit square.</summary>
    public SKShader Shader => _shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScale(1f / Size.X, 1f / Size.Y));

    private static PixelRows PixelsOf(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        return PixelRows.Of(pixmap);
    }

    public void Dispose()
    {
        foreach (var copy in Tinted)
            copy.Raster.Dispose();
        Tinted.Clear();
        _shader?.Dispose();
        Image.Dispose();
    }
}

/// <summary>A raster's pixels greyed or multiplied by a colour, as <see cref="ColorFilters.Tint"/> would paint them.</summary>
internal readonly record struct TintedRaster(SKColor Tint, bool IsGrey, Raster Raster);

using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Where a picture's pixels lie in memory: four bytes each, premultiplied, row after row.</summary>
internal readonly record struct PixelRows(nint Address, int RowBytes, SKColorType ColorType)
{
    public bool IsKnown => Address != 0;

    /// <summary>The pixels of a picture in memory that can be painted from or onto directly; unknown otherwise.</summary>
    public static PixelRows Of(SKPixmap? pixmap) =>
        pixmap is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque }
            ? new PixelRows(pixmap.GetPixels(), pixmap.RowBytes, pixmap.ColorType)
            : default;
}

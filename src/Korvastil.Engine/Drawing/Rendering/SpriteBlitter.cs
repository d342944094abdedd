using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Where a picture's pixels lie in memory: four bytes each, premultiplied, row after row.</summary>
internal readonly record struct PixelRows(nint Address, int RowBytes, SKColorType ColorType)
{
    public bool IsKnown => Address != 0;

    /// <summary>The pixels of a picture in memory that the sprite blitter can lay or be laid on; unknown otherwise.</summary>
    public static PixelRows Of(SKPixmap? pixmap) =>
        pixmap is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque }
            ? new PixelRows(pixmap.GetPixels(), pixmap.RowBytes, pixmap.ColorType)
            : default;
}

/// <summary>
/// Lays a raster that sits on whole pixels, the right way up and untinted, straight onto the pixels of a picture: an opaque
/// one is copied, a translucent one blended over what is there, by the same sums as the drawing library's and so to the
/// same bits. The library calls through a pointer for each row, which costs as much as blending a short row on a
/// processor that guards such calls; this goes through all the rows in one loop, and leaves out what is clear.
/// </summary>
internal static unsafe class SpriteBlitter
{
    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>Lays the part of the source that falls on <paramref name="area"/>, which lies within both.</summary>
    /// <param name="at">Where the source's top left pixel falls on the target.</param>
    public static void Blit(PixelRows target, PixelRows source, SKPointI at, SKRectI area, bool isOpaque)
    {
        var width = area.Width;
        var to = (byte*)target.Address + (nint)area.Top * target.RowBytes + area.Left * 4L;
        var from = (byte*)source.Address + (nint)(area.Top - at.Y) * source.RowBytes + (area.Left - at.X) * 4L;
        for (var row = area.Top; row < area.Bottom; row++)
        {
            if (isOpaque)
                Buffer.MemoryCopy(from, to, width * 4L, width * 4L);
            else
                BlendRow((uint*)to, (uint*)from, width);
            to += target.RowBytes;
            from += source.RowBytes;
        }
    }

    // Source over, as the library sums it: each channel of what is there times 256 less the source's alpha, over 256.
    private static void BlendRow(uint* to, uint* from, int width)
    {
        var alpha = Vector256.Create(0xFF000000u);
        var whole = Vector256.Create((ushort)256);

        // Spreads each pixel's alpha over the four channels of its widened 16-bit form.
        var alphaOfEach = Vector256.Create(
            (byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15,
            6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15);
        var x = 0;
        for (; x + 8 <= width; x += 8)
        {
            var source = Avx.LoadVector256(from + x);
            if (Avx.TestZ(source, alpha))
                continue;
            if (Avx2.MoveMask(Avx2.CompareEqual(Avx2.And(source, alpha), alpha).AsByte()) == -1)
            {
                Avx.Store(to + x, source);
                continue;
            }
            var there = Avx.LoadVector256(to + x).AsByte();
            var low = Avx2.UnpackLow(there, Vector256<byte>.Zero).AsUInt16();
            var high = Avx2.UnpackHigh(there, Vector256<byte>.Zero).AsUInt16();
            var lowKept = Avx2.Subtract(whole, Avx2.Shuffle(Avx2.UnpackLow(source.AsByte(), Vector256<byte>.Zero), alphaOfEach).AsUInt16());
            var highKept = Avx2.Subtract(whole, Avx2.Shuffle(Avx2.UnpackHigh(source.AsByte(), Vector256<byte>.Zero), alphaOfEach).AsUInt16());
            low = Avx2.ShiftRightLogical(Avx2.MultiplyLow(low, lowKept), 8);
            high = Avx2.ShiftRightLogical(Avx2.MultiplyLow(high, highKept), 8);
            Avx.Store(to + x, Avx2.Add(source.AsByte(), Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16())).AsUInt32());
        }
        for (; x < width; x++)
        {
            var (source, there) = (from[x], to[x]);
            var kept = 256 - (source >> 24);
            to[x] = source + ((((there & 0x00FF00FF) * kept) >> 8) & 0x00FF00FF) + ((((there >> 8) & 0x00FF00FF) * kept) & 0xFF00FF00);
        }
    }
}

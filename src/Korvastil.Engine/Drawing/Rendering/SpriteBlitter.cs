using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// Lays a raster that sits on whole pixels, the right way up and untinted, straight onto the pixels of a picture: an opaque
/// one is copied, a translucent one blended over what is there, by the same sums as the drawing library's and so to the
/// same bits. The library calls through a pointer for each row, which costs as much as blending a short row on a
/// processor that guards such calls; this goes through all the rows in one loop.
/// </summary>
internal static unsafe class SpriteBlitter
{
    // How many rows ahead each loop asks for the pixels it will read: the rows of a picture lie far apart in the target,
    // too few of them for the processor to see the stride in time, and painting waits on memory more than on sums.
    private const int BlendRowsAhead = 8;
    private const int CopyRowsAhead = 4;
    private const int CacheLine = 64;

    public static bool IsSupported => Avx2.IsSupported;

    /// <summary>Lays the part of the source that falls on <paramref name="area"/>, which lies within both.</summary>
    /// <param name="at">Where the source's top left pixel falls on the target.</param>
    public static void Blit(PixelRows target, PixelRows source, SKPointI at, SKRectI area, bool isOpaque)
    {
        var to = (byte*)target.Address + (nint)area.Top * target.RowBytes + area.Left * 4L;
        var from = (byte*)source.Address + (nint)(area.Top - at.Y) * source.RowBytes + (area.Left - at.X) * 4L;
        if (isOpaque)
            Copy(to, target.RowBytes, from, source.RowBytes, area.Width, area.Height);
        else
            Blend(to, target.RowBytes, from, source.RowBytes, area.Width, area.Height);
    }

    private static void Copy(byte* to, int toRowBytes, byte* from, int fromRowBytes, int width, int height)
    {
        for (var row = 0; row < height; row++, to += toRowBytes, from += fromRowBytes)
        {
            if (row + CopyRowsAhead < height)
                Prefetch(to + CopyRowsAhead * toRowBytes, from + CopyRowsAhead * fromRowBytes, width * 4);
            Buffer.MemoryCopy(from, to, width * 4L, width * 4L);
        }
    }

    // Only the cache is asked: a prefetch never faults, and nothing waits for it.
    private static void Prefetch(byte* to, byte* from, int bytes)
    {
        for (var offset = 0; offset < bytes; offset += CacheLine)
        {
            Sse.Prefetch0(to + offset);
            Sse.Prefetch0(from + offset);
        }
    }

    /// <summary>
    /// Source over, as the library sums it: each channel of what is there times 256 less the source's alpha, over 256.
    /// Every pixel is blended, clear and opaque ones too, whose sums leave what is there or put the source: testing for
    /// them costs more in wrongly guessed branches than it saves. The last few pixels of a row go through a mask.
    /// </summary>
    private static void Blend(byte* to, int toRowBytes, byte* from, int fromRowBytes, int width, int height)
    {
        var groups = width & ~7;
        var rest = Avx2.CompareGreaterThan(Vector256.Create(width - groups), Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7)).AsUInt32();
        for (var row = 0; row < height; row++, to += toRowBytes, from += fromRowBytes)
        {
            if (row + BlendRowsAhead < height)
                Prefetch(to + BlendRowsAhead * toRowBytes, from + BlendRowsAhead * fromRowBytes, width * 4);
            var there = (uint*)to;
            var source = (uint*)from;
            for (var x = 0; x < groups; x += 8)
                Avx.Store(there + x, Over(Avx.LoadVector256(source + x), Avx.LoadVector256(there + x)));
            if (groups < width)
                Avx2.MaskStore(there + groups, rest, Over(Avx2.MaskLoad(source + groups, rest), Avx2.MaskLoad(there + groups, rest)));
        }
    }

    /// <summary>Eight premultiplied pixels blended over eight others, source over, as the drawing library sums it.</summary>
    /// <remarks>
    /// What is there, widened with its bytes high, times the kept share, keeps the high half: the product over 65536, which
    /// is the same as the channel times the share over 256.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Over(Vector256<uint> source, Vector256<uint> there)
    {
        // Puts each pixel's alpha in all four 16-bit channels of its widened form, low and high half of each lane.
        var lowAlphas = Vector256.Create(
            (byte)3, 0x80, 3, 0x80, 3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 7, 0x80, 7, 0x80,
            3, 0x80, 3, 0x80, 3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 7, 0x80, 7, 0x80);
        var highAlphas = Vector256.Create(
            (byte)11, 0x80, 11, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80, 15, 0x80, 15, 0x80,
            11, 0x80, 11, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80, 15, 0x80, 15, 0x80);
        var whole = Vector256.Create((ushort)256);
        var (bytes, under) = (source.AsByte(), there.AsByte());
        var low = Avx2.MultiplyHigh(
            Avx2.UnpackLow(Vector256<byte>.Zero, under).AsUInt16(), Avx2.Subtract(whole, Avx2.Shuffle(bytes, lowAlphas).AsUInt16()));
        var high = Avx2.MultiplyHigh(
            Avx2.UnpackHigh(Vector256<byte>.Zero, under).AsUInt16(), Avx2.Subtract(whole, Avx2.Shuffle(bytes, highAlphas).AsUInt16()));
        return Avx2.Add(bytes, Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16())).AsUInt32();
    }
}

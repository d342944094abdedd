using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// Finds in a raster's pixels a large rectangle that is wholly opaque, or wholly clear, so that painting can leave out what
/// lies under the one and the other itself. It is the longest run through the middle row or column, widened for as long
/// as the next rows or columns are the same along it: the inside of a panel with round corners, or the hole of a frame.
/// </summary>
internal static class RasterCores
{
    /// <summary>A smaller rectangle saves less than it costs to cut out.</summary>
    public const int LeastArea = 4096;

    // Alpha is the highest byte in both of the orders that a platform may use.
    private const uint MostTranslucent = 0xFEFFFFFFu;
    private const uint MostClear = 0x00FFFFFFu;

    // An edge this faint, a quarter of opaque, shows no jag worth smoothing.
    private const uint MostFaint = 0x40FFFFFFu;

    /// <param name="pixels">Premultiplied, row after row from the top.</param>
    public static SKRectI Opaque(ReadOnlySpan<uint> pixels, int width) => Find(pixels, width, opaque: true);

    /// <inheritdoc cref="Opaque"/>
    public static SKRectI Clear(ReadOnlySpan<uint> pixels, int width) => Find(pixels, width, opaque: false);

    /// <summary>Whether every pixel of the outermost rows and columns is at most faint.</summary>
    /// <inheritdoc cref="Opaque"/>
    public static bool IsEdgeFaint(ReadOnlySpan<uint> pixels, int width)
    {
        var height = pixels.Length / width;
        if (pixels[..width].ContainsAnyExceptInRange(0u, MostFaint) || pixels[^width..].ContainsAnyExceptInRange(0u, MostFaint))
            return false;
        for (var y = 1; y < height - 1; y++)
        {
            if (pixels[y * width] > MostFaint || pixels[y * width + width - 1] > MostFaint)
                return false;
        }
        return true;
    }

    private static SKRectI Find(ReadOnlySpan<uint> pixels, int width, bool opaque)
    {
        var height = pixels.Length / width;
        var across = AlongMiddleRow(pixels, width, height, opaque);
        var down = AlongMiddleColumn(pixels, width, height, opaque);
        var best = across.Area >= down.Area ? across : down;
        return best.Area >= LeastArea ? best : default;
    }

    private static SKRectI AlongMiddleRow(ReadOnlySpan<uint> pixels, int width, int height, bool opaque)
    {
        var middle = height / 2;
        var (left, right) = LongestRun(pixels, middle * width, 1, width, opaque);
        var (top, bottom) = (middle, middle + 1);
        while (top > 0 && IsRun(pixels.Slice((top - 1) * width + left, right - left), opaque))
            top--;
        while (bottom < height && IsRun(pixels.Slice(bottom * width + left, right - left), opaque))
            bottom++;
        return right > left ? new SKRectI(left, top, right, bottom) : default;
    }

    private static SKRectI AlongMiddleColumn(ReadOnlySpan<uint> pixels, int width, int height, bool opaque)
    {
        var middle = width / 2;
        var (top, bottom) = LongestRun(pixels, middle, width, height, opaque);
        var (left, right) = (middle, middle + 1);
        while (left > 0 && IsColumn(pixels, width, left - 1, top, bottom, opaque))
            left--;
        while (right < width && IsColumn(pixels, width, right, top, bottom, opaque))
            right++;
        return bottom > top ? new SKRectI(left, top, right, bottom) : default;
    }

    /// <summary>The longest run of such pixels among <paramref name="count"/> that lie a stride apart, as a range of steps.</summary>
    private static (int From, int To) LongestRun(ReadOnlySpan<uint> pixels, int start, int stride, int count, bool opaque)
    {
        var (best, from) = ((0, 0), 0);
        for (var step = 0; step <= count; step++)
        {
            if (step < count && Is(pixels[start + step * stride], opaque))
                continue;
            if (step - from > best.Item2 - best.Item1)
                best = (from, step);
            from = step + 1;
        }
        return best;
    }

    private static bool Is(uint pixel, bool opaque) => opaque ? pixel > MostTranslucent : pixel <= MostClear;

    private static bool IsRun(ReadOnlySpan<uint> run, bool opaque) =>
        opaque ? !run.ContainsAnyInRange(0u, MostTranslucent) : !run.ContainsAnyExceptInRange(0u, MostClear);

    private static bool IsColumn(ReadOnlySpan<uint> pixels, int width, int x, int top, int bottom, bool opaque)
    {
        for (var y = top; y < bottom; y++)
        {
            if (!Is(pixels[y * width + x], opaque))
                return false;
        }
        return true;
    }
}

using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// Paints a whole raster that is scaled or turned straight onto the pixels of a picture, filtered: each pixel whose centre
/// falls within the raster's quad takes the four pixels of the raster nearest to where that centre falls on it, weighed in
/// sixteenths as the drawing library weighs a scaled picture, multiplied by the tint, and is blended over what is there.
/// The library sets up a pipeline for each picture, which costs more than painting a small one, and filters a turned
/// picture at twice the cost of a scaled one; this does both alike, eight pixels at a time.
/// </summary>
internal static unsafe class SpriteSampler
{
    // Weights are sixteenths on each axis, so the four of a pixel add up to 256.
    private const int WeightSteps = 16;

    /// <summary>What a tint multiplies each channel by, over 256, in the order of the pixels' bytes.</summary>
    /// <param name="color">Its channels multiply the red, green and blue, and its alpha all four.</param>
    public static Vector256<ushort> Factors(SKColor color, SKColorType colorType)
    {
        var alpha = color.Alpha;
        var (red, green, blue) = (Factor(color.Red, alpha), Factor(color.Green, alpha), Factor(color.Blue, alpha));
        var whole = Factor(byte.MaxValue, alpha);
        var (first, third) = colorType == SKColorType.Bgra8888 ? (blue, red) : (red, blue);
        return Vector256.Create(first, green, third, whole, first, green, third, whole, first, green, third, whole, first, green, third, whole);

        static ushort Factor(byte channel, byte alpha) => (ushort)((channel * alpha * 256 + 255 * 255 / 2) / (255 * 255));
    }

    /// <summary>Paints the raster over the unit square that <paramref name="quad"/> places, within <paramref name="shown"/>.</summary>
    /// <param name="factors">What each channel is multiplied by, from <see cref="Factors"/>; null for an untinted picture.</param>
    /// <param name="roundsWeights">
    /// Whether the weights are rounded to the nearest sixteenth rather than cut down to one, as the library weighs a turned
    /// picture or one that it tints in colour.
    /// </param>
    public static void Paint(
        PixelRows target, SKRectI shown, PixelRows source, Vector2Int size, Matrix3x2 quad, Vector256<ushort>? factors,
        bool roundsWeights)
    {
        // From a point of the target back to the raster's pixels: the inverse of the quad, scaled to the raster's size.
        double determinant = (double)quad.M11 * quad.M22 - (double)quad.M12 * quad.M21;
        if (Math.Abs(determinant) < 1e-6)
            return;
        var (width, height) = (size.X, size.Y);
        var acrossX = new Vector2((float)(width * quad.M22 / determinant), (float)(-height * quad.M12 / determinant));
        var acrossY = new Vector2((float)(-width * quad.M21 / determinant), (float)(height * quad.M11 / determinant));
        var originX = 0.5 + shown.Left - quad.M31;
        var stride = source.RowBytes / 4;
        var pixels = (uint*)source.Address;
        var lanes = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
        var laneIndices = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (lastX, lastY) = (Vector256.Create(width - 1), Vector256.Create(height - 1));
        var steps = Vector256.Create((float)WeightSteps);
        var rounding = Vector256.Create(roundsWeights ? 0.5f : 0);
        var (lowSpread, highSpread) = (
            Vector256.Create((byte)0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5, 0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5),
            Vector256.Create((byte)8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12, 13, 8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12, 13));
        for (var y = shown.Top; y < shown.Bottom; y++)
        {
            // Where the centre of the row's first shown pixel falls on the raster, in its pixels.
            var originY = 0.5 + y - quad.M32;
            var u = (float)(width * (quad.M22 * originX - quad.M21 * originY) / determinant);
            var v = (float)(height * (quad.M11 * originY - quad.M12 * originX) / determinant);
            var (from, to) = (0, shown.Width);
            Within(ref from, ref to, u, acrossX.X, acrossY.X, width);
            Within(ref from, ref to, v, acrossX.Y, acrossY.Y, height);
            if (from >= to)
                continue;

            // Filtering reads between pixel centres, half a pixel up and to the left of where a point falls.
            var startU = Vector256.Create(u + from * acrossX.X - 0.5f) + lanes * acrossX.X;
            var startV = Vector256.Create(v + from * acrossX.Y - 0.5f) + lanes * acrossX.Y;
            var (stepU, stepV) = (Vector256.Create(8 * acrossX.X), Vector256.Create(8 * acrossX.Y));
            var row = (uint*)((byte*)target.Address + (nint)y * target.RowBytes) + shown.Left;
            for (var x = from; x < to; x += 8)
            {
                var (flooredU, flooredV) = (Avx.Floor(startU), Avx.Floor(startV));
                var weightX = Avx.ConvertToVector256Int32WithTruncation((startU - flooredU) * steps + rounding);
                var weightY = Avx.ConvertToVector256Int32WithTruncation((startV - flooredV) * steps + rounding);
                var left = Avx.ConvertToVector256Int32WithTruncation(flooredU);
                var top = Avx.ConvertToVector256Int32WithTruncation(flooredV);
                var (left0, left1) = (Clamp(left, lastX), Clamp(left + Vector256<int>.One, lastX));
                var (top0, top1) = (Clamp(top, lastY) * stride, Clamp(top + Vector256<int>.One, lastY) * stride);
                var (keptX, keptY) = (Vector256.Create(WeightSteps) - weightX, Vector256.Create(WeightSteps) - weightY);

                var low = Vector256<ushort>.Zero;
                var high = Vector256<ushort>.Zero;
                Add(Avx2.GatherVector256(pixels, top0 + left0, 4), keptX * keptY, ref low, ref high, lowSpread, highSpread);
                Add(Avx2.GatherVector256(pixels, top0 + left1, 4), weightX * keptY, ref low, ref high, lowSpread, highSpread);
                Add(Avx2.GatherVector256(pixels, top1 + left0, 4), keptX * weightY, ref low, ref high, lowSpread, highSpread);
                Add(Avx2.GatherVector256(pixels, top1 + left1, 4), weightX * weightY, ref low, ref high, lowSpread, highSpread);
                low = Avx2.ShiftRightLogical(low, 8);
                high = Avx2.ShiftRightLogical(high, 8);
                if (factors is { } tint)
                {
                    low = Avx2.ShiftRightLogical(Avx2.MultiplyLow(low, tint), 8);
                    high = Avx2.ShiftRightLogical(Avx2.MultiplyLow(high, tint), 8);
                }
                var sampled = Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32();
                if (x + 8 <= to)
                {
                    Avx.Store(row + x, SpriteBlitter.Over(sampled, Avx.LoadVector256(row + x)));
                }
                else
                {
                    var mask = Avx2.CompareGreaterThan(Vector256.Create(to - x), laneIndices).AsUInt32();
                    Avx2.MaskStore(row + x, mask, SpriteBlitter.Over(sampled, Avx2.MaskLoad(row + x, mask)));
                }
                startU += stepU;
                startV += stepV;
            }
        }
    }

    /// <summary>
    /// Narrows the pixels of a row to those whose centres fall within the raster along one of its axes, as the library fills
    /// an outline: a centre that lies exactly on the outline is in on its right or lower side, out on its left or upper.
    /// </summary>
    /// <param name="at">Where the first pixel's centre falls, in the raster's pixels along that axis.</param>
    /// <param name="step">How far each pixel further along the row goes.</param>
    /// <param name="fall">How far each row further down goes, which tells the sides apart where the row runs along the axis.</param>
    private static void Within(ref int from, ref int to, float at, float step, float fall, int length)
    {
        if (MathF.Abs(step) < 1e-6f)
        {
            if (fall > 0 ? at <= 0 || at > length : at < 0 || at >= length)
                to = from;
            return;
        }

        // Kept within reach of a row, so that a nearly flat quad casts to whole numbers safely.
        var (entry, exit) = (Math.Clamp((0 - at) / step, -1e6f, 1e6f), Math.Clamp((length - at) / step, -1e6f, 1e6f));
        var (first, end) = step > 0
            ? ((int)MathF.Floor(entry) + 1, (int)MathF.Floor(exit) + 1)
            : ((int)MathF.Floor(exit) + 1, (int)MathF.Floor(entry) + 1);
        (from, to) = (Math.Max(from, first), Math.Min(to, end));
    }

    private static Vector256<int> Clamp(Vector256<int> value, Vector256<int> last) =>
        Avx2.Min(Avx2.Max(value, Vector256<int>.Zero), last);

    // Widens the eight pixels' channels to sixteen bits and adds each times its pixel's weight.
    private static void Add(
        Vector256<uint> pixels, Vector256<int> weights, ref Vector256<ushort> low, ref Vector256<ushort> high,
        Vector256<byte> lowSpread, Vector256<byte> highSpread)
    {
        var bytes = pixels.AsByte();
        low += Avx2.MultiplyLow(Avx2.UnpackLow(bytes, Vector256<byte>.Zero).AsUInt16(), Avx2.Shuffle(weights.AsByte(), lowSpread).AsUInt16());
        high += Avx2.MultiplyLow(Avx2.UnpackHigh(bytes, Vector256<byte>.Zero).AsUInt16(), Avx2.Shuffle(weights.AsByte(), highSpread).AsUInt16());
    }
}

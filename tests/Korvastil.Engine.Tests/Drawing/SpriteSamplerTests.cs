/*
 * Paints a small gradient raster through `SpriteSampler.Paint` and again through SkiaSharp's own
 * `DrawImage`, then compares the two results pixel by pixel. `Raster` makes the source, `Painted`
 * runs either route onto a magenta surface under the same clip, and the tests read the returned
 * bitmaps. Upright quads must cover exactly the same pixels, while a turned quad may differ along
 * its edges and is compared only where both routes painted. Blue is constant in the raster, so a
 * deviation in it betrays a read from outside the source.
 */
using Korvastil.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class SpriteSamplerTests
{
    private static readonly SKImageInfo Picture = new(48, 40, SKColorType.Bgra8888, SKAlphaType.Premul);
    /// <summary>
    /// Leaves four pixels free on each side of the picture, right and bottom being exclusive, so
    /// that painting beyond the clip shows up as a changed pixel.
    /// </summary>
    private static readonly SKRectI Shown = new(4, 4, 44, 36);
    /// <summary>
    /// Must be a colour the raster cannot produce, since a pixel equal to it counts as unpainted.
    /// The raster's blue is 128 against 255 here, and even at alpha 140 the blend only reaches
    /// about 185.
    /// </summary>
    private static readonly SKColor Untouched = SKColors.Magenta;

    /// <summary>
    /// Upright quads, scaled, mirrored and flipped, some with edges exactly between pixel centres: the same pixels are painted
    /// as the drawing library paints, nothing outside what is shown, and the colours agree within a sixteenth of a step.
    /// </summary>
    [Theory]
    [InlineData(24, 18, 10.5f, 10.5f)]
    [InlineData(24, 18, 10, 10)]
    [InlineData(-24, 18, 34.5f, 10.5f)]
    [InlineData(24, -18, 10.5f, 28.5f)]
    [InlineData(13.3f, 9.7f, 3.2f, 5.9f)]
    [InlineData(50, 40, -3, -2)]
    public void An_upright_picture_covers_the_pixels_that_the_drawing_library_covers(float width, float height, float left, float top)
    {
        // Maps the unit square onto the picture, a negative size mirroring it: width -24 from left
        // 34.5 covers x from 10.5 to 34.5. The case of 50 by 40 at (-3, -2) overshoots the shown
        // area on all four sides.
        var quad = new Matrix3x2(width, 0, 0, height, left, top);
        using var raster = Raster(8, 6);
        using var sampled = Painted(raster, quad, useLibrary: false);
        using var drawn = Painted(raster, quad, useLibrary: true);
        AssertAlike(sampled, drawn, blueWithin: 0);
    }

    // A fading picture, as a pop or a flight ends, is the same picture with less of it over what is there.
    [Fact]
    public void A_faded_upright_picture_comes_out_as_the_drawing_library_fades_it()
    {
        var quad = new Matrix3x2(27, 0, 0, 20, 6.3f, 9.5f);
        using var raster = Raster(8, 6);
        using var sampled = Painted(raster, quad, useLibrary: false, SKColors.White.WithAlpha(140));
        using var drawn = Painted(raster, quad, useLibrary: true, SKColors.White.WithAlpha(140));
        // Blending over magenta rounds the blue channel too, so two steps of difference are
        // allowed here, where the opaque pictures allow none.
        AssertAlike(sampled, drawn, blueWithin: 2);
    }

    private static void AssertAlike(SKBitmap sampled, SKBitmap drawn, int blueWithin)
    {
        for (var y = 0; y < Picture.Height; y++)
        {
            for (var x = 0; x < Picture.Width; x++)
            {
                var (mine, theirs) = (sampled.GetPixel(x, y), drawn.GetPixel(x, y));
                // Compares coverage first: both routes must have painted the pixel, or neither.
                Assert.True(mine == Untouched == (theirs == Untouched), $"({x}, {y}): {mine} against {theirs}");
                // Neighbouring raster pixels lie about 36 apart in red and 51 in green, so a
                // sixteenth of a step is at most 3.2, which a tolerance of 4 covers.
                Assert.True(
                    Math.Abs(mine.Red - theirs.Red) <= 4 && Math.Abs(mine.Green - theirs.Green) <= 4
                    && Math.Abs(mine.Blue - theirs.Blue) <= blueWithin,
                    $"({x}, {y}): {mine} against {theirs}");
            }
        }
    }

    [Fact]
    public void A_turned_picture_stays_within_what_is_shown_and_near_the_drawing_library()
    {
        // Applied from left to right: scaled, turned about the origin, then moved. The corner (0,
        // 0) lands at (24, 2), above the shown area, and (1, 0) near (48.8, 18.9), to the right of
        // it, so the clip cuts the turned quad as well.
        var quad = Matrix3x2.CreateScale(30, 22) * Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(24, 2);
        using var raster = Raster(8, 6);
        using var sampled = Painted(raster, quad, useLibrary: false);
        using var drawn = Painted(raster, quad, useLibrary: true);
        var (painted, far) = (0, 0);
        for (var y = 0; y < Picture.Height; y++)
        {
            for (var x = 0; x < Picture.Width; x++)
            {
                var (mine, theirs) = (sampled.GetPixel(x, y), drawn.GetPixel(x, y));
                if (!Shown.Contains(x, y))
                    Assert.Equal(Untouched, mine);
                // Along slanted edges the two routes may disagree on whether a pixel is covered,
                // so only pixels painted by both are compared.
                if (mine == Untouched || theirs == Untouched)
                    continue;
                painted++;
                if (Math.Abs(mine.Red - theirs.Red) > 12 || Math.Abs(mine.Green - theirs.Green) > 12 || mine.Blue != theirs.Blue)
                    far++;
            }
        }
        // Keeps the colour check from passing on an empty picture; the quad has an area of 660
        // pixels before clipping.
        Assert.InRange(painted, 300, Picture.Width * Picture.Height);
        Assert.Equal(0, far);
    }

    // Opaque, with red across and green down, so that a pixel's colour tells where on the raster it was read.
    private static SKImage Raster(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < height; y++)
        {
            // Runs each channel from 0 to 255 inclusive, so a width of 8 gives reds 0, 36, 72 and
            // so on up to 255. Both sides must be at least 2, or the division is by zero.
            for (var x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 255 / (width - 1)), (byte)(y * 255 / (height - 1)), 128));
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Returns a bitmap that the caller must dispose. Without a tint the library paints in plain
    /// white and the sampler gets null factors.
    /// </summary>
    private static SKBitmap Painted(SKImage raster, Matrix3x2 quad, bool useLibrary, SKColor? tint = null)
    {
        using var surface = SKSurface.Create(Picture);
        surface.Canvas.Clear(Untouched);
        if (useLibrary)
        {
            using var paint = new SKPaint { IsAntialias = false, Color = tint ?? SKColors.White };
            // Has to come before the matrix is applied, because the clip is given in picture
            // pixels and not in units of the quad.
            surface.Canvas.ClipRect(Shown);
            // `SKMatrix` takes its values row by row for column vectors, so M21 goes in as the
            // horizontal skew and M12 as the vertical one.
            surface.Canvas.Concat(new SKMatrix(quad.M11, quad.M21, quad.M31, quad.M12, quad.M22, quad.M32, 0, 0, 1));
            surface.Canvas.DrawImage(raster, new SKRect(0, 0, 1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        else
        {
            // The raster is read from within a larger picture whose border is of another colour, which a read past its
            // edges would bring in.
            using var framed = new SKBitmap(new SKImageInfo(raster.Width + 2, raster.Height + 2, SKColorType.Bgra8888, SKAlphaType.Premul));
            framed.Erase(Untouched);
            using (var canvas = new SKCanvas(framed))
                canvas.DrawImage(raster, 1, 1, SKSamplingOptions.Default);
            using var pixmap = framed.PeekPixels();
            var rows = PixelRows.Of(pixmap);
            // Skips one row and one four-byte pixel to start inside the border. The row length
            // stays that of the framed picture, so each step down still lands on the raster's next
            // row.
            var source = rows with { Address = rows.Address + rows.RowBytes + 4 };
            using var target = surface.PeekPixels();
            SpriteSampler.Paint(
                PixelRows.Of(target), Shown, source, new Vector2Int(raster.Width, raster.Height), quad,
                tint is { } color ? SpriteSampler.Factors(color, SKColorType.Bgra8888) : null, roundsWeights: !quad.IsUpright);
        }
        var pixels = new SKBitmap(Picture);
        // Copies the pixels out, since the surface and its memory are gone once the method
        // returns.
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }
}

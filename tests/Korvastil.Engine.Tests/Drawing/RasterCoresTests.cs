using Korvastil.Engine.Drawing.Rendering;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class RasterCoresTests
{
    // A 4 x 3 raster, clear but for its middle, and then one pixel set to a premultiplied grey of that alpha.
    [Theory]
    [InlineData(-1, -1, 0, true)]
    [InlineData(0, 0, 0x40, true)]
    [InlineData(0, 0, 0x41, false)]
    [InlineData(3, 1, 0xFF, false)]
    [InlineData(0, 1, 0x80, false)]
    [InlineData(2, 2, 0x41, false)]
    [InlineData(1, 1, 0x00, true)]
    public void An_edge_is_faint_only_when_no_outermost_pixel_shows_more_than_a_quarter(int x, int y, uint alpha, bool isFaint)
    {
        const uint solid = 0xFF0000FF;
        uint[] pixels =
        [
            0, 0, 0, 0,
            0, solid, solid, 0,
            0, 0, 0, 0,
        ];
        if (x >= 0)
            pixels[y * 4 + x] = alpha << 24 | alpha / 2 << 16 | alpha / 2 << 8 | alpha / 2;
        Assert.Equal(isFaint, RasterCores.IsEdgeFaint(pixels, width: 4));
    }
}

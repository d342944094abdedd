/*
 * Draws images on the 200 x 100 canvas and compares the colours at a few pixels with those worked
 * out from the fit, fill, slicing or tint. Boxes and probes both count y from the bottom. A colour
 * shows only the high digit of each channel, so small rounding goes unnoticed.
 */
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class ImageTests : DrawingTestBase
{
    /// <summary>
    /// The 2:1 picture fills the 80 x 80 box when stretched. Keeping its aspect it is 80 x 40, from
    /// y 30 to 70, and leaves (30, 85) empty. Covering, it is 160 x 80 and is cut off at the box,
    /// so (101, 50) stays black.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Stretch, "F00 00F F00 000")]
    [InlineData(ImageFit.KeepAspect, "F00 00F 000 000")]
    [InlineData(ImageFit.Cover, "F00 00F F00 000")]
    public void A_picture_stays_in_its_rectangle(ImageFit fit, string colors)
    {
        Root.Add(Box(20, 10, 80, 80, new Image { Sprite = Sprite.Load("halves"), Fit = fit }));
        Assert.Equal(colors, ColorsAt((21, 50), (98, 50), (30, 85), (101, 50)));
    }

    [Theory]
    [InlineData(ImageFill.Horizontal, false, "FFF 000 000 FFF")]
    [InlineData(ImageFill.Horizontal, true, "000 FFF FFF 000")]
    [InlineData(ImageFill.Vertical, false, "000 000 FFF FFF")]
    [InlineData(ImageFill.Vertical, true, "FFF FFF 000 000")]
    [InlineData(ImageFill.Radial, false, "000 FFF 000 000")]
    [InlineData(ImageFill.Radial, true, "FFF 000 000 000")]
    public void A_quarter_fill_starts_at_its_own_side(ImageFill fill, bool reversed, string corners)
    {
        // An image without a sprite is plain white. The corners run clockwise from the top left,
        // so a radial quarter from the top lights the second, or the first when reversed.
        Root.Add(Box(0, 0, 100, 100, new Image { Fill = fill, FillReversed = reversed, FillAmount = 0.25f }));
        Assert.Equal(corners, ColorsAt((1, 98), (98, 98), (98, 1), (1, 1)));
    }

    [Fact]
    public void A_nine_slice_keeps_its_margins_until_they_no_longer_fit()
    {
        Root.Add(Box(0, 0, 200, 100, Picture("frame")));
        Assert.Equal("F00 00F 00F F00", ColorsAt((9, 50), (10, 50), (189, 50), (190, 50)));
        Assert.Equal("F00 00F 00F F00", ColorsAt((50, 9), (50, 10), (50, 79), (50, 80)));

        // The margins of 20 above and 10 below need 30 but have 15, so they shrink by half and
        // leave no blue middle.
        Root.Children[0].Size = new Vector2(200, 15);
        Assert.Equal("F00 000", ColorsAt((100, 50), (100, 60)));
        Assert.Equal(0.5f, Sprite.Load("frame").Border.ScaleToFit(new Vector2(200, 15), wanted: 1));
    }

    [Fact]
    public void Tint_grey_and_group_opacity_all_apply()
    {
        var red = Picture("halves");
        red.Color = new Color(0.5f, 1, 1);
        var grey = Picture("halves");
        grey.Grey = true;
        Root.Add(Box(0, 0, 20, 10, red), Box(20, 0, 20, 10, grey));
        // Alpha 0.4 over black gives 102, or 0x66, which shows as 6.
        Root.Add(Box(40, 0, 20, 10, new OpacityGroup { Alpha = 0.4f }).Add(Box(0, 0, 20, 10, Picture("halves"))));
        Assert.Equal("800 444 600", ColorsAt((5, 5), (25, 5), (45, 5)));
    }

    [Fact]
    public void A_drawing_that_cannot_be_parsed_is_reported_once_and_the_rest_is_drawn()
    {
        Root.Add(Box(0, 0, 20, 20, Picture("torn")), Box(0, 0, 10, 10, Picture("torn")), Box(50, 0, 20, 10, Picture("halves")));
        Assert.Equal("000 F00", ColorsAt((5, 5), (55, 5)));
        Assert.Contains("art/torn.svg", Assert.Single(Game.TakeErrors()));
    }
}

/*
 * Checks that masks and opacity groups limit what is drawn below their node, and that a mask's
 * Contains agrees with the pixels. Tests put a large white or two-coloured child under the mask,
 * so that black at a probe inside the child means the mask hid it. Several masks or groups may
 * share a node, and destroying one takes effect at the next step.
 */
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Tests.Drawing;

public sealed class MaskTests : DrawingTestBase
{
    // The mask lies over (60, 10) to (140, 90): its middle, two of its corners, and a point outside it.
    private static readonly (int X, int Y)[] Probes = [(105, 45), (63, 87), (137, 13), (150, 50)];

    [Theory]
    [InlineData("rectangle", "FFF FFF FFF 000")]
    [InlineData("turned rectangle", "FFF 000 000 FFF")]
    [InlineData("sprite", "FFF 000 000 000")]
    [InlineData("polygon", "FFF 000 FFF 000")]
    [InlineData("soft", "FFF 000 000 000")]
    [InlineData("inverted", "000 FFF FFF FFF")]
    public void A_mask_is_hit_just_where_it_lets_its_children_be_seen(string kind, string colors)
    {
        // The image with no alpha still masks by its sprite's shape, and the polygon hides its own
        // graphic, so white at a probe comes from the child alone.
        var node = Box(60, 10, 80, 80, kind switch
        {
            "sprite" => [new Image { Sprite = Sprite.Load("disc"), Alpha = 0 }, new GraphicMask()],
            "polygon" => [new Triangle(), new GraphicMask { ShowGraphic = false }],
            "soft" or "inverted" => [new SoftMask { Sprite = Sprite.Load("disc"), Inverted = kind == "inverted" }],
            _ => [new RectMask()],
        });
        // Turned by 45 degrees, the square reaches about 56 from its middle along the axes, which
        // takes in (150, 50) and leaves out its former corners.
        node.Rotation = kind == "turned rectangle" ? 45 : 0;
        Root.Add(node.Add(Box(-200, -200, 500, 500, new Image())));

        Assert.Equal(colors, ColorsAt(Probes));
        var hits = Probes.Select(probe => node.Require<Mask>().Contains(node.ScreenToLocal(new Vector2(probe.X, probe.Y))));
        Assert.Equal(colors, string.Join(' ', hits.Select(hit => hit ? "FFF" : "000")));
    }

    [Fact]
    public void A_soft_mask_is_weighed_for_each_graphic()
    {
        Root.Add(Box(0, 0, 100, 100, new SoftMask { Sprite = Sprite.Load("mist") })
            .Add(Box(0, 0, 50, 100, new Image()), Box(50, 0, 50, 100, new Image { SoftMaskWeight = 3 })));
        // The mist has an opacity of 0.2, or 0x33. A weight of 3 makes that 0.6, or 0x99.
        Assert.Equal("333 999", ColorsAt((25, 50), (75, 50)));
    }

    [Fact]
    public void Masks_nest_and_end_with_their_subtree()
    {
        Root.Add(
            Box(0, 0, 50, 100, new RectMask()).Add(
                Box(0, 0, 100, 100, new Triangle(), new GraphicMask()).Add(Box(0, 0, 100, 100, Picture("halves")))),
            Box(150, 0, 50, 50, new Image()));
        // The second point lies outside the triangle and the third outside the rectangle, so both
        // masks must apply. The last box is a sibling and must be free of them.
        Assert.Equal("F00 000 000 FFF", ColorsAt((40, 10), (10, 40), (80, 10), (170, 20)));
    }

    [Fact]
    public void A_destroyed_mask_or_group_stops_working_and_the_next_on_its_node_takes_over()
    {
        var rectangle = new RectMask();
        var fading = new OpacityGroup { Alpha = 0 };
        var node = Box(60, 10, 80, 80, rectangle, fading, new Triangle(), new GraphicMask(), new OpacityGroup { Alpha = 0.6f });
        Root.Add(node.Add(Box(-200, -200, 500, 500, new Image())));
        Assert.Equal("000 000 000 000", ColorsAt(Probes));

        // The triangle shows through its own mask, and the item over it, at the second group's opacity.
        rectangle.Destroy();
        fading.Destroy();
        Game.Step();
        // Opacity applies to each graphic and not to the finished group: 0.6 over 0.6 gives 0.84,
        // or 0xD6, where one layer would give 0x99.
        Assert.Equal("DDD 000 DDD 000", ColorsAt(Probes));
    }

    [Fact]
    public void A_mesh_shows_its_texture_and_its_tint()
    {
        Root.Add(
            Box(0, 0, 90, 80, new TexturedQuad(Sprite.Load("frame"))),
            Box(100, 0, 50, 50, new TexturedQuad(null) { Color = new Color(0, 1, 0, 0.4f) }));
        // The mesh stretches the whole picture without slicing it, so its blue part ends at y 40
        // and (45, 50) is red.
        Assert.Equal("00F F00 060", ColorsAt((45, 30), (45, 50), (120, 20)));
    }
}

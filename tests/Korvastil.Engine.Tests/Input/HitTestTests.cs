/*
 * Checks which nodes a screen point hits and in what order. Each test builds a small tree under
 * `Root` or in the world, then asks `HitsAt` for the full list, topmost first, or `TopAt` for the
 * first hit alone. Boxes default to 100 by 100 and are placed from the bottom left, so most trees
 * stack several of them under the point (50, 50).
 */
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Tests.Input;

public sealed class HitTestTests : InputTestBase
{
    [Fact]
    public void Hits_come_in_reverse_draw_order()
    {
        // Added first but on top, because its canvas overrides the sorting. Otherwise children lie
        // above their parents and later siblings above earlier ones.
        var lifted = Box("lifted", 0, 0).With(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        Root.Add(lifted, Box("first", 0, 0).Add(Box("child", 0, 0)), Box("last", 0, 0));
        // None of these may be hit: one is inactive, one is scaled to nothing, and the last has a
        // graphic that was not told to catch input.
        Root.Add(Box("inactive", 0, 0).Inactive(), Box("tiny", 0, 0).Scaled(0), Area("picture", 0, 0).With(new Blank()));

        Assert.Equal(["lifted", "last", "child", "first"], HitsAt(50, 50));
        Assert.Equal("lifted", TopAt(50, 50));
    }

    [Fact]
    public void A_canvas_deep_inside_another_is_sorted_by_itself_once_it_asks_to_be()
    {
        var deep = new Canvas { SortingOrder = 5 };
        Root.Add(Box("outer", 0, 0).Add(Box("middle", 0, 0).Add(Box("deep", 0, 0).With(deep))), Box("last", 0, 0));

        // The sorting order of 5 has no effect until `OverrideSorting` is set, so the deep box
        // keeps its place in the tree.
        Assert.Equal(["last", "deep", "middle", "outer"], HitsAt(50, 50));
        deep.OverrideSorting = true;
        Assert.Equal(["deep", "last", "middle", "outer"], HitsAt(50, 50));
        Assert.Equal("deep", TopAt(50, 50));
        // A disabled canvas takes its node out of the hits altogether, although the node itself
        // stays active.
        deep.Enabled = false;
        Assert.Equal(["last", "middle", "outer"], HitsAt(50, 50));
    }

    [Fact]
    public void Only_a_group_that_does_not_catch_input_lets_pointers_pass()
    {
        // Neither full transparency nor being non-interactable lets a pointer through. Only
        // `CatchesInput` does, and it reaches into the nested canvas that sorts itself.
        var group = new OpacityGroup { Alpha = 0, Interactable = false };
        Root.Add(Box("window", 0, 0).With(group).Add(Box("lifted", 0, 0).With(new Canvas { OverrideSorting = true })));

        Assert.Equal(["lifted", "window"], HitsAt(50, 50));
        group.CatchesInput = false;
        Assert.Empty(HitsAt(50, 50));
    }

    [Fact]
    public void A_mask_limits_its_children_and_a_filter_only_its_own_node()
    {
        // The box is 300 wide inside a viewport of 100, so (150, 50) lies on the box but outside
        // the mask.
        Root.Add(Area("viewport", 0, 0).With(new BoxMask()).Add(Box("wide", 0, 0, 300)));
        // The filter refuses the table from x = 50 on. The vase covers x from 60 to 80 and is
        // still hit at 70, because a filter, unlike a mask, does not apply to children.
        Root.Add(Box("table", 0, 200).With(new LeftOf(50)).Add(Box("vase", 60, 0, 20)));

        Assert.Equal(["wide"], HitsAt(50, 50));
        Assert.Empty(HitsAt(150, 50));
        Assert.Equal(["table"], HitsAt(40, 250));
        Assert.Equal(["vase"], HitsAt(70, 250));
        Assert.Equal("wide table vase", $"{TopAt(50, 50)} {TopAt(40, 250)} {TopAt(70, 250)}");
        Assert.Null(TopAt(150, 50));
    }

    [Fact]
    public void Colliders_are_hit_through_the_camera_by_sorting_order_unless_the_interface_covers_them()
    {
        var coin = new CircleCollider { Radius = 1 };
        var hook = new PolygonCollider { Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] };
        Scene.Persistent.Add(new Node("world").Add(
            new Node("camera").At(10, 0).With(new Camera { OrthographicSize = 4.5f }),
            new Node("coin").At(10, 0).With(coin, new Picture { SortingOrder = 2 }),
            new Node("hook").At(12, 0).With(hook, new Picture { SortingOrder = 1 }),
            new Node("wall").At(10, 0).With(new BoxCollider { Size = new Vector2(10) })));

        // The points work out at 100 pixels per unit, with the camera's (10, 0) at (800, 450). So
        // (890, 450) is (10.9, 0), within the coin's radius, and (890, 540) is (10.9, 0.9), about
        // 1.27 from its centre and thus on the wall.
        Assert.Equal("coin", TopAt(890, 450));
        Assert.Equal("wall", TopAt(890, 540));
        // This is (0.5, 1.5) within the hook, on its upright arm. The next point is (1.5, 1.5), in
        // the notch that its bounds include but its outline does not.
        Assert.Equal("hook", TopAt(1050, 600));
        Assert.Equal("wall", TopAt(1150, 600));
        Assert.Equal(new Rect(12, 0, 2, 2), hook.Bounds);
        coin.Enabled = false;
        Assert.Equal("wall", TopAt(890, 450));
        Root.Add(Box("panel", 850, 400));
        Assert.Equal("panel", TopAt(890, 450));
    }

    private static string? TopAt(float x, float y) => HitTest.Top(new Vector2(x, y))?.Name;

    private static IEnumerable<string> HitsAt(float x, float y)
    {
        var hits = new List<Node>();
        HitTest.All(new Vector2(x, y), hits);
        return hits.Select(hit => hit.Name);
    }

    private sealed class LeftOf(float x) : Component, IHitFilter
    {
        public bool CatchesPoint(Vector2 screenPoint) => screenPoint.X < x;
    }

    private sealed class BoxMask : Mask
    {
        public override bool Contains(Vector2 localPoint) => Node.Rect.Contains(localPoint);
    }

    /// <summary>
    /// Draws nothing and only lends a collider's node a sorting order.
    /// </summary>
    private sealed class Picture : WorldGraphic
    {
        protected internal override void Draw(DrawList list) { }
    }
}

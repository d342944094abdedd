/*
 * Checks where nodes end up on the plane and on the screen. The first two tests use bare nodes
 * without an app, and the canvas tests need a TestApp, because they go through the active scene
 * and `Screen.Resize`. Rectangles are read right after a change with no frame stepped between, so
 * placement has to be up to date on reading. The y axis points up, and rectangles are given by
 * their lower left corner and size.
 */
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Tests.Scenes;

public sealed class PlacementTests
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_at_once()
    {
        var corner = new Node().Sized(10).Pinned(Anchor.TopRight, -5, -5);
        var parent = new Node().Sized(200, 100).Add(new Node().Stretched(10, 20, 30, 40).Add(corner));
        // The parent spans -100..100 by -50..50. Insets of 30 on the right and 20 at the top put
        // the middle node's corner at (70, 30); 5 inwards gives (65, 25), and the size of 10 gives
        // (55, 15).
        Assert.Equal(new Rect(55, 15, 10, 10), corner.WorldRect);

        parent.Size = new Vector2(400, 100);
        parent.Scale = new Vector2(2);
        // At width 400 the unscaled lower left corner is (155, 15). The parent's scale of 2
        // doubles position and size.
        Assert.Equal(new Rect(310, 30, 20, 20), corner.WorldRect);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_when_asked()
    {
        var child = new Node().Stretched(10).Rotated(20);
        new Node().Sized(100).At(30, 40).Scaled(2).Add(child);
        var corner = child.ToWorld(child.Rect.Max);

        child.SetParent(new Node().Sized(500).At(-70, 5).Scaled(0.5f).Rotated(90), keepWorldPose: true);

        Assert.True(Vector2.Distance(corner, child.ToWorld(child.Rect.Max)) < 0.001f);
        // Stretched with insets of 10 in a parent of 100, the child was 80 wide. It must keep that
        // size under a parent of 500 rather than stretch to it.
        Assert.Equal(new Vector2(80), child.Size);
    }

    /// <summary>
    /// The smaller ratio of screen to reference size decides. For 2000 by 500 against 200 by 100
    /// the ratios are 10 and 5, so the 100 by 50 node becomes 500 by 250.
    /// </summary>
    [Theory]
    [InlineData(CanvasMode.Overlay, 1000, 1000, 500, 250)]
    [InlineData(CanvasMode.Camera, 1000, 1000, 500, 250)]
    [InlineData(CanvasMode.Camera, 2000, 500, 500, 250)]
    [InlineData(CanvasMode.Overlay, 4000, 2000, 2000, 1000)]
    public void A_canvas_keeps_its_whole_reference_frame_on_screen(CanvasMode mode, int width, int height, int wide, int high)
    {
        using var app = new TestApp();
        // The camera stands off the origin, so a camera canvas passes only if it follows the
        // camera.
        Scene.Active.Add(new Node().At(7, -3).With(new Camera()));
        var quarter = new Node().Sized(100, 50).Pinned(Anchor.TopRight);
        Scene.Active.Add(new Node().With(new CanvasScaler { ReferenceSize = new(200, 100) }, new Canvas { Mode = mode }).Add(quarter));

        Screen.Resize(new Vector2Int(width, height));

        Assert.True(Vector2.Distance(new Vector2(width, height), quarter.ScreenRect.Max) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(wide, high), quarter.ScreenRect.Size) < 0.01f);
        Assert.True(quarter.ContainsScreenPoint(new Vector2(width - 1, height - 1)));
    }

    /// <summary>
    /// The ratios are 800 / 200 = 4 in width and 100 / 100 = 1 in height. A weight of 0.5 gives
    /// their geometric mean, 2, and so a width of 200; a plain average would give 250.
    /// </summary>
    [Theory]
    [InlineData(0, 400)]
    [InlineData(1, 100)]
    [InlineData(0.5f, 200)]
    public void A_matching_canvas_scales_with_the_width_the_height_or_between_them_in_proportion(float weight, float wide)
    {
        using var app = new TestApp();
        var quarter = new Node().Sized(100, 50);
        var scaler = new CanvasScaler { Mode = CanvasScaleMode.Match, ReferenceSize = new(200, 100), MatchWeight = weight };
        Scene.Active.Add(new Node().With(scaler, new Canvas()).Add(quarter));

        Screen.Resize(new Vector2Int(800, 100));

        Assert.Equal(wide, quarter.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void A_canvas_that_its_content_turns_off_as_it_is_fitted_does_not_break_off_the_fitting()
    {
        using var app = new TestApp();
        var (under, over) = (new Node().With(new Canvas()), new Node().With(new Canvas(), new PortraitOnly()));
        Scene.Active.Add(under);
        Scene.Active.Add(over);

        // The wide screen makes the upper canvas switch itself off in the middle of the fitting.
        // The other one must still get its size, now and on the next resize.
        Screen.Resize(new Vector2Int(300, 100));

        Assert.False(over.Active);
        Assert.Equal(new Vector2(300, 100), under.Size);
        Screen.Resize(new Vector2Int(100, 300));
        Assert.Equal(new Vector2(100, 300), under.Size);
    }

    // Such as a panel that only fits a tall screen.
    private sealed class PortraitOnly : Component
    {
        protected override void OnResized()
        {
            if (Node.Size.X > Node.Size.Y)
                Node.Active = false;
        }
    }
}

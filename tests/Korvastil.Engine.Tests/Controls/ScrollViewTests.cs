/*
 * Checks scrolling by drag, wheel, scrollbar and code on a list of buttons under Root. List builds
 * the content, wraps it in a view and steps one frame, so the layout is ready before a test acts.
 * Tests then send input and read the content's position, the velocity or the normalised position.
 * That last one is 0 at the start of a horizontal list but 1 at the top of a vertical one.
 */
using Korvastil.Engine.Controls;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Tests.Input;
using Korvastil.Engine.Text;

namespace Korvastil.Engine.Tests.Controls;

public sealed class ScrollViewTests : InputTestBase
{
    [Fact]
    public void A_fling_coasts_to_rest_and_clicks_no_button()
    {
        var view = List(Axis.Horizontal, items: 40);
        foreach (var button in Root.GetAllInChildren<Button>())
            button.Clicked += () => Assert.Fail("A scroll clicked a button.");

        Press(290, 250);
        // The pointer travels 110 in all, so a content position beyond -300 can come only from
        // coasting. The list is 4000 long in a viewport of 300 and could go to -3700, so it comes
        // to rest by slowing down, not by hitting its end.
        for (var x = 280; x >= 180; x -= 10)
            Move(x, 250);
        Release();
        Assert.InRange(view.Velocity.X, -600, -400);
        Game.Step(300);

        Assert.InRange(view.Content.AnchoredPosition.X, -400, -300);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    [InlineData(ScrollMovement.Elastic, 50, 110)]
    public void Content_pulled_past_its_end_comes_to_rest_there(ScrollMovement movement, float least, float most)
    {
        var view = List(Axis.Horizontal, items: 10);
        view.Movement = movement;

        Press(10, 150);
        Move(30, 150);
        // The list is already at its start and is pulled 200 further. Clamped content stays at 0;
        // elastic content follows by roughly a quarter to a half and must spring back after the
        // release.
        Move(230, 150);
        Assert.InRange(view.Content.AnchoredPosition.X, least, most);
        Release();
        Game.Step(60);

        Assert.Equal(0, view.Content.AnchoredPosition.X, 0.01);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(Axis.Horizontal, -90, 0, 1)]
    [InlineData(Axis.Vertical, 0, 90, 0)]
    public void Turning_the_wheel_down_goes_on_through_the_list_and_stops_at_its_end(Axis direction, float x, float y, float end)
    {
        var view = List(direction, items: 10);
        Move(150, 150);
        var reports = new List<float>();
        view.ValueChanged += position => reports.Add(position.On(direction));

        // One notch is worth 90 units. Horizontal content moves left and vertical content moves
        // up, hence the different signs.
        InputQueue.TurnWheel(new Vector2(0, -1));
        Game.Step();
        Assert.Equal(new Vector2(x, y), view.Content.AnchoredPosition);
        // Fifty notches go far past the 700 that can be scrolled, so the position stops at the
        // end. The extra frames show that a position at rest is not reported again.
        InputQueue.TurnWheel(new Vector2(0, -50));
        Game.Step(5);

        Assert.Equal(2, reports.Count);
        Assert.Equal(end, reports[^1]);
    }

    [Fact]
    public void The_normalised_position_counts_items_just_added_and_shrunken_content_returns_to_the_top()
    {
        var view = List(Axis.Vertical, items: 10);
        view.Content.Add(new Node().Sized(100));

        // No frame has run since the eleventh item was added, so the setter has to lay out the
        // content first: 1100 less the viewport's 300 gives 800, where the old size would give
        // 700.
        view.VerticalNormalizedPosition = 0;
        Assert.Equal(800, view.Content.AnchoredPosition.Y);

        foreach (var item in view.Content.Children.Skip(1))
            item.Destroy();
        // One item of 100 is left, less than the viewport, so there is nothing to scroll and the
        // content has to return to 0.
        Game.Step(60);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void The_scrollbar_shows_and_moves_the_position()
    {
        var view = List(Axis.Vertical, items: 6);
        var thumb = new Node().Stretched();
        Root.Add(Area("track", 300, 0, 20, 300).With(new Scrollbar { View = view, Thumb = thumb }).Add(thumb));
        Game.Step();
        // The viewport shows 300 of 600, so the thumb takes half the track, and it sits in the
        // upper half because Y grows upwards.
        Assert.Equal(new Rect(300, 150, 20, 150), thumb.WorldRect);

        Press(310, 280);
        // The thumb has 150 of free track, and a drag of 75 down is half of it.
        Move(310, 205);

        Assert.Equal(0.5, view.VerticalNormalizedPosition, 0.001);
        Assert.Equal(75, thumb.WorldRect.Y, 0.01);
    }

    [Fact]
    public void Dragging_a_laid_out_list_allocates_nothing()
    {
        List(Axis.Vertical, items: 10).Content.Add(new Node().With(new Label { Text = "A label" }));
        Press(50, 10);
        // These moves start the drag and let first-time work happen, so that the count below
        // covers steady dragging.
        for (var y = 20; y < 100; y++)
            Move(50, y);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var y = 100; y < 200; y++)
            Move(50, y);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Buttons of 100 in a viewport of 300, in the screen's bottom left corner.
    private ScrollView List(Axis direction, int items)
    {
        // Pinning the content to the top left makes position 0 the start of the list in both
        // directions.
        var content = new Node("content").Pinned(Anchor.TopLeft)
            .With(direction == Axis.Horizontal ? new RowLayout() : new ColumnLayout())
            .Add([.. Enumerable.Range(0, items).Select(_ => new Node().Sized(100).With(new Button()))]);
        var view = new ScrollView { Content = content, Direction = direction };
        Root.Add(Area("list", 0, 0, 300, 300).With(view).Add(content));
        Game.Step();
        return view;
    }
}

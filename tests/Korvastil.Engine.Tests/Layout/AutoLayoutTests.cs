/*
 * Checks how rows, columns, grids and wrapping layouts size and place their children. Most tests
 * put a tree into the scene with `Show`, which steps the game once so that the layout is settled,
 * then change something, step again and compare sizes or `Slots`. Two tests call `RebuildLayout`
 * on a tree outside a scene instead. The expected numbers follow from item sizes, spacing and
 * padding.
 */
using Korvastil.Engine.Layout;
using Korvastil.Engine.Text;

namespace Korvastil.Engine.Tests.Layout;

public sealed class AutoLayoutTests : IDisposable
{
    private readonly TestApp _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_unsized_row_wraps_its_items_and_follows_their_changes()
    {
        var (small, large) = (new Node().Sized(40, 20), new Node().Sized(100, 60));
        var background = new Node().Stretched().OutsideLayout();
        var row = Show(new Node().With(new RowLayout { Spacing = 10, Padding = 5 }).Add(background, small, large));

        // The width is 5 + 40 + 10 + 100 + 5 = 160 and the height 5 + 60 + 5 = 70. The background
        // fills the row without counting as an item, and the small item is centred in height, 25
        // from the top.
        Assert.Equal(new Vector2(160, 70), background.Size);
        Assert.Equal([new(5, 25, 40, 20), new(55, 5, 100, 60)], Slots(small, large));

        large.Size = new Vector2(30, 10);
        _game.Step();
        Assert.Equal(new Vector2(90, 30), row.Size);

        small.Destroy();
        _game.Step();
        // The spacing goes along with the destroyed item: 30 + 10 wide and 10 + 10 high is left.
        Assert.Equal(new Vector2(40, 20), row.Size);
    }

    /// <summary>
    /// The items prefer 100 each. A room of 500 gives its spare 200 to the flexible one. A room of
    /// 230 lacks 70 of the 140 that can shrink, 40 in the second and 100 in the third, so each
    /// gives up half: 80 and 50. At 100 the items stand at their minimum and overflow the row.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 100, 300)]
    [InlineData(300, 100, 100, 100)]
    [InlineData(230, 100, 80, 50)]
    [InlineData(100, 100, 60, 0)]
    public void Spare_room_goes_to_flexible_items_and_only_preferred_sizes_shrink(float room, float own, float firm, float soft)
    {
        var row = Show(new Node().Sized(room, 50).With(new RowLayout()).Add(
            new Node().Sized(100),
            new Node().With(new LayoutElement { MinWidth = 60, PreferredWidth = 100 }),
            new Node().With(new LayoutElement { PreferredWidth = 100 }).FlexibleWidth()));

        Assert.Equal([own, firm, soft], row.Children.Select(child => child.Size.X));
    }

    [Fact]
    public void A_stretched_size_is_not_mistaken_for_the_items_own()
    {
        var column = new ColumnLayout { StretchWidth = true, Alignment = Anchor.TopRight };
        var item = new Node().Sized(40, 20);
        Show(new Node().Sized(200).With(column).Add(item));
        Assert.Equal([new(0, 0, 200, 20)], Slots(item));

        column.StretchWidth = false;
        _game.Step();
        // The item gets its own width of 40 back, not the 200 it was stretched to, and stands at
        // the right edge: 200 - 40 = 160.
        Assert.Equal([new(160, 0, 40, 20)], Slots(item));
    }

    [Fact]
    public void A_wrapped_label_gets_its_height_from_the_width_that_nested_groups_leave_it()
    {
        var label = new Label { Text = "One" };
        var row = new Node().With(new RowLayout()).Add(new Node().Sized(100, 1), new Node().With(label));
        var column = Show(new Node().Sized(400, 0).With(new ColumnLayout()).Add(row));
        var oneLine = column.Size.Y;

        label.Text = string.Join(' ', Enumerable.Repeat("many words", 12));
        _game.Step();
        // Of the column's 400 the fixed item takes 100, which leaves the label 300. Its height
        // depends on that width, so widths must be settled through both groups before heights.
        Assert.Equal(300, label.Node.Size.X, 0.01);
        Assert.Equal(label.PreferredHeight, column.Size.Y, 0.01);
        Assert.True(column.Size.Y > 2 * oneLine);

        label.Text = "One";
        _game.Step();
        // The height has to shrink again too, so the wrapped height must not linger as a minimum.
        Assert.Equal(oneLine, column.Size.Y);
    }

    [Fact]
    public void Rounding_does_not_wrap_a_label_that_was_given_its_preferred_width()
    {
        var label = new Label();
        // Fractions like these, with the large padding around them, make sums and differences of
        // floats inexact. The width that reaches the label can be a hair below what it asked for,
        // and it must stay on one line even so.
        var row = new Node().With(new RowLayout { Padding = 7.7f, Spacing = 3.1f });
        row.Add(new Node().Sized(41.3f), new Node().With(label));
        Show(new Node().With(new ColumnLayout { Padding = 333.3f }).Add(row));

        for (var number = 0; number < 100; number++)
        {
            label.Text = $"Level {number * 37}";
            _game.Step();
            Assert.Equal(1, label.LineCount);
        }
    }

    [Fact]
    public void An_item_may_be_moved_until_something_changes()
    {
        var (first, second) = (new Node().Sized(50), new Node().Sized(50));
        Show(new Node().With(new RowLayout()).Add(first, second));

        first.AnchoredPosition += new Vector2(7, 0);
        _game.Step(2);
        // Nothing the layout depends on has changed, so two frames pass without the item being put
        // back.
        Assert.Equal(7, Slots(first)[0].X);

        // Reordering makes the second item the first one, which triggers a rebuild and puts the
        // moved item at 50, behind it.
        second.MoveToBack();
        _game.Step();
        Assert.Equal(50, Slots(first)[0].X);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_can_be_built_on_demand_outside_a_scene()
    {
        var grid = new Node().Sized(230, 999).Add([.. Enumerable.Range(0, 3).Select(_ => new Node())]).With(
            new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10) }, new SizeFitter { FitHeight = true });

        new Node().Add(grid).RebuildLayout();

        // Two columns take 100 + 10 + 100 = 210 of the 230, and a third would need 320. Three
        // cells thus make two rows, and the fitter replaces the height of 999 by 50 + 10 + 50.
        Assert.Equal(new Vector2(230, 110), grid.Size);
        // Each row is centred by itself: the full one starts at (230 - 210) / 2 = 10 and the
        // single cell at (230 - 100) / 2 = 65.
        Assert.Equal([new(10, 0, 100, 50), new(120, 0, 100, 50), new(65, 60, 100, 50)], Slots([.. grid.Children]));
    }

    [Fact]
    public void Wrapped_items_break_into_centred_lines_and_one_too_wide_stands_alone()
    {
        var page = new Node().Add([.. new[] { 60, 30, 40, 120 }.Select(width => new Node().Sized(width, 20))])
            .With(new WrapLayout { MaxLineWidth = 100, LineHeight = 20, Spacing = 10 });

        new Node().Add(page).RebuildLayout();

        // 60 + 10 + 30 fills the line limit of 100 exactly, so 40 starts a new line. The item of
        // 120 exceeds the limit, gets a line to itself and sets the page's width, in which the
        // shorter lines are centred.
        Assert.Equal(new Vector2(120, 60), page.Size);
        Assert.Equal(
            [new(10, 0, 60, 20), new(80, 0, 30, 20), new(40, 20, 40, 20), new(0, 40, 120, 20)], Slots([.. page.Children]));
    }

    [Fact]
    public void A_long_chain_of_layouts_that_were_enabled_deepest_first_settles_within_the_frame()
    {
        // Each row sizes its one flexible item, and the next row is stretched inside that item, so each row needs the one
        // above it rebuilt first; attaching the rows deepest first makes every pass of a rebuild settle only one more.
        var top = Show(new Node().Sized(100, 50));
        // Holds the rows from the outside in, twelve in the end; the loop stops after the twelfth
        // item, which stays empty and is the one measured.
        var rows = new List<Node> { top };
        var deepest = top;
        for (var i = 0; i < 12; i++)
        {
            rows[^1].Add(deepest = new Node().FlexibleWidth());
            if (i == 11)
                break;
            var row = new Node().Stretched();
            deepest.Add(row);
            rows.Add(row);
        }
        for (var i = rows.Count - 1; i >= 0; i--)
            rows[i].Attach(new RowLayout());
        _game.Step();
        Assert.Equal(100, deepest.Size.X);

        // The new width has to pass through all twelve rows within one step as well.
        top.Size = new Vector2(160, 50);
        _game.Step();
        Assert.Equal(160, deepest.Size.X);
    }

    // From the parent's top left corner, y down.
    private static Rect[] Slots(params Node[] items) =>
        [.. items.Select(item => new Rect(item.OffsetMin.X, -item.OffsetMax.Y, item.Size.X, item.Size.Y))];

    /// <summary>
    /// Steps once, so the returned node already has its layout.
    /// </summary>
    private Node Show(Node node)
    {
        Scene.Persistent.Add(node);
        _game.Step();
        return node;
    }
}

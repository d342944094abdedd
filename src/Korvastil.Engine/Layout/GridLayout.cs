namespace Korvastil.Engine.Layout;

/// <summary>Gives its items equal cells, row by row from the top. A short last row is aligned by itself.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The cells in a row; 0 for as many as the width takes.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    // The hundredth keeps rounding from pushing the last cell out of a row that fits exactly.
    private int PerRow =>
        Columns > 0 ? Columns : Math.Max(1, Maths.FloorToInt((InnerSize(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    private int RowCount => Items.Count == 0 ? 0 : (Items.Count - 1) / PerRow + 1;

    protected override Extent Measure(Axis axis)
    {
        var (least, preferred) = (axis, Columns) switch
        {
            (Axis.Vertical, _) => (RowCount, RowCount),
            (_, > 0) => (Math.Min(Columns, Items.Count), Math.Min(Columns, Items.Count)),
            _ => (Math.Min(1, Items.Count), Items.Count),
        };
        return new Extent(Span(axis, least) + Padding.Total(axis), Span(axis, preferred) + Padding.Total(axis));
    }

    protected override void Arrange(Axis axis)
    {
        var perRow = PerRow;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var inRow = Math.Min(perRow, Items.Count - row * perRow);
            var (index, count) = axis == Axis.Horizontal ? (column, inRow) : (row, RowCount);
            Place(Items[i], axis, AlignedStart(axis, Span(axis, count)) + index * Pitch.On(axis), CellSize.On(axis));
        }
    }

    private float Span(Axis axis, int cells) => cells == 0 ? 0 : cells * Pitch.On(axis) - Spacing.On(axis);
}

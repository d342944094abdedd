/*
 * Measure and Arrange both derive the rows from the item count, so the size asked for matches the
 * cells placed.
 */
namespace Korvastil.Game.Progression.Rewards;

/// <summary>Equal cells in centred rows that are as even as they can be: five make three and two. It ignores padding.</summary>
public sealed class RewardsGridLayout : LayoutGroup
{
    public Vector2 CellSize { get; init; } = new(470, 315);

    public int MaxPerRow { get; init; } = 3;

    private int RowCount => (int)Math.Ceiling((double)Items.Count / Math.Max(1, MaxPerRow));

    protected override Extent Measure(Axis axis)
    {
        // The first row is never shorter than the others, so it gives the width. With no items the
        // check on RowCount avoids a division by zero in CountInRow.
        var cells = axis == Axis.Horizontal && RowCount > 0 ? CountInRow(0) : RowCount;
        return new Extent(cells * CellSize.On(axis), cells * CellSize.On(axis));
    }

    protected override void Arrange(Axis axis)
    {
        var cell = CellSize.On(axis);
        for (int row = 0, item = 0; row < RowCount; row++)
        {
            for (var column = 0; column < CountInRow(row); column++)
            {
                var (index, count) = axis == Axis.Horizontal ? (column, CountInRow(row)) : (row, RowCount);
                Place(Items[item++], axis, (Node.Size.On(axis) - cell * count) / 2 + index * cell, cell);
            }
        }
    }

    /// <summary>
    /// The remainder goes to the first rows, one each: seven items in three rows make 3, 2 and 2.
    /// </summary>
    private int CountInRow(int row) => Items.Count / RowCount + (row < Items.Count % RowCount ? 1 : 0);
}

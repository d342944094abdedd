namespace Korvastil.Game.Merge;

/// <summary>A cell of the board: <see cref="X"/> is the row and <see cref="Y"/> the column, from the top left.</summary>
public readonly record struct GridPoint(int X, int Y) : IComparable<GridPoint>
{
    /// <summary>No cell.</summary>
    public static GridPoint Default => new(-1, -1);

    public static IReadOnlyList<GridPoint> OrthogonalDirections { get; } = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public static GridPoint Create(int row, int column) => new(row, column);

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public GridPoint Copy() => this;

    public int CompareTo(GridPoint other) => (X, Y).CompareTo((other.X, other.Y));

    public override int GetHashCode() => unchecked(X * 397) ^ Y;

    public override string ToString() => $"(Row: {X}, Column: {Y})";
}

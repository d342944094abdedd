namespace Korvastil.Game.Merge.Board;

/// <summary>The largest square cells that fit a rectangle, centred in it.</summary>
public readonly struct BoardGrid
{
    private readonly int _rows;
    private readonly float _pitch;
    private readonly Vector2 _margin;

    public BoardGrid(Vector2 area, int rows, int columns, float spacing)
    {
        var count = new Vector2(columns, rows);
        var gaps = spacing * (count - Vector2.One);
        var room = (area - gaps) / count;
        CellSize = MathF.Min(room.X, room.Y);
        _rows = rows;
        _pitch = CellSize + spacing;
        _margin = (area - gaps - CellSize * count) / 2;
    }

    public float CellSize { get; }

    /// <summary>A cell's bottom left corner, from the rectangle's. Row 0 is the top one.</summary>
    public Vector2 CornerOf(GridPoint point) => _margin + _pitch * new Vector2(point.Y, _rows - 1 - point.X);
}

using Korvastil.Engine.Device;

namespace Korvastil.Game.Events.Daily2048.Rules;

/// <summary>The cells of the board, by column and row.</summary>
public sealed class Tile2048Grid(RandomStream random)
{
    public const int Width = 4;
    public const int Height = 4;
    public const int Size = Width * Height;

    private readonly Tile2048Data?[,] _cells = new Tile2048Data?[Width, Height];
    private int _occupiedCount;

    public bool IsFull => _occupiedCount >= Size;

    public static bool IsInBounds(Vector2Int cell) => cell is { X: >= 0 and < Width, Y: >= 0 and < Height };

    public static Vector2Int? GetAdjacentCell(Vector2Int cell, Vector2Int direction) =>
        IsInBounds(cell + direction) ? cell + direction : null;

    public void Clear()
    {
        Array.Clear(_cells);
        _occupiedCount = 0;
    }

    public Tile2048Data? GetCell(int x, int y) => GetCell(new Vector2Int(x, y));

    /// <summary>Null for an empty cell, and for one off the board.</summary>
    public Tile2048Data? GetCell(Vector2Int cell) => IsInBounds(cell) ? _cells[cell.X, cell.Y] : null;

    public Tile2048Data?[,] GetAllCells() => _cells;

    /// <summary>False for a cell off the board.</summary>
    public bool IsEmpty(Vector2Int cell) => IsInBounds(cell) && _cells[cell.X, cell.Y] is null;

    public void SetTile(Vector2Int cell, Tile2048Data? tile)
    {
        if (_cells[cell.X, cell.Y] is not null)
            _occupiedCount--;
        _cells[cell.X, cell.Y] = tile;
        if (tile is null)
            return;
        _occupiedCount++;
        tile.Cell = cell;
    }

    public void ClearCell(Vector2Int cell) => SetTile(cell, null);

    /// <summary>Takes one draw, unless the grid is full, and counts that far through the empty cells row by row.</summary>
    public Vector2Int? GetRandomEmptyCell()
    {
        if (IsFull)
            return null;
        var toSkip = random.Range(0, Size - _occupiedCount);
        for (var i = 0; i < Size; i++)
        {
            var cell = new Vector2Int(i % Width, i / Width);
            if (IsEmpty(cell) && toSkip-- == 0)
                return cell;
        }
        return null;
    }
}

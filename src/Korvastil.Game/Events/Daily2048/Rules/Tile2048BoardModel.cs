/*
 * Keeps the tiles of a 2048 board both in Grid, by cell, and in a list, by age, so tiles are added
 * and removed through this class to hold the two in step. TryMove unlocks the tiles and walks the
 * cells, and MoveTile slides each tile or merges it into the one ahead, recording what it did.
 */
using Korvastil.Engine.Device;
using static Korvastil.Game.Events.Daily2048.Rules.Tile2048Directions;

namespace Korvastil.Game.Events.Daily2048.Rules;

/// <summary>The rules of the board. It knows nothing of views, time or rewards.</summary>
public sealed class Tile2048BoardModel(Daily2048Config config, RandomStream random)
{
    private static readonly Vector2Int[] AdjacentDirections = [Up, Down, Left, Right];

    private readonly List<Tile2048Data> _tiles = [];

    public Tile2048Grid Grid { get; } = new(random);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Tile2048Data> Tiles => _tiles;

    public void InitBoard()
    {
        Grid.Clear();
        _tiles.Clear();
    }

    /// <summary>Draws the cell and then the level. Null when the board is full.</summary>
    public Tile2048Data? CreateTile() => Grid.GetRandomEmptyCell() is { } cell ? CreateTileAt(cell) : null;

    /// <summary>Null when the cell is taken or off the board.</summary>
    public Tile2048Data? CreateTileAt(Vector2Int cell)
    {
        if (!Grid.IsEmpty(cell))
            return null;
        // With a probability of 0.9, a draw of 0.95 gives level 1 and a draw of 0.5 gives level 0.
        var level = random.Value() > config.TileSpawnProbabilityFor2 ? 1 : 0;
        var tile = new Tile2048Data(config.TileStates[level].Number, level, cell);
        Grid.SetTile(cell, tile);
        _tiles.Add(tile);
        return tile;
    }

    public void RemoveTile(Tile2048Data tile)
    {
        Grid.ClearCell(tile.Cell);
        _tiles.Remove(tile);
    }

    /// <summary>Slides and merges the tiles, those nearest the edge that they move to first. It adds no new one.</summary>
    public MoveResult TryMove(Vector2Int direction)
    {
        List<TileMoveAction> moves = [];
        List<TileMergeAction> merges = [];
        foreach (var tile in _tiles)
            tile.IsLocked = false;

        // Walks the cells and not _tiles, because a merge removes from that list. For Right,
        // column 0 gives x = 3, so the tiles ahead have settled before those behind reach them.
        for (var column = 0; column < Tile2048Grid.Width; column++)
        {
            for (var row = 0; row < Tile2048Grid.Height; row++)
            {
                var x = direction == Right ? Tile2048Grid.Width - 1 - column : column;
                var y = direction == Up ? Tile2048Grid.Height - 1 - row : row;
                if (Grid.GetCell(x, y) is { } tile)
                    MoveTile(tile, direction, moves, merges);
            }
        }
        return new MoveResult(moves.Count > 0 || merges.Count > 0, moves, merges);
    }

    public bool CheckForGameOver() => Grid.IsFull && !_tiles.Exists(HasEqualNeighbour);

    /// <summary>
    /// A neighbour off the board is null, and null equals no number, so edges need no check.
    /// </summary>
    public bool HasEqualNeighbour(Tile2048Data tile) =>
        AdjacentDirections.Any(direction => Grid.GetCell(tile.Cell + direction)?.Number == tile.Number);

    private void MoveTile(Tile2048Data tile, Vector2Int direction, List<TileMoveAction> moves, List<TileMergeAction> merges)
    {
        var from = tile.Cell;
        var to = from;
        // IsEmpty is false off the board, which stops the slide at the edge.
        while (Grid.IsEmpty(to + direction))
            to += direction;

        // The lock allows one merge per tile and move: 2, 2, 4 moved left becomes 4, 4, because
        // the new 4 is locked when the old one arrives.
        if (Grid.GetCell(to + direction) is { IsLocked: false } target && target.Number == tile.Number)
        {
            RemoveTile(tile);
            LevelUp(target);
            target.IsLocked = true;
            merges.Add(new TileMergeAction(from, target.Cell, target, tile));
        }
        else if (to != from)
        {
            Grid.ClearCell(from);
            Grid.SetTile(to, tile);
            moves.Add(new TileMoveAction(from, to, tile));
        }
    }

    private void LevelUp(Tile2048Data tile)
    {
        tile.StateIndex++;
        // Beyond the last configured level the number doubles instead.
        tile.Number = config.TileStates.ElementAtOrDefault(tile.StateIndex)?.Number ?? tile.Number * 2;
    }
}

namespace Korvastil.Game.Events.Daily2048.Rules;

/// <summary>Chooses the tiles that a paid continue takes away.</summary>
public sealed class Tile2048ContinueLogic(Tile2048BoardModel board)
{
    /// <summary>Those with an equal neighbour come first, then the smallest, and of equals the oldest.</summary>
    public List<Tile2048Data> GetTilesToRemove(int removeCount) =>
        [.. board.Tiles.OrderByDescending(board.HasEqualNeighbour).ThenBy(tile => tile.Number).Take(removeCount)];
}

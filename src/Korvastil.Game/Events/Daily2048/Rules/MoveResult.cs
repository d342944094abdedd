namespace Korvastil.Game.Events.Daily2048.Rules;

/// <summary>What one move did, each list in the order in which it happened.</summary>
public readonly record struct MoveResult(
    bool Changed, IReadOnlyList<TileMoveAction> Moves, IReadOnlyList<TileMergeAction> Merges);

public readonly record struct TileMoveAction(Vector2Int From, Vector2Int To, Tile2048Data Tile);

/// <param name="From">Where the absorbed tile stood when the move began.</param>
/// <param name="MergedTile">The one that stays and grows.</param>
public readonly record struct TileMergeAction(Vector2Int From, Vector2Int To, Tile2048Data MergedTile, Tile2048Data RemovedTile);

/*
 * Turns the board model's results into views and animations without deciding any rule itself.
 * Initialize has to come first, as it brings the tile template and the map from coordinates to
 * cells. CreateTileView then enters each tile in _tileViews, where the slide, merge and remove
 * animations look it up, and DestroyAfter takes it out again. The Animate methods return tasks
 * that the presenter can await to keep moves in order.
 */
using Korvastil.Game.Events.Daily2048.Rules;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Daily2048.Board;

/// <summary>Keeps a view for each tile, and plays what the rules have decided. Destroying it cancels its tasks.</summary>
public sealed class Daily2048BoardController : Component
{
    /// <summary>
    /// Has an entry from a tile's creation until its removal has been played.
    /// </summary>
    private readonly Dictionary<Tile2048Data, Tile2048View> _tileViews = [];
    private readonly Dictionary<Vector2Int, Tile2048CellView> _cellMap = [];
    private Daily2048Config _config = new();

    public required Node TilesContainer { get; init; }

    public required IReadOnlyList<Tile2048CellView> CellViews { get; init; }

    /// <summary>
    /// Until this runs, the default config has no tile template and CreateTileView makes nothing.
    /// </summary>
    public void Initialize(Daily2048Config config)
    {
        _config = config;
        BuildCellMap();
    }

    public void BuildCellMap()
    {
        _cellMap.Clear();
        foreach (var cell in CellViews)
            _cellMap[cell.Coordinates] = cell;
    }

    /// <summary>Shows the tile at once.</summary>
    public void CreateTileView(Tile2048Data tile)
    {
        if (_config.TilePrefab?.Create(TilesContainer) is not { } view)
            return;
        // The animations act on the controller's target, so it is set before Play can find the
        // view.
        view.AnimationController?.SetTarget(view.Node);
        view.SetPosition(PositionOf(tile.Cell));
        ShowLevel(view, tile);
        _tileViews[tile] = view;
    }

    /// <inheritdoc cref="CreateTileView"/>
    public void SpawnTile(Tile2048Data tile) => CreateTileView(tile);

    /// <summary>All the slides together, and then all the merges.</summary>
    public async FrameTask AnimateMove(MoveResult result)
    {
        // A tile that is merged away slides to the merge's cell and is destroyed on arrival, so it
        // doesn't linger under the merged one.
        await Together([
            .. result.Merges.Select(merge => DestroyAfter(Slide(merge.RemovedTile, merge.To), merge.RemovedTile)),
            .. result.Moves.Select(move => Slide(move.Tile, move.To)),
        ]);
        // Waits for the slides: with the default 0.1 seconds each, slide and pop take about 0.2 in
        // all.
        await Together([.. result.Merges.Select(merge => Pop(merge.MergedTile))]);
    }

    /// <summary>
    /// Null stands for no new tile, and there is nothing to wait for.
    /// </summary>
    public FrameTask AnimateNewTileSpawn(Tile2048Data? tile)
    {
        if (tile is null)
            return FrameTask.Completed;
        // The view must exist first, or Play would find nothing to animate.
        CreateTileView(tile);
        return Together([Play(tile, GameAnimationState.Spawn)]);
    }

    public FrameTask AnimateRemoveTiles(IReadOnlyList<Tile2048Data> tiles) =>
        Together([.. tiles.Select(tile => DestroyAfter(Play(tile, GameAnimationState.Remove), tile))]);

    // The views are its children, and go with it.
    protected override void OnDestroy() => _tileViews.Clear();

    private FrameTask Together(FrameTask[] animations) => FrameTask.WhenAll(animations).WithCancellation(Lifetime);

    private FrameTask Slide(Tile2048Data tile, Vector2Int cell)
    {
        var position = PositionOf(cell);
        // A view without an animation controller is put in place here, since Play does nothing for
        // it.
        if (_tileViews.GetValueOrDefault(tile) is { AnimationController: null } still)
            still.SetPosition(position);
        var parameters = new GameAnimationParams { ToPosition = position, Duration = _config.TileMoveDuration };
        return Play(tile, GameAnimationState.Move, parameters);
    }

    private FrameTask Pop(Tile2048Data tile)
    {
        // The new level shows before the pop starts, so it is the merged tile that swells.
        if (_tileViews.TryGetValue(tile, out var view))
            ShowLevel(view, tile);
        return Play(tile, GameAnimationState.Merge, new GameAnimationParams { Duration = _config.TileMergeDuration });
    }

    /// <summary>
    /// A missing view or controller gives a completed task, so callers needn't check for either.
    /// </summary>
    private FrameTask Play(Tile2048Data tile, GameAnimationState state, GameAnimationParams parameters = default) =>
        _tileViews.GetValueOrDefault(tile)?.AnimationController?.PlayAsync(state, parameters) ?? FrameTask.Completed;

    private async FrameTask DestroyAfter(FrameTask animation, Tile2048Data tile)
    {
        await animation;
        // Remove fails if the entry has gone in the meantime, so a view isn't destroyed twice.
        if (_tileViews.Remove(tile, out var view))
            view.Node.Destroy();
    }

    /// <summary>
    /// A state index outside the list gives no picture, but the number is still set.
    /// </summary>
    private void ShowLevel(Tile2048View view, Tile2048Data tile) =>
        view.UpdateVisuals(_config.TileStates.ElementAtOrDefault(tile.StateIndex)?.TileImage, tile.Number);

    /// <summary>
    /// Goes through world space because cells and tiles have different parents. Unknown coordinates
    /// give zero.
    /// </summary>
    private Vector2 PositionOf(Vector2Int cell) =>
        _cellMap.TryGetValue(cell, out var view) ? TilesContainer.ToLocal(view.GetWorldCenter()) : Vector2.Zero;
}

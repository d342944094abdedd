/*
 * Links a cell's board coordinates to its centre in world space.
 */
namespace Korvastil.Game.Events.Daily2048.Board;

public sealed class Tile2048CellView : Component
{
    public required Vector2Int Coordinates { get; init; }

    public Vector2 GetWorldCenter() => Node.ToWorld(Node.Rect.Center);
}

/*
 * Holds a pane as a polygon, valid from three points on, and works out its bounds at each read.
 */
namespace Korvastil.Game.Rooms.Catalog;

/// <summary>The outline of a window pane.</summary>
public sealed class RoomItemOpening
{
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    public bool IsValid => Points.Count >= RoomReceiverZone.MIN_POLYGON_POINTS;

    public Rect Bounds => RoomZoneGeometry.GetBounds(Points);
}

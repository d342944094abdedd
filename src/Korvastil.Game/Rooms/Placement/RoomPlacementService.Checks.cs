/*
 * Decides whether an item may stand at an anchor in a zone, and finds a free anchor near a wanted
 * one. Check first asks CheckZone, which looks at the zone as a whole, and then CheckPosition,
 * which tests the exact anchor against the zone's edges, its neighbours and blockers. TryFindSpot
 * uses the same two, testing the zone once and the position for each candidate. Footprints and
 * blockers are relative to an item's anchor and are moved by it before they are compared.
 */
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Placement;

// In all of these, movingId is the placed copy that is being moved, or 0 for a new copy.
public sealed partial class RoomPlacementService
{
    /// <summary>How far a footprint may reach over a zone's edge or into a neighbour, in room units.</summary>
    public const float EPSILON = 0.01f;

    /// <summary>
    /// Steps on each axis. With both edges included that is 25 lines, so at most 625 points are
    /// looked at.
    /// </summary>
    private const int SEARCH_STEPS = 24;

    /// <summary>The anchors that keep the footprint inside the zone's rectangle; false when it is too large for that.</summary>
    public static bool TryGetAnchorRange(RoomReceiverZone zone, Rect footprint, out Rect range)
    {
        // In a zone from (0, 0) to (100, 50), a footprint from (-10, 0) to (10, 30) gives low (10,
        // 0) and high (90, 20).
        var (low, high) = (zone.Rect.Min - footprint.Min, zone.Rect.Max - footprint.Max);
        // A footprint slightly too large puts high below low. The range then shrinks to low on
        // that axis instead of turning inside out.
        range = Rect.FromCorners(low, Vector2.Max(low, high));
        return high.X >= low.X - EPSILON && high.Y >= low.Y - EPSILON;
    }

    /// <summary>Rectangles that only touch, or nearly so, don't overlap.</summary>
    public static bool Overlap(Rect a, Rect b) =>
        a.X < b.Right - EPSILON && b.X < a.Right - EPSILON && a.Y < b.Top - EPSILON && b.Y < a.Top - EPSILON;

    /// <summary>
    /// The pattern matches every result but Ok and names it, so the first refusal is returned as it
    /// is.
    /// </summary>
    public RoomPlacementCheck Check(RoomItemConfig? item, RoomZoneRef zoneRef, Vector2 anchor, int movingId = 0) =>
        CheckZone(item, zoneRef, movingId) is not RoomPlacementCheck.Ok and var refusal
            ? refusal
            : CheckPosition(item, zoneRef, anchor, movingId);

    /// <summary>Whether the zone would take the item at all.</summary>
    public RoomPlacementCheck CheckZone(RoomItemConfig? item, RoomZoneRef zoneRef, int movingId = 0)
    {
        if (item is null || GetZone(zoneRef) is not { } zone)
            return RoomPlacementCheck.NoZone;
        if (!zone.AcceptsGroup(item.Group))
            return RoomPlacementCheck.GroupMismatch;
        // Only a new copy needs a free one; a copy that is being moved is placed already.
        if (movingId == 0 && GetFreeCopies(item) <= 0)
            return RoomPlacementCheck.CopyLimit;
        // An item can't be put on itself or on anything that stands on it, which would make it its
        // own ancestor.
        if (IsSelfOrDescendant(zoneRef.ParentId, movingId))
            return RoomPlacementCheck.Cycle;
        // The moved copy isn't counted, so it can still change its place within a full zone.
        if (CountZoneItems(zoneRef, movingId) >= zone.EffectiveCapacity)
            return RoomPlacementCheck.Full;
        return TryGetAnchorRange(zone, item.Footprint, out _) ? RoomPlacementCheck.Ok : RoomPlacementCheck.OutOfBounds;
    }

    /// <summary>Whether there is room for the item at this very anchor.</summary>
    public RoomPlacementCheck CheckPosition(RoomItemConfig? item, RoomZoneRef zoneRef, Vector2 anchor, int movingId = 0)
    {
        if (item is null || GetZone(zoneRef) is not { } zone)
            return RoomPlacementCheck.NoZone;
        var footprint = item.Footprint.MovedBy(anchor);
        if (!zone.ContainsRect(footprint, EPSILON))
            return RoomPlacementCheck.OutOfBounds;
        if (OverlapsNeighbour(footprint, zoneRef, movingId))
            return RoomPlacementCheck.Overlap;
        return item.HasBlocker && IsBlocked(item.Blocker.MovedBy(anchor), zoneRef.ParentId, movingId)
            ? RoomPlacementCheck.Blocked
            : RoomPlacementCheck.Ok;
    }

    /// <summary>Looks for the free anchor nearest to <paramref name="preferred"/>.</summary>
    public bool TryFindSpot(RoomItemConfig? item, RoomZoneRef zoneRef, Vector2 preferred, int movingId, out Vector2 anchor)
    {
        // Remains the answer when the method returns false.
        anchor = preferred;
        if (item is null || GetZone(zoneRef) is not { } zone || CheckZone(item, zoneRef, movingId) != RoomPlacementCheck.Ok)
            return false;
        // The result needs no check, because CheckZone has just returned Ok and that includes this
        // very test.
        TryGetAnchorRange(zone, item.Footprint, out var range);
        if (IsFree(range.ClosestTo(preferred)))
        {
            anchor = range.ClosestTo(preferred);
            return true;
        }

        var best = float.MaxValue;
        for (var column = 0; column < GridLines(range.Width); column++)
        {
            for (var row = 0; row < GridLines(range.Height); row++)
            {
                var point = range.Min + new Vector2(GridOffset(range.Width, column), GridOffset(range.Height, row));
                var distance = Vector2.DistanceSquared(point, preferred);
                // The cheap distance test comes first and spares IsFree for points that can't win.
                // Of two points equally near, the one found first stays.
                if (distance < best && IsFree(point))
                    (anchor, best) = (point, distance);
            }
        }
        // Still at its starting value only when no point of the grid was free.
        return best < float.MaxValue;

        bool IsFree(Vector2 point) => CheckPosition(item, zoneRef, point, movingId) == RoomPlacementCheck.Ok;
    }

    private static int GridLines(float length) => length > 1 ? SEARCH_STEPS + 1 : 1;

    private static float GridOffset(float length, int line) => length > 1 ? length * line / SEARCH_STEPS : length / 2;

    private bool OverlapsNeighbour(Rect footprint, RoomZoneRef zoneRef, int movingId)
    {
        foreach (var other in Data.Items)
        {
            // Only items in the same zone count as neighbours, and one without a config is passed
            // over.
            if (other.Id != movingId && other.Zone == zoneRef
                && ConfigOf(other) is { } item && Overlap(footprint, item.Footprint.MovedBy(GetAnchor(other))))
            {
                return true;
            }
        }
        return false;
    }

    private bool IsBlocked(Rect blocker, int parentId, int movingId)
    {
        foreach (var other in Data.Items)
        {
            // Unlike footprints, blockers are compared across all zones of the same parent. The
            // moved item and whatever stands on it are left out, as they move along.
            if (other.ParentId == parentId && !IsSelfOrDescendant(other.Id, movingId)
                && ConfigOf(other) is { HasBlocker: true } item && Overlap(blocker, item.Blocker.MovedBy(GetAnchor(other))))
            {
                return true;
            }
        }
        return false;
    }
}

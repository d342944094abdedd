using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms.Editing;

/// <summary>The zones that could take one item, and which of them a drop at some point would go to.</summary>
public sealed class RoomDropTargets(RoomPlacementService service, RoomPlacementView view, RoomItemConfig item, int movingId)
{
    private const float MAGNET_SNAP_FACTOR = 1.5f;
    private const float DEPTH_PRIORITY = 0.001f;

    /// <summary>The room's zones, then those of placed items. Full ones are among them, to be shown as full.</summary>
    public IReadOnlyList<RoomZoneRef> Candidates { get; } =
    [
        .. from parentId in service.Items.Select(record => record.Id).Prepend(RoomZoneRef.ROOM_PARENT_ID)
           from zone in service.GetZones(parentId)
           let zoneRef = new RoomZoneRef(parentId, zone.Id)
           where service.CheckZone(item, zoneRef, movingId) is RoomPlacementCheck.Ok or RoomPlacementCheck.Full
           select zoneRef,
    ];

    /// <summary>The nearest fit within the magnet's reach; of two as near, a table wins over the floor under it.</summary>
    /// <param name="freePoint">Where the item's anchor is held, in the overlay frame.</param>
    public Target? Find(Vector2 freePoint, float magnetRadius)
    {
        var (best, bestScore) = ((Target?)null, float.MaxValue);
        for (var i = 0; i < Candidates.Count; i++)
        {
            var zoneRef = Candidates[i];
            var wanted = view.OverlayToHost(zoneRef.ParentId, freePoint);
            if (view.GetHost(zoneRef.ParentId) is null || FindAnchor(zoneRef, wanted, magnetRadius) is not { } anchor)
                continue;
            var score = Vector2.Distance(anchor, wanted) - DEPTH_PRIORITY * service.GetDepth(zoneRef.ParentId);
            if (score < bestScore)
                (best, bestScore) = (new Target(zoneRef, anchor), score);
        }
        return best;
    }

    private Vector2? FindAnchor(RoomZoneRef zoneRef, Vector2 wanted, float magnetRadius)
    {
        if (service.Check(item, zoneRef, wanted, movingId) == RoomPlacementCheck.Ok)
            return wanted;
        return service.GetZone(zoneRef) is { } zone
            && RoomPlacementService.TryGetAnchorRange(zone, item.Footprint, out var range)
            && Vector2.Distance(wanted, range.ClosestTo(wanted)) <= magnetRadius
            && service.TryFindSpot(item, zoneRef, wanted, movingId, out var spot)
            && Vector2.Distance(wanted, spot) <= magnetRadius * MAGNET_SNAP_FACTOR
                ? spot
                : null;
    }

    /// <param name="Anchor">In the frame of the zone's owner.</param>
    public readonly record struct Target(RoomZoneRef Zone, Vector2 Anchor);
}

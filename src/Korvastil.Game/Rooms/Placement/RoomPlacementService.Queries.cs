using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Placement;

// A drag asks most of these every frame, so they allocate nothing.
public sealed partial class RoomPlacementService
{
    public RoomPlacedItemData? Get(int id) => _index.GetValueOrDefault(id);

    public RoomItemConfig? GetConfig(int id) => Get(id) is { } record ? ConfigOf(record) : null;

    public IReadOnlyList<RoomReceiverZone> GetZones(int parentId) =>
        (parentId == ROOM_PARENT_ID ? Catalog?.Layout?.Zones : GetConfig(parentId)?.Receivers) ?? [];

    public RoomReceiverZone? GetZone(RoomZoneRef zoneRef) =>
        GetZoneIndex(zoneRef) is >= 0 and var index ? GetZones(zoneRef.ParentId)[index] : null;

    /// <summary>Its place among its owner's zones, or -1.</summary>
    public int GetZoneIndex(RoomZoneRef zoneRef)
    {
        var zones = GetZones(zoneRef.ParentId);
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i].Id == zoneRef.ZoneId)
                return i;
        }
        return -1;
    }

    public int CountZoneItems(RoomZoneRef zoneRef, int excludeId = 0)
    {
        var count = 0;
        foreach (var record in Data.Items)
        {
            if (record.Zone == zoneRef && record.Id != excludeId)
                count++;
        }
        return count;
    }

    /// <summary>Refills <paramref name="result"/>.</summary>
    public void GetZoneItems(RoomZoneRef zoneRef, List<RoomPlacedItemData> result, int excludeId = 0)
    {
        result.Clear();
        foreach (var record in Data.Items)
        {
            if (record.Zone == zoneRef && record.Id != excludeId)
                result.Add(record);
        }
    }

    /// <summary>The placed copies of an item.</summary>
    public int CountCopies(string itemId)
    {
        var count = 0;
        foreach (var record in Data.Items)
        {
            if (record.ItemId == itemId)
                count++;
        }
        return count;
    }

    public int GetOwnedCopies(RoomItemConfig? item) => Inventory.GetOwned(item);

    /// <summary>Owned and not placed.</summary>
    public int GetFreeCopies(RoomItemConfig? item) => item is null ? 0 : Math.Max(0, GetOwnedCopies(item) - CountCopies(item.Id));

    /// <summary>Whether the candidate is the root or stands on it, at any depth.</summary>
    public bool IsSelfOrDescendant(int candidateId, int rootId)
    {
        // The step limit ends the walk in a damaged save whose parents form a ring.
        for (var step = 0; candidateId != ROOM_PARENT_ID && step <= Items.Count; step++)
        {
            if (candidateId == rootId)
                return true;
            candidateId = Get(candidateId)?.ParentId ?? ROOM_PARENT_ID;
        }
        return false;
    }

    /// <summary>0 for the room, 1 for an item in one of its zones, 2 for an item on that one, and so on.</summary>
    public int GetDepth(int parentId)
    {
        var depth = 0;
        for (; parentId != ROOM_PARENT_ID && depth <= Items.Count; depth++)
            parentId = Get(parentId)?.ParentId ?? ROOM_PARENT_ID;
        return depth;
    }

    public Vector2 GetAnchor(RoomPlacedItemData record) =>
        GetZone(record.Zone)?.Rect.PointAt(new Vector2(record.X, record.Y)) ?? Vector2.Zero;

    private RoomItemConfig? ConfigOf(RoomPlacedItemData record) => Catalog?.GetItem(record.ItemId);
}

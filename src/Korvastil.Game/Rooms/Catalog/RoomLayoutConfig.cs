namespace Korvastil.Game.Rooms.Catalog;

/// <summary>The room's own zones, measured from the room's centre. Items in later zones are drawn in front.</summary>
public sealed class RoomLayoutConfig : Asset
{
    public IReadOnlyList<RoomReceiverZone> Zones { get; init; } = [];

    public Sprite? PreviewSprite { get; init; }

    public RoomReceiverZone? FindZone(string? zoneId) => Zones.FirstOrDefault(zone => zone.Id == zoneId);
}

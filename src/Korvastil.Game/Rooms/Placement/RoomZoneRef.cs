namespace Korvastil.Game.Rooms.Placement;

/// <summary>Names a zone of the room layout or of a placed item.</summary>
/// <param name="ParentId">The placed item that owns the zone, or <see cref="ROOM_PARENT_ID"/>.</param>
public readonly record struct RoomZoneRef(int ParentId, string? ZoneId)
{
    public const int ROOM_PARENT_ID = 0;

    public static RoomZoneRef None => default;

    public bool IsValid => !string.IsNullOrEmpty(ZoneId);

    public static RoomZoneRef OfRoom(string zoneId) => new(ROOM_PARENT_ID, zoneId);
}

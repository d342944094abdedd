namespace Korvastil.Game.Rooms.Catalog;

/// <param name="ZoneId">A zone of the room layout.</param>
/// <param name="Position">The wanted anchor, in room coordinates.</param>
public sealed record RoomPresetEntry(RoomItemConfig? Item, string ZoneId, Vector2 Position);

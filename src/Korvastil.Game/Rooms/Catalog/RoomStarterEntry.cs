/*
 * Pairs an item, which may be null, with a count of one by default.
 */
namespace Korvastil.Game.Rooms.Catalog;

public sealed record RoomStarterEntry(RoomItemConfig? Item, int Count = 1);

/*
 * Two modes of a room, with View as the default value.
 */
namespace Korvastil.Game.Rooms.Editing;

public enum RoomMode
{
    View = 0,
    Edit = 1,
}

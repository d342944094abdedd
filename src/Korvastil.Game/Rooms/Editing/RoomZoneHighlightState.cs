/*
 * Decides a highlight's opacity, and whether it pulses.
 */
namespace Korvastil.Game.Rooms.Editing;

public enum RoomZoneHighlightState
{
    Available = 0,
    Hovered = 1,
    Selected = 2,
    Full = 3,
    Hint = 4,
}

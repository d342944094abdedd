namespace Korvastil.Game.Rooms.Placement;

/// <summary>Why an item can't go somewhere, in the order in which the reasons are tested.</summary>
public enum RoomPlacementCheck
{
    Ok = 0,
    NoZone = 1,
    GroupMismatch = 2,
    CopyLimit = 3,
    Cycle = 4,
    Full = 5,
    OutOfBounds = 6,
    Overlap = 7,
    Blocked = 8,
}

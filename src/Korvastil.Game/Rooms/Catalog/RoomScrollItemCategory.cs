namespace Korvastil.Game.Rooms.Catalog;

/// <summary>The carousel tab that lists an item.</summary>
public enum RoomScrollItemCategory
{
    None = -1,
    Walls = 0,
    Floor = 1,
    Lighting = 2,
    Bed = 3,
    Seating = 4,
    FloorStanding = 5,
    Cabinets = 6,
    Tables = 7,
    Doors = 8,
    Windows = 9,
    Decorations = 10,
    Other = 11,
}

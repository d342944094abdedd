namespace Korvastil.Game.Rooms.Catalog;

/// <summary>What is seen through the room's window.</summary>
public sealed class RoomWindowView
{
    public required string Id { get; init; }

    public Sprite? Sprite { get; init; }

    public RoomViewMaterial? Material { get; init; }
}

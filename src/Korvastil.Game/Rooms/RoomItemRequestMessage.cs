namespace Korvastil.Game.Rooms;

/// <summary>Asks the room inventory to grant or revoke an item.</summary>
public sealed class RoomItemRequestMessage
{
    public string? ItemId { get; init; }

    public int Amount { get; init; } = 1;

    public string? Source { get; init; }
}

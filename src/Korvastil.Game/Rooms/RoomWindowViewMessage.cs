namespace Korvastil.Game.Rooms;

/// <summary>Chooses the view through the room's window.</summary>
public sealed class RoomWindowViewMessage
{
    public string? ViewId { get; init; }
}

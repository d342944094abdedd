namespace Korvastil.Game.Rooms;

/// <summary>Says that copies of a room item were granted or revoked.</summary>
public sealed class RoomItemChangedMessage
{
    public string? ItemId { get; init; }

    public int Amount { get; init; }

    /// <summary>After the change.</summary>
    public int Owned { get; init; }

    public string? Source { get; init; }
}

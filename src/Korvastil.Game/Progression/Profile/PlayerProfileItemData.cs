namespace Korvastil.Game.Progression.Profile;

public enum PlayerProfileItemType
{
    Avatar = 0,
    Frame = 1,
}

public sealed class PlayerProfileItemData
{
    /// <summary>Stored in the player's record.</summary>
    public required string Id { get; init; }

    public PlayerProfileItemType Type { get; init; }

    public required Sprite Sprite { get; init; }

    /// <summary>Owned without being granted.</summary>
    public bool AvailableByDefault { get; init; }
}

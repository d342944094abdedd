using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Progression.Profile;

public sealed class PlayerProfileConfig : Asset
{
    public const string DUPLICATE_ID_WARNING = "[PlayerProfileConfig] Порожній або повторюваний Id елемента: '{0}'";

    /// <summary>Avatars and frames, in display order.</summary>
    public IReadOnlyList<PlayerProfileItemData> Items { get; init; } = [];

    public Template<PlayerProfileItem>? AvatarItemPrefab { get; init; }
    public Template<PlayerProfileItem>? FrameItemPrefab { get; init; }

    public int NameMinLength { get; init; } = 2;
    public int NameMaxLength { get; init; } = 18;
    public string DefaultNamePrefix { get; init; } = "Player_";
    public int DefaultNameSuffixLength { get; init; } = 11;

    public PopupDirection IdCopiedPopupDirection { get; init; } = PopupDirection.Up;
    public float IdCopiedPopupOffset { get; init; } = 50;
    public PopupDirection LevelRewardsPopupDirection { get; init; } = PopupDirection.Down;
    public float LevelRewardsPopupOffset { get; init; } = 50;

    public PlayerProfileItemData? GetItem(string id) => Items.FirstOrDefault(item => item.Id == id);

    /// <summary>The first of that type that everyone owns, or else the first of that type; empty when there is none.</summary>
    public string GetDefaultId(PlayerProfileItemType type) =>
        Items.Where(item => item.Type == type).OrderBy(item => !item.AvailableByDefault).FirstOrDefault()?.Id ?? "";

    public Template<PlayerProfileItem>? GetPrefab(PlayerProfileItemType type) =>
        type == PlayerProfileItemType.Frame ? FrameItemPrefab : AvatarItemPrefab;

    /// <summary>The prefix, and as much of the end of the player's id as is wanted and fits.</summary>
    public string CreateDefaultNickName(string userId)
    {
        var length = Math.Clamp(Math.Min(DefaultNameSuffixLength, NameMaxLength - DefaultNamePrefix.Length), 0, userId.Length);
        return DefaultNamePrefix + userId[^length..];
    }

    /// <summary>The ids that are empty or repeat an earlier one.</summary>
    public IEnumerable<string> FindBadIds() =>
        Items.Where(item => item.Id.Length == 0 || GetItem(item.Id) != item).Select(item => item.Id);
}

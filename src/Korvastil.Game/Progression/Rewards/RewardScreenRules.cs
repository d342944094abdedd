/*
 * Stateless checks on a reward's type, id and amount that decide how it is shown.
 */
namespace Korvastil.Game.Progression.Rewards;

public static class RewardScreenRules
{
    public const string STICKER_PACK_ID_PREFIX = "StickersPack";

    public static bool IsUnique(RewardModel reward) => reward.Type is RewardType.Skin or RewardType.TutorialItem;

    /// <summary>
    /// True for exactly one reward, and that one unique; null, an empty set or two skins give
    /// false.
    /// </summary>
    public static bool UsesBigScreen(RewardsModel? rewards) => rewards is [var only] && IsUnique(only);

    public static bool IsStickerPack(RewardModel reward) =>
        reward is { Type: RewardType.MergeItem, ID: { } id } && id.StartsWith(STICKER_PACK_ID_PREFIX, StringComparison.Ordinal);

    public static bool ShowsCounter(RewardModel reward) =>
        reward.Amount > 1 && (reward.Type == RewardType.Currency || IsStickerPack(reward));
}

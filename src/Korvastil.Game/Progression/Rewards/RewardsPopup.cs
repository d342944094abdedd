using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Progression.Rewards;

public static class RewardsPopup
{
    /// <summary>A row for each reward. A single thing needs no number.</summary>
    public static IconTextListPopupData ToPopupData(this RewardsModel rewards) => new(
        [.. rewards.Rewards.Select(reward => new IconTextListItemData(reward.GetIcon(), AmountText(reward.Amount)))]);

    private static string AmountText(int amount) => amount > 1 ? amount.ToText() : "";
}

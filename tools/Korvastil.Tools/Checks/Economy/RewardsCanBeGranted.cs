/*
 * Tests each reward model in the content against the currency names or the ids of the loaded merge
 * items. Rewards of other types pass untested.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Tools.Checks.Economy;

/// <summary>Every currency and merge-item reward gives what it says.</summary>
public sealed class RewardsCanBeGranted : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        var items = content.All<MergeElementConfig>().Select(item => item.Value.ID).ToHashSet();
        foreach (var (reward, place) in content.All<RewardModel>())
        {
            // The first arm that matches wins, so a reward gets one fault at most: an unknown item
            // with amount 3 is reported only as unknown. Currency names must match in case. If no
            // items were loaded, the amount of an item reward is still tested.
            var fault = reward.Type switch
            {
                RewardType.Currency when !Enum.GetNames<CurrencyType>().Contains(reward.ID) =>
                    $"There is no currency \"{reward.ID}\".",
                RewardType.Currency when reward.Amount <= 0 => "A currency reward needs an amount.",
                // No items at all means that their load failed, which is reported anyway.
                RewardType.MergeItem when items.Count > 0 && !items.Contains(reward.ID) => $"There is no item \"{reward.ID}\".",
                RewardType.MergeItem when reward.Amount != 1 =>
                    "An item reward gives one item whatever its amount: list it again.",
                _ => null,
            };
            if (fault is not null)
                yield return place.Fault(fault);
        }
    }
}

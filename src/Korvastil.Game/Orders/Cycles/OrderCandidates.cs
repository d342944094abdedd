using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Orders.Cycles;

/// <summary>Finds the items that a new order may ask for, and ranks them.</summary>
public sealed class OrderCandidates(OrderCyclesConfig cycles, MergeLevelConfig level, MergeService merge, CycleOrderModel history)
{
    /// <summary>The tier of an item outside every chain.</summary>
    public const int NoTier = -1;

    /// <summary>Stashed items and those just below the best the player has made come first, and recent wishes last.</summary>
    public static int ComputeCandidateWeight(
        OrderCyclesConfig cycles, int stashCount, int historyUsage, int tier, long averageSecs)
    {
        var byTier = tier switch
        {
            0 => -2,
            1 => 2,
            2 => 1,
            _ => 0,
        };
        var suitsPace = averageSecs > 0
            && (tier == 0 && averageSecs < cycles.FastThresholdSecs || tier >= 2 && averageSecs > cycles.SlowThresholdSecs);
        return Math.Max(1, 1 + 3 * stashCount - 2 * historyUsage + byTier + (suitsPace ? 1 : 0));
    }

    /// <param name="occupied">The items that other orders already want.</param>
    public List<OrderItemCandidate> BuildCandidates(IReadOnlySet<string> occupied, OrderDifficultyBalance balance)
    {
        var producible = CollectProducibleElementIds();
        return
        [
            .. level.GetMergeElementConfigs(item => producible.Contains(item.ID) && !occupied.Contains(item.ID))
                .Select(item => TryBuildCandidate(item, balance))
                .OfType<OrderItemCandidate>()
                .OrderByDescending(candidate => candidate.WeightScore)
                .ThenBy(candidate => candidate.RewardCoins)
                .Take(cycles.MaxCombinationCandidates),
        ];
    }

    private OrderItemCandidate? TryBuildCandidate(MergeElementConfig item, OrderDifficultyBalance balance)
    {
        var coins = item.CommonSettings.OrderCoins;
        if (coins <= 0 || balance.IsExceededBy(coins) || GetTierFromTop(item) is not { } tier)
            return null;

        var weight = ComputeCandidateWeight(
            cycles,
            merge.InventoryModel.GetElementCount(item.ID),
            history.GetHistoryUsageCount(item.ID),
            tier,
            history.GetAverageCompletionTimeSecs());
        return new OrderItemCandidate(item, coins, weight);
    }

    // A chest runs out, so nothing is asked for on the strength of one.
    private HashSet<string> CollectProducibleElementIds() =>
    [
        .. from owned in (merge.Model?.BoardElements ?? []).Values.Concat(merge.InventoryModel.InventoryElements)
           let generator = owned.MergeElementConfig.GeneratorSettings
           where owned.IsAvailable && generator is { IsChest: false }
           from drop in generator.GenerateItems
           where drop.Possibility > 0
           from item in WithHigherTiers(drop.Element)
           select item.ID,
    ];

    private IEnumerable<MergeElementConfig> WithHigherTiers(MergeElementConfig item) =>
        level.GetMergeProgressByElement(item)?.ProgressChain.SkipWhile(lower => lower != item) ?? [item];

    /// <summary>0 for the highest discovered item of a chain, 1 for the one below, and null for any above it.</summary>
    private int? GetTierFromTop(MergeElementConfig item)
    {
        if (level.GetMergeProgressByElement(item)?.ProgressChain is not { } chain)
            return NoTier;
        var tier = chain.FindLastIndex(merge.IsElementDiscovered) - chain.IndexOf(item);
        return tier >= 0 ? tier : null;
    }
}

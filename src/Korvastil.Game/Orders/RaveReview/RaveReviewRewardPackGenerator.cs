/*
 * Builds lists of item ids for reward packs from the merge chains that a set of orders uses.
 * Generate gathers the chains, rolls a size and a budget, and fills a main pack and, for a
 * positive share, a bonus pack. The lists are scratch space that is cleared and used again, so
 * calls on one instance must not overlap.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>Composes packs out of the chains that orders ask for: low items, raised at random until a budget is spent.</summary>
public sealed class RaveReviewRewardPackGenerator(RaveReviewConfig config, MergeLevelConfig levelConfig)
{
    private readonly RandomStream _random = Rng.Game.Fork();
    private readonly List<RaveReviewRewardChain> _chains = [];
    private readonly List<RaveReviewRewardItem> _items = [];
    private readonly List<RaveReviewRewardItem> _candidates = [];

    /// <summary>Appends the packs' item ids. Orders that name no usable chain yield no pack.</summary>
    public void Generate(IReadOnlyList<OrderData> orders, float bonusShare, List<string> rewards, List<string> bonusRewards)
    {
        CollectChains(orders);
        if (_chains.Count == 0)
            return;

        // Both packs come from this one roll: 10 items and 150 energy with a share of 0.6 give a
        // bonus pack of 6 items and 90 energy.
        var bounds = new RaveReviewPackBounds(
            _random.RangeInclusive(config.MinItems, config.MaxItems),
            _random.RangeInclusive(config.MinRewardEnergy, config.MaxRewardEnergy),
            config.MinRewardEnergy,
            config.MaxRewardEnergy);
        FillPack(bounds, rewards);
        if (bonusShare > 0)
            FillPack(bounds.Scale(bonusShare), bonusRewards);
    }

    private void CollectChains(IReadOnlyList<OrderData> orders)
    {
        _chains.Clear();
        foreach (var line in orders.SelectMany(order => order.Items))
        {
            var item = levelConfig.GetMergeElementConfig(line.ElementId);
            // An unknown element, or one outside a chain, is skipped. With a cap of 7, a level 9
            // item counts as level 7.
            if (item is not null && levelConfig.GetMergeProgressByElement(item) is { } chain)
                AddChain(chain, Math.Min(levelConfig.GetLevel(item), config.MaxItemLevel));
        }
    }

    private void AddChain(ProgressData progress, int level)
    {
        if (level < config.MinItemLevel)
            return;
        // Listing a chain once keeps the draw even: wanted at levels 3 and 5, it has one entry
        // with 5.
        if (_chains.Find(chain => chain.Progress.Equals(progress)) is { } listed)
            listed.RaiseMaxLevel(level);
        else
            _chains.Add(new RaveReviewRewardChain(progress, level));
    }

    private void FillPack(RaveReviewPackBounds bounds, List<string> result)
    {
        _items.Clear();
        for (var i = 0; i < bounds.Count; i++)
            _items.Add(new RaveReviewRewardItem(_random.Pick(_chains), config.MinItemLevel));
        LevelUpItems(bounds);
        result.AddRange(_items.Select(item => item.Element.ID));
    }

    // Raising an item doubles its worth. To reach the least worth, a step may overshoot the budget.
    private void LevelUpItems(RaveReviewPackBounds bounds)
    {
        while (true)
        {
            var total = _items.Sum(WorthOf);
            // With bounds of 90 and 240 and a budget of 100, a total of 80 may still raise an item
            // worth 64. That makes 144, the limit falls to 100, and the loop ends.
            var limit = total < bounds.MinEnergy ? bounds.MaxEnergy : bounds.Budget;
            _candidates.Clear();
            _candidates.AddRange(_items.Where(item => item.CanLevelUp && total + WorthOf(item) <= limit));
            if (_candidates.Count == 0)
                return;
            // Each pass raises one level, and levels stop at the chain's maximum, so the loop
            // comes to an end.
            _random.Pick(_candidates).LevelUp();
        }
    }

    private int WorthOf(RaveReviewRewardItem item) => levelConfig.GetItemEnergy(item.Level);
}

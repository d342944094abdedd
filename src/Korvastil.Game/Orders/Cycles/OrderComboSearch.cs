namespace Korvastil.Game.Orders.Cycles;

/// <summary>Combines up to three candidates so that their coins come as near to a target as they can.</summary>
public sealed class OrderComboSearch(int minItems, int maxItems)
{
    /// <summary>Asks for an item twice only where different items miss the difficulty's range, and that comes nearer.</summary>
    public OrderItemsModel? SelectCombo(IReadOnlyList<OrderItemCandidate> candidates, int target, OrderDifficultyBalance balance)
    {
        var plain = FindBestCoinsCombo(candidates, target, allowDuplicates: false);
        if (plain is not null && balance.IsWithinRewardRange(plain.TotalCoins))
            return plain;

        var repeating = FindBestCoinsCombo(candidates, target, allowDuplicates: true);
        return plain is null || repeating?.DistanceTo(target) < plain.DistanceTo(target) ? repeating : plain;
    }

    /// <summary>Of two that are equally near, the richer wins, and then the one of better ranked candidates.</summary>
    public OrderItemsModel? FindBestCoinsCombo(IReadOnlyList<OrderItemCandidate> candidates, int target, bool allowDuplicates) =>
        Combinations(candidates, step: allowDuplicates ? 0 : 1)
            .Where(picks => picks.Length >= minItems && picks.Length <= maxItems)
            .Select(picks => new OrderItemsModel(picks))
            .MinBy(combo => (combo.DistanceTo(target), -combo.TotalCoins));

    private static IEnumerable<OrderItemCandidate[]> Combinations(IReadOnlyList<OrderItemCandidate> candidates, int step)
    {
        for (var i = 0; i < candidates.Count; i++)
        {
            yield return [candidates[i]];
            for (var j = i + step; j < candidates.Count; j++)
            {
                yield return [candidates[i], candidates[j]];
                for (var k = j + step; k < candidates.Count; k++)
                    yield return [candidates[i], candidates[j], candidates[k]];
            }
        }
    }
}

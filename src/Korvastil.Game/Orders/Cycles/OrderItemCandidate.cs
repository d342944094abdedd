using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Orders.Cycles;

/// <summary>An item that a new order might ask for.</summary>
public sealed record OrderItemCandidate(MergeElementConfig Config, int RewardCoins, int WeightScore);

/// <summary>A combination of picks, in which one candidate may occur more than once.</summary>
public sealed class OrderItemsModel(IReadOnlyList<OrderItemCandidate> items)
{
    public IReadOnlyList<OrderItemCandidate> Items => items;

    public int TotalCoins { get; } = items.Sum(pick => pick.RewardCoins);

    public long DistanceTo(int targetCoins) => Math.Abs((long)TotalCoins - targetCoins);

    /// <summary>One line for each item, in the order of first picking.</summary>
    public List<OrderItemData> ToLines() =>
        [.. items.GroupBy(pick => pick.Config.ID).Select(picks => new OrderItemData(picks.Key, picks.Count()))];
}

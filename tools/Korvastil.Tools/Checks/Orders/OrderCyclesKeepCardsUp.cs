/*
 * Looks for empty cycle tables first, then weighs each cycle against the board limits of each
 * orders config. FaultsOf estimates the fewest orders that a cycle keeps on the board and compares
 * that with how many serves bring a delay.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.Cycles;

namespace Korvastil.Tools.Checks.Orders;

/// <summary>The cycle tables yield orders, and their delays can't hold all of them back at once.</summary>
public sealed class OrderCyclesKeepCardsUp : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        foreach (var (config, place) in content.All<OrderCyclesConfig>())
        {
            if (config.CyclesBalance.Count == 0)
                yield return place.Fault("With no cycle, no order is ever generated.");
            if (config.TimerGrowth is not { Count: > 0 })
                yield return place.Fault("With no timer growth, every new order logs an error.");
        }

        foreach (var (orders, _) in content.All<OrdersConfig>())
        {
            foreach (var (cycle, place) in content.All<OrderCycleBalance>())
            {
                foreach (var fault in FaultsOf(cycle, orders))
                    yield return place.Fault(fault);
            }
        }
    }

    private static IEnumerable<string> FaultsOf(OrderCycleBalance cycle, OrdersConfig orders)
    {
        var config = orders.CycleOrdersConfig;
        foreach (var entry in cycle.Orders.Where(entry => config.GetDifficultyBalance(entry.Difficulty) is null))
            yield return $"{entry.Difficulty} has no coin range, so no such order is generated.";

        var hard = cycle.Orders.Where(entry => OrderCyclesConfig.IsHardDifficulty(entry.Difficulty))
            .Sum(entry => entry.OrdersCount);
        // Hard orders above the board's limit are taken off: 3 easy and 4 hard ones with a limit
        // of 2 hard leave 7 - 2 = 5.
        var wanted = cycle.Orders.Sum(entry => entry.OrdersCount) - Math.Max(0, hard - config.MaxHardOrdersOnBoard);
        // The tightest bound wins, so the lowest of the board limits counts even if others are
        // higher.
        var kept = orders.BoardLimits.Select(limit => limit.MaxOrdersOnBoard)
            .Concat([orders.DefaultMaxOrdersOnBoard, cycle.TotalOrders, wanted])
            .Min();
        // Range throws on a negative count, hence the floor of 0.
        var delayed = Enumerable.Range(0, Math.Max(0, cycle.TotalOrders)).Count(served => config.GetDelaySeconds(served) > 0);
        // Equality is a fault too: with 4 orders kept, 4 delays can hold all of them back, while 3
        // leave one up.
        if (delayed >= kept)
            yield return $"It keeps {kept} orders and delays {delayed} in a row, which can leave the strip empty.";
    }
}

/*
 * Tests the arithmetic behind generated orders on plain values, without starting a game: the
 * weight of a candidate item, the choice of a combination by coins, and the cycle for a player
 * level.
 */
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.Cycles;

namespace Korvastil.Game.Tests.Orders;

public sealed class OrderGenerationTests
{
    /// <summary>
    /// Rows differ in few inputs to show their effect: one stashed item lifts 1 to 3, and an
    /// average of 0 instead of 120 seconds lowers 3 to 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 200, 7)]
    [InlineData(0, 0, 0, 120, 1)]
    [InlineData(0, 0, 3, 2000, 2)]
    [InlineData(1, 0, 0, 120, 3)]
    [InlineData(1, 0, 0, 0, 2)]
    [InlineData(0, 0, 2, 2000, 3)]
    [InlineData(1, 0, OrderCandidates.NoTier, 2000, 4)]
    public void A_candidate_is_weighed(int stashed, int recentUses, int tier, long averageSecs, int weight) =>
        Assert.Equal(weight, OrderCandidates.ComputeCandidateWeight(new(), stashed, recentUses, tier, averageSecs));

    /// <summary>
    /// Different items are preferred to repeats: for target 60 within 40 to 80, 50+20 wins although
    /// 30+30 is exact. Within 55 to 65 no set of different items fits, so 30+30 is taken. A maximum
    /// of -1 sets no upper bound. In the last row nothing fits, and 10 is returned all the same.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 30, 20 }, 60, 40, 80, new[] { 50, 20 })]
    [InlineData(new[] { 50, 30, 20 }, 60, 55, 65, new[] { 30, 30 })]
    [InlineData(new[] { 50, 30, 20 }, int.MaxValue, 90, -1, new[] { 50, 30, 20 })]
    [InlineData(new[] { 50, 30, 20 }, int.MaxValue, 120, -1, new[] { 50, 50, 50 })]
    [InlineData(new[] { 10 }, 15, 12, 18, new[] { 10 })]
    public void The_nearest_combination_is_chosen(int[] coins, int target, int min, int max, int[] expected)
    {
        var candidates = coins.Select(worth => new OrderItemCandidate(null!, worth, 1)).ToList();

        var combo = new OrderComboSearch(1, 3).SelectCombo(candidates, target, new(OrderDifficulty.Easy, min, max));

        Assert.Equal(expected, combo!.Items.Select(pick => pick.RewardCoins));
    }

    /// <summary>
    /// Level 1 lies below every range and falls back to the first cycle. At level 5 two cycles
    /// start equally high and the earlier wins. Level 7 is past both, leaving the open-ended first.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    [InlineData(7, 0)]
    public void The_fitting_cycle_that_starts_highest_runs(int level, int index)
    {
        var config = new OrderCyclesConfig
        {
            CyclesBalance = [new() { MinLevel = 2 }, new() { MinLevel = 5, MaxLevel = 6 }, new() { MinLevel = 5, MaxLevel = 5 }],
        };

        Assert.Same(config.CyclesBalance[index], config.GetCycleBalance(level));
    }
}

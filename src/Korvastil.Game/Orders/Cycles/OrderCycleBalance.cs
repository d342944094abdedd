namespace Korvastil.Game.Orders.Cycles;

/// <summary>The orders that the board keeps for players of some levels.</summary>
public sealed class OrderCycleBalance
{
    public int MinLevel { get; init; }

    public int MaxLevel { get; init; } = OrderCyclesConfig.Unbounded;

    /// <summary>The orders in one cycle, and the most at a time.</summary>
    public int TotalOrders { get; init; }

    /// <summary>In the order in which they are filled.</summary>
    public IReadOnlyList<OrdersByDifficulty> Orders { get; init; } = [];

    public bool Fits(int level) => MinLevel <= level && (MaxLevel == OrderCyclesConfig.Unbounded || level <= MaxLevel);
}

public sealed record OrdersByDifficulty(OrderDifficulty Difficulty, int OrdersCount);

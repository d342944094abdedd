using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Orders.Cycles;
using Korvastil.Game.Orders.Predefined;

namespace Korvastil.Game.Orders;

public sealed class OrdersConfig : Asset
{
    public int DefaultMaxOrdersOnBoard { get; init; } = 9;

    /// <summary>The last one whose condition holds takes the place of the default, even if it is smaller.</summary>
    public IReadOnlyList<OrdersBoardLimit> BoardLimits { get; init; } = [];

    public int MinItemsPerOrder { get; init; } = 1;

    /// <summary>More than three are never tried.</summary>
    public int MaxItemsPerOrder { get; init; } = 3;

    public Template<OrderCardView>? OrderCardPrefab { get; init; }

    public required Template<OrderItemSlotView> OrderItemSlotPrefab { get; init; }

    public required Template<OrderRewardSlotView> OrderRewardSlotPrefab { get; init; }

    public required PredefinedOrdersConfig PredefinedOrdersConfig { get; init; }

    public required OrderCyclesConfig CycleOrdersConfig { get; init; }

    /// <summary>Who may bring a generated order.</summary>
    public IReadOnlyList<OrderCustomerParameters> Customers { get; init; } = [];
}

public sealed class OrdersBoardLimit
{
    public ConditionNode? Condition { get; init; }

    public int MaxOrdersOnBoard { get; init; }
}

/// <summary>Customers who start to come once a quest is completed.</summary>
public sealed class OrderCustomerParameters
{
    public QuestRef Quest { get; init; } = new();

    public IReadOnlyList<string> CustomerIds { get; init; } = [];
}

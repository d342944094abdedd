using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Orders.Predefined;

public sealed class PredefinedOrdersConfig : Asset
{
    /// <summary>In the order of play.</summary>
    public IReadOnlyList<OrderData> Orders { get; init; } = [];

    public IReadOnlyList<OrderGate> OrderGates { get; init; } = [];

    /// <summary>Must hold, with every order served, before generated orders take over.</summary>
    public ConditionNode? FinishCondition { get; init; }

    public OrderGate? FindGate(string orderId) => OrderGates.FirstOrDefault(gate => gate.OrderId == orderId);
}

/// <summary>Holds back an order, and all after it, until its condition holds.</summary>
public sealed class OrderGate
{
    public required string OrderId { get; init; }

    public ConditionNode? Condition { get; init; }
}

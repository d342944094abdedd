namespace Korvastil.Game.Orders;

public sealed class OrderCreatedMessage
{
    public required OrderData Order { get; init; }
}

public sealed class CompleteOrderMessage
{
    public required string OrderId { get; init; }
}

public sealed class ExtraDropsChangedMessage
{
    public required string EventName { get; init; }

    /// <summary>Whether that event's drops were attached to orders, or taken off them.</summary>
    public bool Added { get; init; }

    public static void Send(string eventName, bool added) =>
        Bus.Send(CustomEventType.ExtraDropsChanged, new ExtraDropsChangedMessage { EventName = eventName, Added = added });
}

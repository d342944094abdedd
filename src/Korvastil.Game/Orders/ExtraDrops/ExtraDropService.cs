/*
 * Gives orders their event drops at two moments: when an event turns active, to the active orders,
 * and when an order is created, from each active event that has a drop config. Both ways end in
 * AttachDropsToOrder, which marks each reward with the event's name, and EndDrops finds the
 * entries to remove by that mark. While the scripted list runs, both handlers return at once.
 */
using Korvastil.Game.Events;
using Korvastil.Game.Merge;

namespace Korvastil.Game.Orders.ExtraDrops;

/// <summary>Puts the running events' items on generated orders, and clears them away when an event ends.</summary>
public sealed class ExtraDropService : IInitializable, IDisposable
{
    private readonly Subscriptions _subscriptions = new();

    private static OrdersService Orders => User.Require<OrdersService>();

    private static ExtraDropsConfig Drops => User.Require<ConfigsService>().ExtraDropsConfig;

    public void Initialize()
    {
        _subscriptions.Listen<EventStatusChangedMessage>(CustomEventType.EventStatusChanged, OnEventStatusChanged);
        _subscriptions.Listen<OrderCreatedMessage>(CustomEventType.OrderCreated, OnOrderCreated);
    }

    public void Dispose() => _subscriptions.Dispose();

    private static void OnEventStatusChanged(EventStatusChangedMessage change)
    {
        if (Orders.UsePredefinedBalance)
            return;
        if (change.Status == EventStatus.Active)
            StartDrops(change.EventConfig.Name);
        else if (change.Status == EventStatus.Inactive)
            EndDrops(change.EventConfig);
    }

    private static void OnOrderCreated(OrderCreatedMessage message)
    {
        if (Orders.UsePredefinedBalance || !User.TryGet<EventCenter>(out var center))
            return;
        foreach (var liveEvent in center.GetActiveEvents())
        {
            if (Drops.GetConfigForEvent(liveEvent.Name) is { } config)
                AttachDropsToOrder(message.Order, liveEvent.Name, config);
        }
    }

    private static void StartDrops(string eventName)
    {
        if (Drops.GetConfigForEvent(eventName) is not { } config)
            return;
        foreach (var order in Orders.GetActiveOrders())
            AttachDropsToOrder(order, eventName, config);
        // Sent after the orders are changed, so that a listener that counts the drops finds the
        // new state. It goes out even when each roll came up empty.
        ExtraDropsChangedMessage.Send(eventName, added: true);
    }

    /// <summary>
    /// The match is by name, so entries from other events or from the rave review stay on the
    /// order.
    /// </summary>
    private static void EndDrops(EventConfig ended)
    {
        foreach (var order in Orders.GetActiveOrders())
            order.ExtraDropRewards.RemoveAll(entry => entry.EventName == ended.Name);
        if (ended.ExchangePairs.Count > 0)
            new EventItemExchange(User.Require<MergeService>(), ended.ExchangePairs).Run();
        ExtraDropsChangedMessage.Send(ended.Name, added: false);
    }

    private static void AttachDropsToOrder(OrderData order, string eventName, ExtraDropConfig config) =>
        order.ExtraDropRewards.AddRange(
            config.RollDrops(order.Difficulty).Select(reward => new ExtraDropRewardEntry(eventName, reward)));
}

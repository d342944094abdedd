namespace Korvastil.Game.Core.Messages;

/// <summary>Shorthand for the registered <see cref="EventManager"/>.</summary>
public static class Bus
{
    private static EventManager Events => User.Require<EventManager>();

    public static void Send(CustomEventType id) => Events.DispatchEvent(id);

    /// <summary>Returns the message, so that the sender of a request can read the answer.</summary>
    public static T Send<T>(CustomEventType id, T message)
    {
        Events.DispatchEvent(id, message);
        return message;
    }

    /// <summary>Subscribes until the component is destroyed.</summary>
    public static void Listen(this Component owner, CustomEventType id, Action handler) =>
        Until(owner).Listen(id, handler);

    /// <summary>Subscribes until the component is destroyed.</summary>
    public static void Listen<T>(this Component owner, CustomEventType id, Action<T> handler) =>
        Until(owner).Listen(id, handler);

    /// <summary>Follows a value, starting with the present one, until the component is destroyed.</summary>
    public static void Follow<T>(this Component owner, Bindable<T> value, Action<T> handler) =>
        Until(owner).Follow(value, handler);

    private static Subscriptions Until(Component owner)
    {
        var subscriptions = new Subscriptions();
        owner.Lifetime.Register(subscriptions.Dispose);
        return subscriptions;
    }
}

namespace Korvastil.Game.Core.Messages;

/// <summary>Subscriptions that end together. It can be filled again after <see cref="Dispose"/>.</summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<Action> _endings = [];

    public void Listen(CustomEventType id, Action handler)
    {
        var bus = User.Require<EventManager>();
        bus.AddEventListeners(id, handler);
        OnEnd(() => bus.RemoveEventListeners(id, handler));
    }

    public void Listen<T>(CustomEventType id, Action<T> handler)
    {
        var bus = User.Require<EventManager>();
        bus.AddEventListeners(id, handler);
        OnEnd(() => bus.RemoveEventListeners(id, handler));
    }

    /// <summary>Follows a value, starting with the present one.</summary>
    public void Follow<T>(Bindable<T> value, Action<T> handler)
    {
        OnEnd(() => value.UnSubscribe(handler));
        value.Subscribe(handler);
    }

    /// <summary>Adds any other clean-up, such as leaving a plain event.</summary>
    public void OnEnd(Action ending) => _endings.Add(ending);

    public void Dispose()
    {
        foreach (var ending in _endings)
            ending();
        _endings.Clear();
    }
}

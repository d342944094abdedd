/*
 * Passes messages from senders to subscribed delegates, on the sender's own call stack. Handlers
 * sit in two tables, one keyed by message and one by message and payload type, with a HandlerSet
 * for each key. Both kinds of dispatch look up their set and share one loop, which works on a
 * rented snapshot, so handlers may subscribe, unsubscribe or dispatch again meanwhile. There is no
 * locking, so calls must not overlap across threads.
 */
using System.Buffers;
using PayloadKey = (Korvastil.Game.Core.Messages.CustomEventType Id, System.Type Payload);

namespace Korvastil.Game.Core.Messages;

/// <summary>
/// The synchronous message bus. A bare dispatch reaches only bare handlers, and one with a payload only the handlers of exactly
/// that payload type. A dispatch calls those who were subscribed when it began, and survives their failures.
/// </summary>
public sealed class EventManager
{
    /// <summary>
    /// Bounds only the key cache, not the number of subscriptions.
    /// </summary>
    private const int MaxCacheSize = 64;

    private readonly Dictionary<CustomEventType, HandlerSet> _noArgsEvents = [];
    private readonly Dictionary<PayloadKey, HandlerSet> _typedEvents = [];
    private readonly HashSet<PayloadKey> _keyCache = [];
    private readonly Queue<PayloadKey> _keyOrder = [];

    public void AddEventListeners(CustomEventType eventType, Action handler)
    {
        if (!Add(_noArgsEvents, eventType, handler))
            Log.Warning($"Handler for event {eventType} has already been added.");
    }

    /// <summary>
    /// The key uses the compile-time T, so a handler of a base type doesn't hear a message sent as
    /// a derived type.
    /// </summary>
    public void AddEventListeners<T>(CustomEventType eventType, Action<T> handler)
    {
        if (!Add(_typedEvents, GetCachedKey(eventType, typeof(T)), handler))
            Log.Warning($"Handler for event {eventType} with type {typeof(T).Name} has already been added.");
    }

    public void RemoveEventListeners(CustomEventType eventType, Action handler) => Remove(_noArgsEvents, eventType, handler);

    public void RemoveEventListeners<T>(CustomEventType eventType, Action<T> handler) =>
        Remove(_typedEvents, GetCachedKey(eventType, typeof(T)), handler);

    /// <summary>
    /// The 0 merely fills the payload place of the shared loop; the bare Invoke never sees it.
    /// </summary>
    public void DispatchEvent(CustomEventType eventType) =>
        Dispatch(_noArgsEvents.GetValueOrDefault(eventType), eventType, 0, static (handler, id, _) => Invoke(handler, id));

    public void DispatchEvent<T>(CustomEventType eventType, T args) => Dispatch(
        _typedEvents.GetValueOrDefault(GetCachedKey(eventType, typeof(T))), eventType, args,
        static (handler, id, payload) => Invoke(handler, id, payload));

    /// <summary>
    /// A dispatch already running still finishes its snapshot.
    /// </summary>
    public void Clear()
    {
        _noArgsEvents.Clear();
        _typedEvents.Clear();
        _keyCache.Clear();
        _keyOrder.Clear();
    }

    private static bool Add<TKey>(Dictionary<TKey, HandlerSet> table, TKey key, Delegate handler) where TKey : notnull
    {
        if (!table.TryGetValue(key, out var handlers))
            table[key] = handlers = new HandlerSet();
        // Delegates compare by method and target, so the same method on the same object is refused
        // the second time.
        return handlers.Add(handler);
    }

    private static void Remove<TKey>(Dictionary<TKey, HandlerSet> table, TKey key, Delegate handler) where TKey : notnull
    {
        // An emptied set leaves the table, so a later dispatch finds nothing and rents no buffer.
        if (table.TryGetValue(key, out var handlers) && handlers.Remove(handler) && handlers.Count == 0)
            table.Remove(key);
    }

    private static void Dispatch<T>(HandlerSet? handlers, CustomEventType id, T args, Action<Delegate, CustomEventType, T> invoke)
    {
        if (handlers is null)
            return;
        var count = handlers.Count;
        // The rented array may be longer than asked for, hence the slice to count below.
        var snapshot = ArrayPool<Delegate>.Shared.Rent(count);
        try
        {
            handlers.CopyTo(snapshot);
            foreach (var handler in snapshot.AsSpan(0, count))
            {
                // Checked just before each call, because an earlier handler may have destroyed
                // this one's target. A handler that was only unsubscribed meanwhile is still
                // called, and so is a lambda whose target is a closure.
                if (handler.Target is not SceneObject { IsDestroyed: true })
                    invoke(handler, id, args);
            }
        }
        finally
        {
            // Clearing keeps the shared pool from holding on to handlers and their targets.
            ArrayPool<Delegate>.Shared.Return(snapshot, clearArray: true);
        }
    }

    private static void Invoke(Delegate handler, CustomEventType id)
    {
        // Catching here, for one handler at a time, lets the rest of the snapshot run.
        try
        {
            ((Action)handler)();
        }
        catch (Exception exception)
        {
            Log.Error($"Error while invoking event {id}: {exception.Message}");
        }
    }

    private static void Invoke<T>(Delegate handler, CustomEventType id, T args)
    {
        if (handler is not Action<T> typed)
        {
            Log.Error($"Invalid delegate type for event {id} with type {typeof(T).Name}");
            return;
        }

        try
        {
            typed(args);
        }
        catch (Exception exception)
        {
            Log.Error($"Error while invoking event {id} with type {typeof(T).Name}: {exception.Message} : " +
                      $"function {handler.Method} {handler.Method.Module.Name}\n{exception.StackTrace}");
        }
    }

    private PayloadKey GetCachedKey(CustomEventType id, Type payload)
    {
        var key = (id, payload);
        // Only a new key is queued, so the set and the queue hold the same keys.
        if (_keyCache.Add(key))
            _keyOrder.Enqueue(key);
        // The oldest key goes first: the 65th pushes out the first. Its handlers stay reachable,
        // since the tables compare keys by value.
        while (_keyOrder.Count > MaxCacheSize)
            _keyCache.Remove(_keyOrder.Dequeue());
        return key;
    }
}

using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public ListView<Component> Components => new(_components);

    // The first of these components, as Get would find them, kept at hand for the walks that ask every node each frame.
    internal Canvas? Canvas { get; private set; }

    internal OpacityGroup? OpacityGroup { get; private set; }

    internal Mask? Mask { get; private set; }

    internal LayoutGroup? LayoutGroup { get; private set; }

    internal SizeFitter? SizeFitter { get; private set; }

    internal LayoutElement? LayoutElement { get; private set; }

    /// <summary>Adds components and returns this node, for layouts.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        return this;
    }

    /// <summary>Adds a component and returns it. On an active node it wakes at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        KeepAtHand(component);
        if (_isEnding)
            component.DestroyNow();
        else
            component.SyncActivity();
        return component;
    }

    /// <summary>The first component on this node that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the layout is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>Looks on this node, then on each ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node and below it, in draw order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Collects from this node and below it, in draw order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        if (component != Canvas && component != OpacityGroup && component != Mask && component != LayoutGroup
            && component != SizeFitter && component != LayoutElement)
        {
            return;
        }
        (Canvas, OpacityGroup, Mask, LayoutGroup, SizeFitter, LayoutElement) = (null, null, null, null, null, null);
        foreach (var other in _components)
            KeepAtHand(other);
    }

    // Each of these kinds is a class apart, so a component is at most one of them.
    private void KeepAtHand(Component component)
    {
        switch (component)
        {
            case Canvas canvas:
                Canvas ??= canvas;
                break;
            case OpacityGroup group:
                OpacityGroup ??= group;
                break;
            case Mask mask:
                Mask ??= mask;
                break;
            case LayoutGroup layoutGroup:
                LayoutGroup ??= layoutGroup;
                break;
            case SizeFitter fitter:
                SizeFitter ??= fitter;
                break;
            case LayoutElement element:
                LayoutElement ??= element;
                break;
        }
    }

    private void Notify(Callback callback)
    {
        for (var i = 0; IsActive && i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[i].Invoke(callback);
        }
    }
}

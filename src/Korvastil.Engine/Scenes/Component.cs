using System.Diagnostics.CodeAnalysis;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Scenes;

/// <summary>
/// Behaviour on a <see cref="Scenes.Node"/>. Its callbacks come in this order: wake (once, when the node is first active in
/// a scene), enable, start (once, before the first update), update and late update each frame, disable, destroy. An exception
/// in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isEnding;

    protected Component()
    {
        AsGraphic = this as Graphic;
        AsHitArea = this as IHitArea;
        AsLayoutSize = this as ILayoutSize;
    }

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public string Name => Node.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncActivity();
        }
    } = true;

    /// <summary>True between enable and disable: enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAttached => _node is not null;

    // What it is, found once: type tests slow the walks that ask every node each frame.
    internal Graphic? AsGraphic { get; }

    internal IHitArea? AsHitArea { get; }

    internal ILayoutSize? AsLayoutSize { get; }

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>Lets a layout name a component where it means that component's node.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    public override string ToString() => $"{GetType().Name} on {_node?.Path}";

    /// <summary>The whole template around it is complete by now. Runs even when the component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that woke. <see cref="SceneObject.Lifetime"/> is cancelled right after it.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node's rectangle changed, while this was running.</summary>
    protected virtual void OnResized() { }

    /// <summary>A direct child was added, removed, reordered, activated or deactivated, while this was running.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} is already on a node.");
        _node = node;
    }

    /// <summary>Wakes, enables or disables this to match its flags and its node's.</summary>
    internal void SyncActivity()
    {
        if (_node is null)
            return;
        if (!IsAwake && !_isEnding && _node.IsActive)
        {
            IsAwake = true;
            Invoke(Callback.Wake);
        }

        var shouldRun = Enabled && !_isEnding && _node.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        App.State<Lifecycle>().Track(this);
        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal override void DestroyNow()
    {
        if (_isEnding)
            return;
        _isEnding = true;
        SyncActivity();
        if (IsAwake)
            Invoke(Callback.Destroy);
        EndLifetime();
        _node?.Forget(this);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Resized: OnResized(); break;
                case Callback.ChildrenChanged: OnChildrenChanged(); break;
                case Callback.FocusGained or Callback.FocusLost: OnAppFocus(callback == Callback.FocusGained); break;
                case Callback.Paused or Callback.Resumed: OnAppPause(callback == Callback.Paused); break;
                case Callback.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Korvastil.Engine.Scenes;

/// <summary>Runs the components' per-frame callbacks, in the order they were enabled, and the deferred destructions.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();

    private readonly List<Component> _starting = [];
    private readonly List<Component?> _updating = [];
    private readonly List<Component?> _lateUpdating = [];
    private readonly List<SceneObject> _doomed = [];

    public static void Broadcast(Callback callback)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component is { IsAwake: true, IsDestroyed: false })
                component.Invoke(callback);
        }
    }

    /// <summary>Follows a change of the component's running state.</summary>
    public void Track(Component component)
    {
        var (update, lateUpdate) = Overrides.GetOrAdd(
            component.GetType(), static type => (IsOverridden(type, "OnUpdate"), IsOverridden(type, "OnLateUpdate")));
        if (component is { IsRunning: true, HasStarted: false })
            _starting.Add(component);
        if (update)
            Track(component, _updating);
        if (lateUpdate)
            Track(component, _lateUpdating);
    }

    public void ScheduleDestruction(SceneObject doomed) => _doomed.Add(doomed);

    public void RunStarts()
    {
        for (var i = 0; i < _starting.Count; i++)
        {
            if (_starting[i] is not { IsRunning: true, HasStarted: false } component)
                continue;
            component.HasStarted = true;
            component.Invoke(Callback.Start);
        }
        _starting.Clear();
    }

    public void RunUpdates() => Run(_updating, Callback.Update);

    public void RunLateUpdates() => Run(_lateUpdating, Callback.LateUpdate);

    /// <summary>Starts what was enabled late in the frame, before it is first drawn, and destroys what was doomed.</summary>
    /// <returns>False when there was nothing to do.</returns>
    public bool RunDestructions()
    {
        var hasWork = _starting.Count > 0 || _doomed.Count > 0;
        RunStarts();
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
        return hasWork;
    }

    private static bool IsOverridden(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    // A component that stops leaves a gap, because the list may be being walked.
    private static void Track(Component component, List<Component?> list)
    {
        if (component.IsRunning)
            list.Add(component);
        else
            list[list.LastIndexOf(component)] = null;
    }

    private void Run(List<Component?> list, Callback callback)
    {
        RunStarts();
        list.RemoveAll(static component => component is null);
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Invoke(callback);
    }
}

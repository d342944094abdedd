namespace Korvastil.Game.Core;

/// <summary>Ticks plain objects once a frame, in the order they registered.</summary>
public sealed class Tickable : Component
{
    private readonly List<ITickable> _tickables = [];

    public void Register(ITickable tickable)
    {
        if (!_tickables.Contains(tickable))
            _tickables.Add(tickable);
    }

    public void UnRegister(ITickable tickable) => _tickables.Remove(tickable);

    // Walks the live list: what is added ticks in the same pass, and the successor of what is removed misses one frame.
    protected override void OnUpdate()
    {
        for (var i = 0; i < _tickables.Count; i++)
            _tickables[i].Tick();
    }

    protected override void OnDestroy() => _tickables.Clear();
}

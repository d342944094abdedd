namespace Korvastil.Game.UI.Snapshots;

/// <summary>Changes made for the length of a capture. Disposing undoes them, the last first.</summary>
internal sealed class Overrides : IDisposable
{
    private readonly Stack<Action> _undo = [];

    public void Set<T>(T current, T value, Action<T> set)
    {
        _undo.Push(() => set(current));
        set(value);
    }

    public void SetActive(Node node, bool active) => Set(node.Active, active, value => node.Active = value);

    public void Dispose()
    {
        while (_undo.TryPop(out var undo))
            undo();
    }
}

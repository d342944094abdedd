namespace Korvastil.Game.Core;

/// <summary>Reusable copies of a template. A copy is taken by activating its node, and given back by deactivating it.</summary>
public sealed class ComponentPool<T>(Func<T> template, Node parent) where T : Component
{
    private readonly List<T> _items = [];

    public IReadOnlyList<T> Items => _items;

    public void Prewarm(int count)
    {
        while (_items.Count < count)
            Create();
    }

    /// <summary>Shows and fills the first <paramref name="count"/> copies, making more if it must, and hides the rest.</summary>
    public void ShowOnly(int count, Action<T, int> fill)
    {
        while (_items.Count < count)
            Create();
        foreach (var (index, item) in _items.Index())
        {
            item.Node.Active = index < count;
            if (index < count)
                fill(item, index);
        }
    }

    /// <summary>The first inactive copy, or a new one. It is still inactive.</summary>
    public T Get() => _items.Find(static item => !item.Node.Active) ?? Create();

    private T Create()
    {
        var item = template();
        parent.Add(item.Node);
        item.Node.Active = false;
        _items.Add(item);
        return item;
    }
}

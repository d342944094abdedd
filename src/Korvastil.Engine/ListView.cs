using System.Collections;

namespace Korvastil.Engine;

/// <summary>
/// A list seen by those who may only read it. Reading it through this, rather than through its interface, costs no call
/// per item, which shows in walks that visit every node of the scenes each frame.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}

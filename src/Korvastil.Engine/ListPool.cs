namespace Korvastil.Engine;

/// <summary>Scratch lists for code that can re-enter itself and must not allocate.</summary>
public static class ListPool<T>
{
    [ThreadStatic] private static Stack<List<T>>? _free;

    public static List<T> Rent() => _free is { Count: > 0 } ? _free.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (_free ??= new Stack<List<T>>()).Push(list);
    }
}

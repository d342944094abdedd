/*
 * Keeps the distinct handlers of one message and hands them out in slot order. Removal empties a
 * slot and remembers its index for the next Add, so the other handlers never move. With A, B, C,
 * removing B and adding D gives A, D, C.
 */
namespace Korvastil.Game.Core.Messages;

/// <summary>The handlers of one message, in slots. A new handler takes the slot that was freed last.</summary>
internal sealed class HandlerSet
{
    private readonly List<Delegate?> _slots = [];
    private readonly Stack<int> _free = [];

    public int Count => _slots.Count - _free.Count;

    public bool Add(Delegate handler)
    {
        if (_slots.Contains(handler))
            return false;
        if (_free.TryPop(out var slot))
            _slots[slot] = handler;
        else
            _slots.Add(handler);
        return true;
    }

    public bool Remove(Delegate handler)
    {
        var slot = _slots.IndexOf(handler);
        if (slot < 0)
            return false;
        _slots[slot] = null;
        _free.Push(slot);
        return true;
    }

    /// <summary>
    /// The buffer needs room for at least Count entries; what lies beyond them is left untouched.
    /// </summary>
    public void CopyTo(Delegate[] buffer)
    {
        var count = 0;
        foreach (var handler in _slots)
        {
            if (handler is not null)
                buffer[count++] = handler;
        }
    }
}

namespace Korvastil.Engine.Tasks;

internal enum FramePhase
{
    Update,
    EndOfFrame,
}

internal sealed class WaitQueue
{
    private readonly List<(Wait Wait, Action Continuation)> _entries = [];

    public void Add(Wait wait, Action continuation) => _entries.Add((wait, continuation));

    public void Abandon() => _entries.Clear();

    /// <summary>
    /// Resumes the waits of this phase that are due, and tells whether there were any. Those that they begin are left for the
    /// next poll.
    /// </summary>
    public bool Poll(FramePhase phase)
    {
        var count = _entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (entry.Wait.Phase == phase && entry.Wait.IsDue())
                entry.Continuation();
            else
                _entries[kept++] = entry;
        }
        _entries.RemoveRange(kept, count - kept);
        return kept < count;
    }
}

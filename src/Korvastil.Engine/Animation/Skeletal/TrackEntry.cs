using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>One animation, playing or queued on a track of a <see cref="SkeletonPlayer"/>.</summary>
public sealed class TrackEntry
{
    private long _announcedCycles;

    internal TrackEntry(SkeletalAnimation animation, bool loop) =>
        (Animation, Loop, Playhead) = (animation, loop, new Playhead(animation, loop));

    /// <summary>Raised with the name of each of the animation's events as it is passed.</summary>
    public event Action<TrackEntry, string>? EventReached;

    /// <summary>Raised when the animation reaches its end, after its events; for a loop, each time round.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Raised once, when the entry leaves its track: replaced, cleared or followed by the next in the queue.</summary>
    public event Action<TrackEntry>? Ended;

    public SkeletalAnimation Animation { get; }

    public bool Loop { get; }

    /// <summary>The time in the animation that it shows.</summary>
    public float Time => Playhead.Time;

    /// <summary>It has reached its end at least once.</summary>
    public bool IsComplete => Playhead.Cycles > 0;

    public bool HasEnded { get; private set; }

    internal Playhead Playhead { get; }

    internal TrackEntry? Next { get; set; }

    /// <summary>Raises what has been passed since the last call, and says whether that includes the animation's end.</summary>
    internal bool Announce()
    {
        // A listener may take the entry off its track.
        while (!HasEnded && Playhead.TakeEvent() is { } name)
            EventReached?.Invoke(this, name);
        if (HasEnded || Playhead.Cycles == _announcedCycles)
            return false;
        _announcedCycles = Playhead.Cycles;
        Completed?.Invoke(this);
        return true;
    }

    internal void End()
    {
        HasEnded = true;
        Ended?.Invoke(this);
    }
}

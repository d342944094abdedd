namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>
/// Plays animations on numbered tracks. A higher track overrides a lower one in what it has keys for, and an animation that
/// doesn't loop holds its last pose until it is replaced. Listeners may change the tracks.
/// </summary>
public sealed class SkeletonPlayer(SkeletonData data)
{
    private readonly List<TrackEntry?> _tracks = [];

    public TrackEntry? Current(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Plays it now, ending what was playing and queued on the track.</summary>
    /// <exception cref="ArgumentException">The skeleton has no such animation.</exception>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = NewEntry(name, loop);
        Replace(track, entry);
        return entry;
    }

    /// <summary>Plays it once the track's last animation next reaches its end, or now if there is none.</summary>
    /// <inheritdoc cref="SetAnimation" path="/exception"/>
    public TrackEntry QueueAnimation(int track, string name, bool loop)
    {
        if (Current(track) is not { } last)
            return SetAnimation(track, name, loop);
        while (last.Next is { } next)
            last = next;
        return last.Next = NewEntry(name, loop);
    }

    public void ClearTrack(int track) => Replace(track, null);

    public void ClearTracks()
    {
        for (var track = 0; track < _tracks.Count; track++)
            ClearTrack(track);
    }

    /// <summary>Moves every track on, raising the events on the way.</summary>
    public void Advance(float seconds)
    {
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } entry)
                continue;
            entry.Playhead.Advance(seconds);
            var isAtEnd = entry.Announce() || entry is { Loop: false, IsComplete: true };
            if (isAtEnd && entry is { HasEnded: false, Next: { } next })
            {
                _tracks[track] = next;
                entry.End();
            }
        }
    }

    /// <summary>Gives the skeleton its setup pose with every track's animation on top.</summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetToSetupPose();
        foreach (var entry in _tracks)
            entry?.Animation.Apply(skeleton, entry.Time);
        skeleton.UpdateTransforms();
    }

    private TrackEntry NewEntry(string name, bool loop) => data.FindAnimation(name) is { } animation
        ? new TrackEntry(animation, loop)
        : throw new ArgumentException($"The skeleton {data.Name} has no animation \"{name}\".");

    private void Replace(int track, TrackEntry? entry)
    {
        while (_tracks.Count <= track)
            _tracks.Add(null);
        var replaced = _tracks[track];
        _tracks[track] = entry;
        for (; replaced is not null; replaced = replaced.Next)
            replaced.End();
    }
}

using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Clips;

/// <summary>
/// Plays one of several named clips on its node, in scaled time. A change of state shows at once, also while the node is
/// inactive, and what the new clip has no track for stays as it is. Disabling it pauses it.
/// </summary>
public sealed class Animator : Component
{
    private AnimationClip? _clip;
    private Playhead? _playhead;

    /// <summary>Raised with the name of each of the current clip's events as it is passed.</summary>
    public event Action<string>? EventReached;

    public required AnimatorData Data { get; init; }

    public string? State { get; private set; }

    /// <summary>How far the state has played, in lengths of its clip; it runs on past 1.</summary>
    public float NormalizedTime => _playhead is null || _clip is null ? 0
        : MathF.Max(_playhead.Cycles, _clip.Duration > 0 ? (float)(_playhead.Elapsed / _clip.Duration) : 0);

    private ClipRig Rig => field ??= new ClipRig(Node);

    public void SetTrigger(string trigger) => Play(Data.Triggers.GetValueOrDefault(trigger, trigger));

    /// <summary>Enters a state, skipping the events up to <paramref name="normalizedTime"/>. An unknown one warns.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (!Data.States.TryGetValue(state, out var clip))
        {
            Log.Warning($"The animator on {Node.Path} has no state or trigger \"{state}\".");
            return;
        }

        (State, _clip, _playhead) = (state, clip, new Playhead(clip, clip.Loop));
        _playhead.Skip(normalizedTime * clip.Duration);
        Rig.Apply(clip, _playhead.Time);
    }

    protected override void OnWake()
    {
        if (State is null && Data.Start is { } start)
            Play(start);
    }

    protected override void OnUpdate()
    {
        if (State is not { } state || _clip is not { } clip || _playhead is not { } playhead)
            return;

        // A finished clip lets go of its nodes.
        var isMoving = clip.Loop || playhead.Cycles == 0;
        playhead.Advance(Time.Delta);
        if (isMoving)
            Rig.Apply(clip, playhead.Time);

        // A listener may change the state.
        while (_playhead == playhead && playhead.TakeEvent() is { } name)
            EventReached?.Invoke(name);
        if (_playhead == playhead && playhead.Cycles > 0 && Data.Next.TryGetValue(state, out var next))
            Play(next);
    }
}

using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Clips;

/// <summary>Plays one clip on its node, in scaled time. Disabling it stops the clip where it is.</summary>
public sealed class ClipAnimation : Component
{
    private readonly List<(float Time, Action Action)> _calls = [];
    private Playhead? _playhead;
    private int _nextCall;

    /// <summary>Raised with the name of each of the clip's events as it is passed.</summary>
    public event Action<string>? EventReached;

    public required AnimationClip Clip { get; init; }

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => _playhead is not null;

    private ClipRig Rig => field ??= new ClipRig(Node);

    /// <summary>Starts from the beginning, and shows it at once.</summary>
    public void Play()
    {
        _playhead = new Playhead(Clip, Clip.Loop);
        _nextCall = 0;
        Rig.Apply(Clip, 0);
    }

    public void Stop() => _playhead = null;

    /// <summary>Adds a call that is made once in every play. One past the clip's end makes the play last until then.</summary>
    public void AddCall(float time, Action action) =>
        _calls.Insert(_calls.FindLastIndex(call => call.Time <= time) + 1, (time, action));

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (_playhead is not { } playhead)
            return;
        playhead.Advance(Time.Delta);
        Rig.Apply(Clip, playhead.Time);

        // A listener may stop the clip or start it again.
        while (_playhead == playhead && playhead.TakeEvent() is { } name)
            EventReached?.Invoke(name);
        while (_playhead == playhead && _nextCall < _calls.Count && playhead.HasReached(_calls[_nextCall].Time))
            _calls[_nextCall++].Action();
        if (_playhead == playhead && !Clip.Loop && playhead.Cycles > 0 && _nextCall == _calls.Count)
            Stop();
    }
}

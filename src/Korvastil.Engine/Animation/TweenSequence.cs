namespace Korvastil.Engine.Animation;

/// <summary>
/// Tweens, pauses and calls on one timeline. Fill it in the frame it is made, and give a tween its delay and loops before
/// adding it; from then on the tween follows the sequence's clock and ends with it.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Part> _parts = [];
    private float _lastStart;
    private float _time;
    private int _rewinds;

    internal TweenSequence(SceneObject owner) : base(owner, Ease.Linear)
    {
    }

    /// <summary>Plays it after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts it together with what was added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        if (tween.IsNested || float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence takes only tweens that end and are in no other sequence.", nameof(tween));
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, new Part(time, tween));
        _lastStart = time;
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public TweenSequence AppendCallback(Action action) => InsertCallback(Duration, action);

    /// <summary>Calls <paramref name="action"/> whenever the sequence passes that time going forwards.</summary>
    public TweenSequence InsertCallback(float time, Action action) => Insert(time, Call(Owner, 0, action));

    private protected override void Apply(float progress, long increments)
    {
        var previous = _time;
        _time = progress * Duration;
        if (_time >= previous)
            PlayForwards();
        else
            PlayBackwards(previous);
    }

    private protected override void ShowStart()
    {
        _rewinds++;
        _time = 0;
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Restart();
    }

    private protected override void KillParts()
    {
        foreach (var part in _parts)
            part.Tween.Kill();
    }

    private void PlayForwards()
    {
        var rewinds = _rewinds;
        for (var i = 0; i < _parts.Count && rewinds == _rewinds && _parts[i].Start <= _time + Tolerance; i++)
        {
            var (start, tween) = _parts[i];
            if (tween.IsPlaying && _time - start >= tween.Delay - Tolerance)
                tween.MoveTo(_time >= Duration ? tween.TotalDuration : Math.Max(_time - start, tween.Delay));
        }
    }

    private void PlayBackwards(float previous)
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _parts[i];
            if (!tween.IsActive || start + tween.Delay > previous + Tolerance)
                continue;
            if (_time <= start)
                tween.Rewind();
            else
                tween.MoveTo(_time - start);
        }
    }

    private readonly record struct Part(float Start, Tween Tween);
}

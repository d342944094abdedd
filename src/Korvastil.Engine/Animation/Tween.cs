namespace Korvastil.Engine.Animation;

/// <summary>
/// A change over time. It plays from the moment it is made, advancing between the updates and the late updates, and reads its
/// start value once, when its delay is over. It is killed when it completes and when its owner is destroyed, but runs on while
/// the owner is merely inactive. Awaiting it resumes on completion and on a kill alike.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The count for <see cref="WithLoops"/> that never ends.</summary>
    public const int Endless = -1;

    // Sixty steps of 1/60 must make a second, whatever their rounding.
    private protected const double Tolerance = 1e-5;

    private Ease _ease;
    private float _overshoot = Easing.DefaultOvershoot;
    private Curve? _curve;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _usesRealTime;
    private bool _isReusable;
    private Node? _linkedNode;
    private TweenLink _link;

    private double _elapsed;
    private long _cycle;
    private long _seekFrame = -1;
    private bool _hasBegun;
    private FrameTaskSource? _end;

    private protected Tween(SceneObject owner, Ease ease)
    {
        Owner = owner;
        _ease = ease;
        App.State<TweenRunner>().Add(this);
    }

    /// <summary>Raised at the end of the last cycle, before <see cref="Killed"/>.</summary>
    public event Action? Completed;

    /// <summary>Raised once, however the tween came to its end.</summary>
    public event Action? Killed;

    public SceneObject Owner { get; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>Seconds from start to end with the delay and all loops; infinite for an endless tween.</summary>
    public float TotalDuration => _loops == Endless ? float.PositiveInfinity : Delay + Duration * _loops;

    /// <summary>Not killed yet. A <see cref="Reusable"/> tween stays active after it completes.</summary>
    public bool IsActive => !IsKilled && !Owner.IsDestroyed && _linkedNode is not { IsDestroyed: true };

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsActive && !IsComplete;

    internal bool IsKilled { get; private set; }

    /// <summary>Part of a sequence, which drives it in place of the frame loop.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Replaces the default, which is <see cref="Ease.OutQuad"/> for a value and linear for anything else.</summary>
    public Tween WithEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (_ease, _overshoot, _curve) = (ease, overshoot, null);
        return this;
    }

    /// <summary>Eases by a curve, read from time 0 to 1.</summary>
    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits before the first cycle only.</summary>
    public Tween WithDelay(float seconds)
    {
        Delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <param name="count">The number of cycles in all, or <see cref="Endless"/>.</param>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (count < 0 ? Endless : Math.Max(count, 1), mode);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        _usesRealTime = true;
        return this;
    }

    /// <summary>Keeps it active after it completes, for <see cref="Restart"/>.</summary>
    public Tween Reusable()
    {
        _isReusable = true;
        return this;
    }

    /// <summary>Ties it to one more node, besides its owner.</summary>
    public Tween LinkedTo(Node node, TweenLink link = TweenLink.KillOnDestroy)
    {
        (_linkedNode, _link) = (node, link);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    public Tween OnKill(Action action)
    {
        Killed += action;
        return this;
    }

    /// <summary>Ends it where it stands, or with <paramref name="complete"/> at its end. An endless one has no end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying && _loops != Endless)
            MoveTo(TotalDuration);
        if (IsKilled)
            return;
        IsKilled = true;
        AnnounceKill();
    }

    /// <summary>Shows the start value at once and plays again, delay included. It does nothing once killed.</summary>
    public void Restart()
    {
        if (IsActive)
            Rewind();
    }

    /// <summary>Jumps to <paramref name="seconds"/> after the delay, and plays on from there in the next frame.</summary>
    public void Seek(float seconds)
    {
        if (!IsActive)
            return;
        _seekFrame = Time.Frame;
        MoveTo(Delay + seconds);
    }

    /// <summary>Ends when the current play completes or is killed.</summary>
    public FrameTask AsTask() => IsPlaying ? (_end ??= new()).Task : FrameTask.Completed;

    public FrameTask.Awaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance()
    {
        if (!IsActive || _link == TweenLink.KillOnDisable && _linkedNode is { IsActive: false })
            Kill();
        else if (!IsComplete && _seekFrame != Time.Frame)
            MoveTo(_elapsed + (_usesRealTime ? Time.RealDelta : Time.Delta));
    }

    /// <summary>Shows the state <paramref name="elapsed"/> seconds after the start, going forwards or backwards.</summary>
    internal void MoveTo(double elapsed)
    {
        _elapsed = elapsed;
        var isAtEnd = elapsed >= TotalDuration - Tolerance;
        if (isAtEnd && IsComplete || elapsed < Delay - Tolerance && !_hasBegun)
            return;
        IsComplete = false;
        try
        {
            Show(Math.Max(elapsed - Delay, 0), isAtEnd);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }

        // What was shown may have called back into this tween, to kill or restart it.
        if (isAtEnd && !IsKilled && !IsComplete && _elapsed == elapsed)
            Finish();
    }

    internal void Rewind()
    {
        (_elapsed, _cycle, IsComplete) = (0, 0, false);
        if (_hasBegun)
            ShowStart();
    }

    /// <summary>Called once, just before the first <see cref="Apply"/>.</summary>
    private protected virtual void Begin() { }

    /// <param name="progress">Eased: 0 is the start of a cycle and 1 its end.</param>
    /// <param name="increments">The whole cycles that an incremental loop has behind it.</param>
    private protected abstract void Apply(float progress, long increments);

    private protected virtual void ShowStart() => Apply(Eased(0), 0);

    private protected virtual void KillParts() { }

    private protected static void Raise(Action? action)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Show(double time, bool isAtEnd)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var cycles = Duration > 0 ? time / Duration : 0;
        var cycle = isAtEnd ? _loops - 1 : (long)cycles;
        if (cycle > _cycle)
        {
            // A frame seldom ends with a cycle, and what lies at the cycle's very end must not be skipped.
            ShowInCycle(_cycle, 1);
            if (IsKilled)
                return;
            if (_loopMode != LoopMode.Yoyo)
                ShowStart();
        }
        _cycle = cycle;
        ShowInCycle(cycle, isAtEnd ? 1 : (float)(cycles - cycle));
    }

    private void ShowInCycle(long cycle, float t) =>
        Apply(Eased(_loopMode == LoopMode.Yoyo && cycle % 2 == 1 ? 1 - t : t), _loopMode == LoopMode.Incremental ? cycle : 0);

    private float Eased(float t) => _curve?.Evaluate(t) ?? _ease.Evaluate(t, _overshoot);

    private void Finish()
    {
        var dies = !_isReusable && !IsNested;
        var end = _end;
        (IsComplete, IsKilled, _end) = (true, dies, null);
        Raise(Completed);
        if (dies)
            AnnounceKill();
        end?.TrySetResult();
    }

    private void AnnounceKill()
    {
        KillParts();
        Raise(Killed);
        _end?.TrySetResult();
    }
}

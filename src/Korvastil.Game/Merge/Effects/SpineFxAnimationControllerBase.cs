/*
 * Turns a one-shot skeletal animation into a task that can be awaited. PlayOnceAsync starts the
 * animation and keeps its entry, and FinishOneShot completes the task when the entry is over,
 * another one-shot starts, or the controller is stopped or destroyed. Derived classes react
 * through OnSpineEvent and OnOneShotFinished.
 */
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Effects;

/// <summary>Plays a skeletal effect at the size of a reference rectangle. Several controllers may share one effect.</summary>
public abstract class SpineFxAnimationControllerBase : GameAnimationControllerBase
{
    private TrackEntry? _entry;
    private FrameTaskSource? _completion;

    public required SpineFxView FxView { get; init; }

    public required Node SizeReference { get; init; }

    /// <summary>The width that the effect is drawn for.</summary>
    public float CanvasSize { get; init; } = 256;

    public override void Stop()
    {
        FinishOneShot();
        FxView.Hide();
    }

    protected virtual void OnSpineEvent(string eventName)
    {
    }

    protected virtual void OnOneShotFinished()
    {
    }

    protected override void OnDestroy() => FinishOneShot();

    protected FrameTask PlayOnceAsync(string name)
    {
        FinishOneShot();
        Fit();
        _completion = new FrameTaskSource();
        _entry = FxView.PlayOnce(name);
        _entry.EventReached += OnEntryEvent;
        // Whichever of the two comes first finishes the one-shot; the other then no longer matches
        // _entry and is ignored.
        _entry.Completed += OnEntryOver;
        _entry.Ended += OnEntryOver;
        return _completion.Task;
    }

    protected void Fit()
    {
        // A reference without a width would shrink the effect to nothing, so the old scale is
        // kept.
        if (SizeReference.Rect.Width > 0)
            FxView.Node.Scaled(SizeReference.Rect.Width / CanvasSize);
    }

    private void OnEntryEvent(TrackEntry entry, string eventName)
    {
        if (entry == _entry)
            OnSpineEvent(eventName);
    }

    private void OnEntryOver(TrackEntry entry)
    {
        if (entry == _entry)
            FinishOneShot();
    }

    private void FinishOneShot()
    {
        if (_completion is not { } completion)
            return;
        (_entry, _completion) = (null, null);
        // The fields are cleared before this call, so finishing again does nothing. The hook runs
        // before the task completes, so whoever awaits it finds the hook's work done.
        OnOneShotFinished();
        completion.TrySetResult();
    }
}

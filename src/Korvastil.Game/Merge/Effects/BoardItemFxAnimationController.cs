/*
 * Hides the target item while an effect plays and shows it again with a punch. A merge reveals it
 * at an event of the animation or, failing that, when the animation is over; a delayed reveal uses
 * a tween instead. Both paths end in RevealTarget, and _isTargetHidden lets just the first call
 * through.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Effects;

/// <summary>The ways an item comes onto the board: out of a generator, out of a merge and out of a bubble.</summary>
public sealed class BoardItemFxAnimationController : SpineFxAnimationControllerBase
{
    private readonly AdditivePose _hidePose = new();
    private readonly TweenSlot _revealDelay = new();
    private bool _isTargetHidden;

    public string AppearAnimation { get; init; } = "spawn";

    public string MergeAnimation { get; init; } = "merge";

    /// <summary>The event of the merge animation at which the new item is shown.</summary>
    public string MergeRevealEvent { get; init; } = "merged";

    public required PunchScaleAnimationController RevealPunch { get; init; }

    public override void SetTarget(Node? target)
    {
        base.SetTarget(target);
        RevealPunch.SetTarget(target);
        _hidePose.Bind(Target);
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => state switch
    {
        GameAnimationState.Merge => PlayMergeAsync(),
        GameAnimationState.Appear => PlayOnceAsync(AppearAnimation),
        GameAnimationState.Reveal => PlayRevealAsync(parameters.Duration),
        _ => FrameTask.Completed,
    };

    public FrameTask PlayMergeAsync()
    {
        // Starting the effect finishes the one before it, which reveals a hidden target. Hiding
        // first would therefore undo itself when merges follow each other quickly.
        var effect = PlayOnceAsync(MergeAnimation);
        HideTarget();
        return effect;
    }

    public FrameTask PlayRevealAsync(float delay)
    {
        HideTarget();
        return AwaitTween(_revealDelay.Set(Tween.Call(this, delay, RevealTarget)));
    }

    public override void Stop()
    {
        _revealDelay.Kill();
        // Must come before base.Stop, which finishes the one-shot and so calls RevealTarget. With
        // the flag already cleared, no punch is started by stopping.
        ShowTarget();
        RevealPunch.Stop();
        base.Stop();
    }

    protected override void OnSpineEvent(string eventName)
    {
        if (eventName == MergeRevealEvent)
            RevealTarget();
    }

    /// <summary>
    /// Shows the item even if the animation lacks the event or is cut off before it.
    /// </summary>
    protected override void OnOneShotFinished() => RevealTarget();

    protected override void OnDestroy() => Stop();

    private void HideTarget()
    {
        _isTargetHidden = true;
        _hidePose.Bind(Target);
        // The pose is added to the item's own, so -1 brings a scale of 1 down to 0.
        _hidePose.Set(Vector2.Zero, -Vector2.One);
    }

    private void ShowTarget()
    {
        _isTargetHidden = false;
        _hidePose.Clear();
    }

    private void RevealTarget()
    {
        if (!_isTargetHidden)
            return;
        ShowTarget();
        RevealPunch.Play();
    }
}

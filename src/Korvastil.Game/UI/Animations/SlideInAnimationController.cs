/*
 * Slides the target from an offset start position to its rest position. PlayAsync ends any earlier
 * slide, puts the target at the start and tweens it to rest, while ResetToStart alone shows the
 * start pose ahead of a delayed play.
 */
namespace Korvastil.Game.UI.Animations;

public sealed class SlideInAnimationController : GameAnimationControllerBase, IOneShotAnimation, IResettableAnimation
{
    private readonly TweenSlot _tweener = new();

    /// <summary>How far to the left of its rest the target starts.</summary>
    public float StartOffsetX { get; init; } = 800;

    /// <summary>How far above its rest the target starts.</summary>
    public float StartOffsetY { get; init; }

    public float Duration { get; init; } = 0.4f;
    public Ease Ease { get; init; } = Ease.OutCubic;
    public float Overshoot { get; init; } = Easing.DefaultOvershoot;

    public FrameTask PlayAsync()
    {
        _tweener.Kill();
        ResetToStart();
        return AwaitTween(_tweener.Set(Target.TweenAnchoredPosition(RestPosition, Duration).WithEase(Ease, Overshoot)));
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => PlayAsync();

    public void ResetToStart()
    {
        CaptureRestPose();
        // With the default offsets, a target resting at (100, 50) starts at (-700, 50).
        Target.AnchoredPosition = RestPosition + new Vector2(-StartOffsetX, StartOffsetY);
    }

    public override void Stop()
    {
        // Only a live slide is cut short to the rest position. Without one, Kill returns false and
        // the target stays where it is, even in its start pose.
        if (_tweener.Kill())
            Target.AnchoredPosition = RestPosition;
    }

    protected override void OnWake() => CaptureRestPose();

    protected override void OnDestroy() => _tweener.Kill();
}

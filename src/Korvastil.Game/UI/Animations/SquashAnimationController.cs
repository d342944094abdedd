/*
 * Wobbles the target's scale by feeding a linear 0 to 1 tween through two curves. ApplyProgress
 * turns the curve values into an additive scale and offset, which the pose lays over the target's
 * other movement. Stop kills the tween before clearing the pose, so that no later step sets it
 * again.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>A jelly wobble on top of whatever else moves the target, with its bottom edge kept in place.</summary>
public sealed class SquashAnimationController : GameAnimationControllerBase, IOneShotAnimation
{
    /// <summary>
    /// Mirrors DefaultScaleY, so the target widens as it flattens: at 0.2143, or 0.12 of the
    /// default 0.56 seconds, it is 1.098 wide and 0.902 high. Both curves start and end at 1, which
    /// leaves no change behind.
    /// </summary>
    private static readonly Curve DefaultScaleX = new(
        new(0, 1),
        new(0.2143f, 1.098f, -0.0784f, -0.0784f),
        new(0.5357f, 0.958f, -0.147f, -0.147f),
        new(0.7857f, 1.014f, 0.0905f, 0.0905f),
        new(1, 1));

    private static readonly Curve DefaultScaleY = new(
        new(0, 1),
        new(0.2143f, 0.902f, 0.0915f, 0.0915f),
        new(0.5357f, 1.049f, 0.1531f, 0.1531f),
        new(0.7857f, 0.9895f, -0.1055f, -0.1055f),
        new(1, 1));

    private readonly AdditivePose _pose = new();
    private readonly TweenSlot _tween = new();

    public GameAnimationState TriggerState { get; init; } = GameAnimationState.Spawn;
    public float Duration { get; init; } = 0.56f;
    public Curve ScaleX { get; init; } = DefaultScaleX;
    public Curve ScaleY { get; init; } = DefaultScaleY;

    public override void SetTarget(Node? target)
    {
        base.SetTarget(target);
        _pose.Bind(Target);
    }

    public FrameTask PlayAsync()
    {
        _pose.Bind(Target);
        // Replay restarts a live tween instead of making a second one. The ease is linear because
        // the curves already carry the timing.
        return AwaitTween(_tween.Replay(() => Tween.Value(this, 0, 1, Duration, ApplyProgress).WithEase(Ease.Linear)));
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) =>
        state == TriggerState ? PlayAsync() : FrameTask.Completed;

    public override void Stop()
    {
        _tween.Kill();
        _pose.Clear();
    }

    protected override void OnDestroy() => Stop();

    private void ApplyProgress(float progress)
    {
        var growth = new Vector2(ScaleX.Evaluate(progress), ScaleY.Evaluate(progress)) - Vector2.One;
        // Cancels the bottom edge's shift from scaling about the pivot. With height 200, pivot 0.5
        // and growth -0.098, the edge would rise by 9.8, so the target moves down by 9.8.
        _pose.Set(new Vector2(0, growth.Y * Target.Rect.Height * Target.Pivot.Y), growth);
    }
}

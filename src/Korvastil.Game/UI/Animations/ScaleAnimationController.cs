/*
 * Scales the target from FromScale to ToScale. PlayAsync kills the running tween before it resets
 * the scale, so that the old tween cannot write over the start value.
 */
namespace Korvastil.Game.UI.Animations;

public sealed class ScaleAnimationController : GameAnimationControllerBase, IOneShotAnimation, IResettableAnimation
{
    private readonly TweenSlot _tweener = new();

    /// <summary>
    /// Zero unless set, so by default the target grows from nothing.
    /// </summary>
    public Vector2 FromScale { get; init; }
    public Vector2 ToScale { get; init; } = Vector2.One;
    public float Duration { get; init; } = 0.3f;
    public Ease Ease { get; init; } = Ease.OutBack;
    public float Overshoot { get; init; } = Easing.DefaultOvershoot;

    public FrameTask PlayAsync()
    {
        _tweener.Kill();
        ResetToStart();
        return AwaitTween(_tweener.Set(Target.TweenScale(ToScale, Duration).WithEase(Ease, Overshoot)));
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => PlayAsync();

    public void ResetToStart() => Target.Scale = FromScale;

    public override void Stop()
    {
        // Finishes a tween that is cut short at its end scale; if Kill returns false, the scale is
        // left alone.
        if (_tweener.Kill())
            Target.Scale = ToScale;
    }

    protected override void OnDestroy() => _tweener.Kill();
}

/*
 * Fades one graphic or opacity group between a hidden and a visible alpha. PlayAsync jumps to
 * HiddenAlpha and tweens up from there, while HideAsync starts from whatever alpha is showing.
 * Both go through FadeTo, which records the end alpha so that Stop can finish a running fade at
 * once.
 */
namespace Korvastil.Game.UI.Animations;

public sealed class FadeAnimationController : GameAnimationControllerBase, IOneShotAnimation, IResettableAnimation
{
    private readonly TweenSlot _tweener = new();
    private float _tweenEndAlpha;

    public FadeTargetType TargetType { get; init; }
    public Graphic? Graphic { get; init; }
    public OpacityGroup? CanvasGroup { get; init; }
    public float HiddenAlpha { get; init; }
    public float VisibleAlpha { get; init; } = 1;
    public float Duration { get; init; } = 0.3f;
    public float ShowDelay { get; init; }
    public Ease Ease { get; init; } = Ease.Linear;

    private FadeTarget Faded => new(TargetType, Graphic, CanvasGroup);

    public FrameTask PlayAsync()
    {
        _tweener.Kill();
        ResetToStart();
        return FadeTo(VisibleAlpha, ShowDelay);
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => PlayAsync();

    public FrameTask HideAsync()
    {
        _tweener.Kill();
        return FadeTo(HiddenAlpha, 0);
    }

    public void ResetToStart() => Faded.SetAlpha(HiddenAlpha);

    public override void Stop()
    {
        // Copied before the kill, since ending the tween may let waiting code start another fade
        // and overwrite the field. When Kill returns false, the alpha stays as it is.
        var endAlpha = _tweenEndAlpha;
        if (_tweener.Kill())
            Faded.SetAlpha(endAlpha);
    }

    protected override void OnDestroy() => _tweener.Kill();

    private FrameTask FadeTo(float alpha, float delay)
    {
        _tweenEndAlpha = alpha;
        return AwaitTween(_tweener.Set(Faded.TweenAlpha(alpha, Duration).WithEase(Ease).WithDelay(delay)));
    }
}

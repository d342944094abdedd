/*
 * Tweens or snaps a fill value that subclasses read and write through GetFill and SetFill.
 * FillToAsync and Snap both kill the running tween first and record the new target, so a Stop that
 * cuts a tween short lands on the value last asked for.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>Moves the fill of a bar or dial, from 0 (empty) to 1 (full).</summary>
public abstract class FillAnimationControllerBase : GameAnimationControllerBase
{
    private readonly TweenSlot _tweener = new();
    private float _targetFill;

    public float Duration { get; init; } = 0.4f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    public FrameTask FillToAsync(float fill)
    {
        _tweener.Kill();
        _targetFill = fill;
        return AwaitTween(_tweener.Set(Tween.To(this, GetFill, SetFill, fill, Duration).WithEase(Ease)));
    }

    public void Snap(float fill)
    {
        _tweener.Kill();
        _targetFill = fill;
        SetFill(fill);
    }

    public override void Stop()
    {
        if (_tweener.Kill())
            SetFill(_targetFill);
    }

    protected abstract float GetFill();

    protected abstract void SetFill(float value);
}

using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.UI.Progress;

/// <summary>Grows a bar in queued steps. A fill is a length, in the bar's own size units.</summary>
public sealed class ProgressBarAnimator : Component
{
    private readonly Queue<AnimationStep> _animQueue = new();
    private readonly TweenSlot _sequence = new();
    private float _currentBarFill;
    private bool _isAnimating;

    /// <summary>The length of every step in seconds, whatever its distance.</summary>
    public float BarIncreaseDuration { get; init; } = 0.8f;

    public required Node BarRect { get; init; }
    public Orientation Orientation { get; init; }

    /// <summary>Shows a length at once; a running step goes on and overwrites it.</summary>
    public void SetBarFill(float fill)
    {
        _currentBarFill = fill;
        UpdateBarSize(fill);
    }

    /// <param name="onComplete">Runs after this step and before the next one starts.</param>
    public void AnimateToFill(float targetFill, Action? onComplete = null)
    {
        _animQueue.Enqueue(new AnimationStep(targetFill, onComplete));
        if (!_isAnimating)
            StartNextStep();
    }

    /// <summary>Stops where it is, and drops every step without its callback.</summary>
    public void Cancel()
    {
        _animQueue.Clear();
        _sequence.Kill();
        _isAnimating = false;
    }

    protected override void OnDestroy() => _sequence.Kill();

    private void StartNextStep()
    {
        _isAnimating = _animQueue.TryDequeue(out var step);
        if (!_isAnimating)
            return;
        var tween = Tween.To(this, () => _currentBarFill, SetBarFill, step.Fill, BarIncreaseDuration).WithEase(Ease.Linear);
        tween.Completed += step.OnComplete;
        tween.Completed += StartNextStep;
        _sequence.Set(tween);
    }

    private void UpdateBarSize(float fill) =>
        BarRect.SizeDelta = Orientation == Orientation.Horizontal ? BarRect.SizeDelta.WithX(fill) : BarRect.SizeDelta.WithY(fill);
}

/*
 * Keeps CurrentStep and the strip's normalized position together. InitAsync waits for the layout
 * and then subscribes to the scroll. The arrows and the end of a drag both lead to MoveToStep,
 * which clamps the step, announces it and tweens the strip there. Dispose ends the tween and the
 * subscriptions.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>Pages a horizontal strip one item at a time, and snaps it to an item after a drag.</summary>
public sealed class RewardsScrollController(EventScrollRect scroll, int viewItemsCount, float scrollDuration) : IDisposable
{
    private readonly TweenSlot _paging = new();
    private float _lastValue;
    private float _deltaMovement;
    private bool _isDisposed;

    public event Action<int>? OnStepChanged;

    /// <summary>The index of the first item in view.</summary>
    public int CurrentStep { get; private set; }

    public bool IsLeftMoveAvailable => CurrentStep > 0;

    public bool IsRightMoveAvailable => CurrentStep < MaxStep;

    /// <summary>
    /// Counted from the children on each use. Seven items with three in view give steps 0 to 4; a
    /// strip that fits entirely has only step 0.
    /// </summary>
    private int MaxStep => Math.Max(0, scroll.Content.Children.Count - viewItemsCount);

    /// <summary>Takes charge of the strip once its layout has settled.</summary>
    public async FrameTask InitAsync()
    {
        await Wait.EndOfFrame(scroll.Lifetime);
        await Wait.EndOfFrame(scroll.Lifetime);
        // Dispose may have run during the two waits; subscribing now would leave handlers that
        // nobody removes.
        if (_isDisposed)
            return;
        scroll.ValueChanged += OnValueChanged;
        scroll.OnBeginDragEvent += OnBeginDrag;
        scroll.OnEndDragEvent += OnEndDrag;
        scroll.HorizontalNormalizedPosition = 0;
    }

    public void MoveToStep(int step)
    {
        _paging.Kill();
        CurrentStep = Math.Clamp(step, 0, MaxStep);
        // Raised before the strip has moved, and also when the step is the same as before.
        OnStepChanged?.Invoke(CurrentStep);
        scroll.StopMovement();
        // Step 1 of 4 lies at 0.25. With nowhere to scroll the position is 0, which avoids
        // dividing by zero.
        var position = MaxStep > 0 ? (float)CurrentStep / MaxStep : 0;
        _paging.Set(Tween.To(
            scroll,
            () => scroll.HorizontalNormalizedPosition,
            value => scroll.HorizontalNormalizedPosition = value,
            position,
            scrollDuration));
    }

    public void MoveLeft()
    {
        if (IsLeftMoveAvailable)
            MoveToStep(CurrentStep - 1);
    }

    public void MoveRight()
    {
        if (IsRightMoveAvailable)
            MoveToStep(CurrentStep + 1);
    }

    public void Dispose()
    {
        _isDisposed = true;
        _paging.Kill();
        scroll.ValueChanged -= OnValueChanged;
        scroll.OnBeginDragEvent -= OnBeginDrag;
        scroll.OnEndDragEvent -= OnEndDrag;
    }

    private void OnValueChanged(Vector2 position)
    {
        _deltaMovement = position.X - _lastValue;
        _lastValue = position.X;
    }

    /// <summary>
    /// A running tween would pull the strip against the finger.
    /// </summary>
    private void OnBeginDrag() => _paging.Kill();

    /// <summary>
    /// Rounds down, then adds one if the last movement was towards higher positions. At 0.6 of 4
    /// steps, 2.4 becomes 3 when moving forwards and 2 otherwise. MoveToStep clamps a result past
    /// the end.
    /// </summary>
    private void OnEndDrag() => MoveToStep((int)(scroll.HorizontalNormalizedPosition * MaxStep) + (_deltaMovement > 0 ? 1 : 0));
}

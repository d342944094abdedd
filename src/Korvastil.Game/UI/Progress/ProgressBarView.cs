namespace Korvastil.Game.UI.Progress;

/// <summary>
/// A bar with markers at fixed steps. A marker's position is the bar length that reaches it, so a layout must measure the bar
/// and the markers from one origin.
/// </summary>
public abstract class ProgressBarView<T> : Component where T : ThresholdView
{
    private readonly List<T> _thresholdViews = [];

    public required ProgressBarAnimator Animator { get; init; }
    public required Node ThresholdsContainer { get; init; }
    public Orientation Orientation { get; init; }
    public float FirstThresholdOffset { get; init; }
    public float ThresholdSpacing { get; init; }

    /// <summary>The rotation of every marker, in degrees.</summary>
    public float ThresholdRotationOffset { get; init; }

    protected IReadOnlyList<T> ThresholdViews => _thresholdViews;

    /// <summary>Shows every milestone before <paramref name="currentTargetIndex"/> as reached.</summary>
    public void SetProgressInstant(int currentTargetIndex)
    {
        foreach (var view in _thresholdViews)
            view.SetUnlocked(view.ThresholdIndex < currentTargetIndex);
        Animator.SetBarFill(FillSizeOf(currentTargetIndex - 1));
    }

    public void UnlockThreshold(int index) => _thresholdViews.Find(view => view.ThresholdIndex == index)?.SetUnlocked(true);

    public void AnimateFillToThreshold(int index, Action? onComplete = null) =>
        Animator.AnimateToFill(FillSizeOf(index), onComplete);

    /// <param name="visibleOrder">Its place along the bar.</param>
    /// <param name="index">The milestone it stands for; a bar may show only some.</param>
    protected T AddThreshold(Func<Node> template, int visibleOrder, int index)
    {
        var node = template();
        ThresholdsContainer.Add(node);
        var along = FirstThresholdOffset + ThresholdSpacing * visibleOrder;
        node.AnchoredPosition = Orientation == Orientation.Horizontal ? new Vector2(along, 0) : new Vector2(0, along);
        node.Rotation = ThresholdRotationOffset;

        var view = node.Require<T>();
        view.SetThresholdIndex(index);
        _thresholdViews.Add(view);
        return view;
    }

    protected void ClearThresholds()
    {
        foreach (var view in _thresholdViews)
            view.Node.Destroy();
        _thresholdViews.Clear();
    }

    protected override void OnDestroy() => ClearThresholds();

    private float FillSizeOf(int index)
    {
        var position = _thresholdViews.FindLast(view => view.ThresholdIndex <= index)?.Node.AnchoredPosition ?? Vector2.Zero;
        return Orientation == Orientation.Horizontal ? position.X : position.Y;
    }
}

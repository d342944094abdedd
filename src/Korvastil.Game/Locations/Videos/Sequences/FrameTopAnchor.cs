/*
 * Places the node vertically from its parent's height and the top inset, again whenever either
 * changes.
 */
using Korvastil.Game.UI.SafeArea;

namespace Korvastil.Game.Locations.Videos.Sequences;

/// <summary>Keeps its node a fixed distance below the top of the picture, or of the safe area where that is lower.</summary>
public sealed class FrameTopAnchor : Component
{
    /// <summary>
    /// Starts at -1, which no real height matches, so OnLateUpdate retries if Apply had to return
    /// early.
    /// </summary>
    private float _appliedParentHeight = -1;

    public float FrameHalfHeight { get; init; } = 658;

    public float DistanceFromTop { get; init; } = 103;

    public void Apply()
    {
        if (Node.Parent is not { } parent || Screen.Height <= 0)
            return;
        var height = parent.Rect.Height;
        // Turns the inset from screen to parent units, measured from the parent's middle: height
        // 1400 and inset 100 on a 2800 screen give 700 - 50 = 650. That is below the default 658,
        // so the node goes to 650 - 103 = 547.
        var safeTop = height / 2 - height * SafeAreaInfo.Insets.Top / Screen.Height;
        Node.AnchorMin = Node.AnchorMin.WithY(0.5f);
        Node.AnchorMax = Node.AnchorMax.WithY(0.5f);
        Node.AnchoredPosition = Node.AnchoredPosition.WithY(MathF.Min(safeTop, FrameHalfHeight) - DistanceFromTop);
        _appliedParentHeight = height;
    }

    protected override void OnEnable()
    {
        SafeAreaInfo.InsetsChanged += OnInsetsChanged;
        Apply();
    }

    protected override void OnDisable() => SafeAreaInfo.InsetsChanged -= OnInsetsChanged;

    protected override void OnLateUpdate()
    {
        if (Node.Parent is { } parent && !Maths.Approximately(parent.Rect.Height, _appliedParentHeight))
            Apply();
    }

    private void OnInsetsChanged(SafeAreaInsets insets, ScreenOrientation orientation) => Apply();
}

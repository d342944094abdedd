using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.UI.Popups;

/// <summary>A bubble with a pointer on one side. Its node must be anchored at its parent's pivot.</summary>
public abstract class BasePopup : Component
{
    public required FadeAnimationController Fade { get; init; }

    /// <summary>The pointer for each side, placed at that side's middle.</summary>
    public required IReadOnlyDictionary<PopupDirection, Node> Corners { get; init; }

    public FrameTask ShowAsync() => Fade.PlayAsync();

    public FrameTask HideAsync() => Fade.HideAsync();

    /// <summary>Points at a place in the parent's space, and slides along the pointer's side to stay inside the parent.</summary>
    public void Configure(
        PopupDirection direction, Vector2 anchorPosition, float offset, float screenEdgePadding, float cornerEdgePadding)
    {
        foreach (var (side, corner) in Corners)
            corner.Active = side == direction;

        Node.RebuildLayout();
        Node.Pivot = GetPivot(direction);
        Node.AnchoredPosition = anchorPosition + GetOffsetDirection(direction) * offset;
        if (Node.Parent is { } parent)
            SlideInside(parent.Rect.Inflate(-screenEdgePadding), direction, cornerEdgePadding);
    }

    private static Vector2 GetPivot(PopupDirection direction) => direction switch
    {
        PopupDirection.Up => Anchor.Top,
        PopupDirection.Down => Anchor.Bottom,
        PopupDirection.Left => Anchor.Left,
        _ => Anchor.Right,
    };

    private static Vector2 GetOffsetDirection(PopupDirection direction) => 2 * (Anchor.Center - GetPivot(direction));

    private static bool IsHorizontal(PopupDirection direction) => direction is PopupDirection.Up or PopupDirection.Down;

    // The low edge wins when there isn't room for both.
    private static float CalculateShift(float min, float max, float lowerBound, float upperBound) =>
        min < lowerBound ? lowerBound - min : MathF.Min(0, upperBound - max);

    private void SlideInside(Rect bounds, PopupDirection direction, float cornerEdgePadding)
    {
        var axis = IsHorizontal(direction) ? Axis.Horizontal : Axis.Vertical;
        var position = Node.AnchoredPosition.On(axis);
        var shift = CalculateShift(
            position + Node.Rect.Min.On(axis), position + Node.Rect.Max.On(axis), bounds.Min.On(axis), bounds.Max.On(axis));
        if (Maths.Approximately(shift, 0))
            return;

        Node.AnchoredPosition = Node.AnchoredPosition.With(axis, position + shift);
        if (!Corners.TryGetValue(direction, out var corner))
            return;

        var limit = (Node.Size.On(axis) - corner.Size.On(axis)) / 2 - cornerEdgePadding;
        corner.AnchoredPosition = corner.AnchoredPosition.With(axis, -shift < -limit ? -limit : MathF.Min(limit, -shift));
    }
}

using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Scenes;

// A layout overwrites a node's size, yet has to know the next time what size the node was given by anyone else.
public sealed partial class Node
{
    private Vector2 _ownSize;
    private Vector2 _drivenSizeDelta;

    internal bool IsStretched(Axis axis) => AnchorMin.On(axis) != AnchorMax.On(axis);

    /// <summary>The size last set by anything but a layout; 0 when there was none or the node is stretched.</summary>
    internal float OwnSize(Axis axis) =>
        IsStretched(axis) ? 0 : (SizeDelta.On(axis) == _drivenSizeDelta.On(axis) ? _ownSize : SizeDelta).On(axis);

    internal void DriveSize(Axis axis, float size)
    {
        _ownSize = _ownSize.With(axis, OwnSize(axis));
        _drivenSizeDelta = _drivenSizeDelta.With(axis, size - AnchorSpan.On(axis));
        SizeDelta = SizeDelta.With(axis, _drivenSizeDelta.On(axis));
    }

    internal void AnchorAndDriveSize(Axis axis, float anchor, float size)
    {
        if (IsStretched(axis))
            SizeDelta = SizeDelta.With(axis, 0);
        AnchorMin = AnchorMin.With(axis, anchor);
        AnchorMax = AnchorMax.With(axis, anchor);
        DriveSize(axis, size);
    }
}

using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Controls;

/// <summary>A track whose thumb shows and moves a scroll view's position. The thumb is hidden while the content fits.</summary>
public sealed class Scrollbar : Component, IPointerDownHandler, IDragHandler, IWheelHandler, IHitArea
{
    private const float MinThumbShare = 0.1f;

    private float _grabOffset;

    public required ScrollView View { get; init; }

    /// <summary>A child that is stretched over the track. Its anchors along the view's direction are driven.</summary>
    public required Node Thumb { get; init; }

    bool IHitArea.CatchesInput => Thumb.Active;

    private float ThumbShare => MathF.Max(MinThumbShare, View.VisibleShare);

    private float ThumbStart => Maths.Clamp01(View.Progress) * (1 - ThumbShare);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        // A press beside the thumb fetches it by its middle.
        var offset = ShareAt(pointer) - ThumbStart;
        _grabOffset = offset >= 0 && offset <= ThumbShare ? offset : ThumbShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (View.IsRunning)
            View.Progress = Maths.InverseLerp(0, 1 - ThumbShare, ShareAt(pointer) - _grabOffset);
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        if (View.IsRunning)
            View.OnWheel(notches);
    }

    protected override void OnEnable()
    {
        View.ValueChanged += PlaceThumb;
        PlaceThumb(default);
    }

    protected override void OnDisable() => View.ValueChanged -= PlaceThumb;

    private void PlaceThumb(Vector2 _)
    {
        Thumb.Active = ThumbShare < 1;
        Thumb.AnchorMin = Thumb.AnchorMin.With(View.Direction, ThumbStart);
        Thumb.AnchorMax = Thumb.AnchorMax.With(View.Direction, ThumbStart + ThumbShare);
    }

    private float ShareAt(PointerEvent pointer) =>
        ((Node.ScreenToLocal(pointer.Position) - Node.Rect.Min) / Node.Size).On(View.Direction);
}

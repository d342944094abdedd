/*
 * Places the arrow at a screen point, with an offset, and hides it at the next click or touch.
 * Other code reaches it through User, where it is registered while it exists.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Locations.Zones;

/// <summary>An arrow over a point of the screen, which stays until the next click.</summary>
public sealed class HintArrow : Component
{
    private long _shownFrame;

    public TutorialArrow? Arrow { get; init; }

    public Vector2 Offset { get; init; } = new(0, 220);

    public float Angle { get; init; } = 90;

    public bool IsVisible => Arrow is { Node.Active: true };

    public void Show(Vector2 screenPosition)
    {
        // A visible arrow keeps its place; it must be hidden before it can point elsewhere.
        if (Arrow is null || IsVisible)
            return;
        Arrow.Apply(Node.ScreenToLocal(screenPosition) + Offset, Angle);
        Arrow.Node.Active = true;
        _shownFrame = Time.Frame;
    }

    public void Hide() => Arrow?.Node.Active = false;

    protected override void OnWake()
    {
        Hide();
        User.Register(this);
    }

    protected override void OnUpdate()
    {
        // The frame check keeps the click that called Show from hiding the arrow at once.
        if (IsVisible && Time.Frame > _shownFrame && InputWrapper.ClickOrTouchPoint is not null)
            Hide();
    }

    protected override void OnDestroy() => User.Unregister(this);
}

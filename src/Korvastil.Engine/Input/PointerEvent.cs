namespace Korvastil.Engine.Input;

/// <summary>
/// The mouse or one finger, in screen pixels. Each pointer has one such object, which all its events carry and which stays up
/// to date between them.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public const float DragThreshold = 10;

    private const double MultiTapSeconds = 0.5;

    private double _pressTime = double.NegativeInfinity;

    internal PointerEvent(int id, bool isTouch) => (Id, IsTouch) = (id, isTouch);

    /// <summary>0 for the mouse; for a finger, its <see cref="Touch.FingerId"/>.</summary>
    public int Id { get; }

    public bool IsTouch { get; }

    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>
    /// The movement that came in together with the release; zero if the pointer was at rest. That movement is handed out first,
    /// in a frame of its own, so the <see cref="Delta"/> of a release can't tell a flick from a stop.
    /// </summary>
    public Vector2 ReleaseDelta { get; internal set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>How many presses in quick succession at one spot this is: 2 for a double click.</summary>
    public int TapCount { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>True from the begin of a drag until its end has been sent, so also in the click between.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>True in the up and drag end of a press that the system took away instead of the player letting go.</summary>
    public bool IsCanceled => Change == TouchPhase.Canceled;

    /// <summary>The topmost node under it, kept up to date from press to release.</summary>
    public Node? Hit { get => field.OrNull(); internal set; }

    /// <summary>The node that took the press; null once that is over.</summary>
    public Node? PressTarget { get => field.OrNull(); internal set; }

    /// <summary>The node that has the drag, or will have it.</summary>
    public Node? DragTarget { get => field.OrNull(); internal set; }

    internal bool IsPastThreshold => Vector2.Distance(Position, PressPosition) >= DragThreshold;

    internal Node? ClickTarget { get; set; }

    internal long? Finger { get; set; }

    /// <summary>How it went down or up in this frame, if it did.</summary>
    internal TouchPhase? Change { get; private set; }

    /// <summary>Gives the running drag to another node, which gets a begin and all the rest in its place.</summary>
    public void HandDragTo(Node target) => PointerRouter.BeginDrag(this, target);

    internal void BeginFrame() => (Delta, Change) = (Vector2.Zero, null);

    internal void Press()
    {
        var isRepeat = Time.RealElapsed - _pressTime <= MultiTapSeconds && !IsPastThreshold;
        TapCount = isRepeat ? TapCount + 1 : 1;
        (_pressTime, PressPosition) = (Time.RealElapsed, Position);
        (IsHeld, Change, ReleaseDelta) = (true, TouchPhase.Began, Vector2.Zero);
    }

    internal void Release(TouchPhase phase) => (IsHeld, Change) = (false, phase);

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }
}

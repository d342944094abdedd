using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Controls;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,

    Clamped,
}

/// <summary>
/// Moves its content by drag and wheel, in real time. The content's parent is the viewport, and usually has a mask. Content
/// that is smaller than the viewport rests where its pivot says: with the pivot at the top left, in the top left corner.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, IHitArea
{
    private const float SpringRate = 20;
    private const float RubberStiffness = 0.55f;
    private const float VelocitySmoothing = 10;
    private const float RestSpeed = 4;
    private const float RestDistance = 0.1f;
    private const float RoundingError = 0.005f;

    private PointerEvent? _draggedBy;
    private float _grabOffset;
    private float _lastPosition;
    private (float Position, (float, float) Range)? _reported;

    /// <summary>Raised late in a frame in which a size or the position changed, with the normalised position.</summary>
    public event Action<Vector2>? ValueChanged;

    public required Node Content { get; init; }

    public required Axis Direction { get; init; }

    public ScrollMovement Movement { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>How far a notch of the wheel scrolls, in the viewport's units.</summary>
    public float WheelSensitivity { get; set; } = 90;

    /// <summary>The content's speed, in the viewport's units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _draggedBy is not null;

    public Node Viewport => Content.Parent ?? Node;

    /// <summary>
    /// What is in view: 0 is the content's left or bottom end and 1 its right or top end. It passes those while the content is
    /// pulled too far, and is 0 for content that fits. Pending layout is done first.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            AutoLayout.RebuildChanged();
            return Vector2.Zero.With(Direction, Progress);
        }
        set
        {
            AutoLayout.RebuildChanged();
            Progress = value.On(Direction);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition.WithX(value);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition.WithY(value);
    }

    /// <summary>The normalised position along the direction.</summary>
    internal float Progress
    {
        get => Range is var (min, max) && max - min > RestDistance ? (max - Position) / (max - min) : 0;
        set
        {
            Position = float.Lerp(Range.Max, Range.Min, value);
            StopMovement();
        }
    }

    /// <summary>How much of the content the viewport has room for; 1 when it all fits.</summary>
    internal float VisibleShare => ContentSize - ViewSize > RestDistance ? ViewSize / ContentSize : 1;

    private float ViewSize => Viewport.Size.On(Direction);

    private float ContentSize => (Content.Size * Content.Scale).On(Direction);

    private float Position
    {
        get => Content.LocalPosition.On(Direction);
        set => Content.AnchoredPosition += Vector2.Zero.With(Direction, value - Position);
    }

    private float Speed
    {
        get => Velocity.On(Direction);
        set => Velocity = Vector2.Zero.With(Direction, value);
    }

    /// <summary>The positions at which the content may rest.</summary>
    private (float Min, float Max) Range
    {
        get
        {
            var size = MathF.Max(ContentSize, ViewSize);
            var max = Viewport.Rect.Min.On(Direction) + size * Content.Pivot.On(Direction);
            return (max - (size - ViewSize), max);
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnPrepareDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsRunning || IsDragging)
            return;
        _draggedBy = pointer;
        _lastPosition = Position;
        _grabOffset = Position - PositionOf(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer != _draggedBy)
            return;
        var wanted = PositionOf(pointer) + _grabOffset;
        var held = HeldToRange(wanted);
        Position = Movement == ScrollMovement.Elastic ? held + Rubber(wanted - held) : held;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == _draggedBy)
            _draggedBy = null;
    }

    /// <summary>Turning down shows what lies below; in a horizontal list, what lies to the right.</summary>
    public virtual void OnWheel(Vector2 notches)
    {
        if (IsDragging)
            return;
        var sideways = MathF.Abs(notches.X) > MathF.Abs(notches.Y) ? -notches.X : notches.Y;
        Position = HeldToRange(Position + WheelSensitivity * (Direction == Axis.Horizontal ? sideways : -notches.Y));
        StopMovement();
    }

    protected override void OnDisable()
    {
        _draggedBy = null;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        // A child that passed its drag on may have gone before it could pass on the end.
        if (_draggedBy is { IsDragging: false })
            _draggedBy = null;

        AutoLayout.RebuildIfChanged(Content);
        var seconds = MathF.Min(Time.RealDelta, Time.MaxDelta);
        if (!IsDragging)
            Settle(seconds);
        else if (Inertia && seconds > 0)
            Speed = Maths.Lerp(Speed, (Position - _lastPosition) / seconds, seconds * VelocitySmoothing);
        _lastPosition = Position;

        if (_reported == (Position, Range))
            return;
        _reported = (Position, Range);
        ValueChanged?.Invoke(Vector2.Zero.With(Direction, Progress));
    }

    private void Settle(float seconds)
    {
        var end = HeldToRange(Position);
        if (Movement == ScrollMovement.Elastic && MathF.Abs(Position - end) > RestDistance)
        {
            SpringTo(end, seconds);
            return;
        }

        Speed = Inertia && MathF.Abs(Speed) > RestSpeed ? Speed * MathF.Pow(DecelerationRate, seconds) : 0;
        var next = end + Speed * seconds;
        if (Movement == ScrollMovement.Clamped && HeldToRange(next) != next)
            (next, Speed) = (HeldToRange(next), 0);
        if (MathF.Abs(next - Position) > RoundingError)
            Position = next;
    }

    // A critically damped spring, solved exactly so that a long frame can't make it overshoot.
    private void SpringTo(float end, float seconds)
    {
        var offset = Position - end;
        var push = (Speed + SpringRate * offset) * seconds;
        var decay = MathF.Exp(-SpringRate * seconds);
        var left = (offset + push) * decay;
        var hasArrived = left * MathF.Sign(offset) <= 2 * RestDistance;
        Speed = hasArrived ? 0 : (Speed - SpringRate * push) * decay;
        Position = hasArrived ? end : end + left;
    }

    // The further it is pulled the less it gives, and never as much as the viewport's size.
    private float Rubber(float pull) =>
        ViewSize > 0 ? pull * RubberStiffness / (1 + MathF.Abs(pull) * RubberStiffness / ViewSize) : 0;

    private float HeldToRange(float position) => Math.Clamp(position, Range.Min, Range.Max);

    private float PositionOf(PointerEvent pointer) => Viewport.ScreenToLocal(pointer.Position).On(Direction);
}

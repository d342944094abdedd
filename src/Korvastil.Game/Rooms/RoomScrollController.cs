/*
 * Moves and scales the content node inside the viewport from touches, the wheel, edge scrolling
 * and scroll requests. Each update applies input or coasting first and clamps last, so the steps
 * before it may overshoot freely. In edit mode, a dragged item or a pointer on an item takes the
 * input away from the room. Bus messages set the mode, the edge speed and the touch padding, and
 * start the glides, which a new pan or pinch cuts short.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Rooms.Editing;

namespace Korvastil.Game.Rooms;

/// <summary>Pans and zooms the room. It reads the touches itself, so a pan can start on anything in the touch area.</summary>
public sealed class RoomScrollController : Component
{
    /// <summary>
    /// Stands for half a unit per second, below which coasting ends.
    /// </summary>
    private const float LeastSpeedSquared = 0.25f;
    private const float LeastCorrectionSquared = 1e-10f;

    private readonly Subscriptions _subscriptions = new();
    private Tween? _scrollTween;
    private Tween? _scaleTween;
    private RoomMode _currentMode;
    private bool _isDragging;
    private bool _isPinching;
    private Vector2 _previousTouchPosition;
    private float _previousPinchDistance;
    /// <summary>
    /// In viewport units per second.
    /// </summary>
    private Vector2 _velocity;
    /// <summary>
    /// Stays in force until the next message, so a sender has to send zero to stop the scroll.
    /// </summary>
    private Vector2 _edgeScrollSpeed;

    public required Node Viewport { get; init; }

    /// <summary>A child of the viewport, centred in it at position zero.</summary>
    public required Node Content { get; init; }

    /// <summary>Where pans and wheel turns count; without it, the viewport.</summary>
    public Node? TouchArea { get; init; }

    /// <summary>The share of its speed that a coasting room keeps from one frame to the next.</summary>
    public float DecelerationRate { get; init; } = 0.92f;

    public float ScrollWheelSensitivity { get; init; } = 0.1f;

    /// <summary>The zoom that shows the room's whole height.</summary>
    public float MinScale => Content.Size.Y > 0 ? MathF.Min(1, Viewport.Size.Y / Content.Size.Y) : 1;

    /// <summary>
    /// Never below MinScale, because Math.Clamp throws when its lower bound exceeds the upper one.
    /// </summary>
    public float MaxScale { get => MathF.Max(MinScale, field); init; } = 2;

    private RoomEditSession EditSession => field ??= User.Require<RoomEditSession>();

    private float Scale => Content.Scale.X;

    public void SetScale(float scale) => Content.Scaled(ClampScale(scale));

    protected override void OnEnable()
    {
        _subscriptions.Listen<RoomMode>(CustomEventType.RoomModeChanged, OnModeChanged);
        _subscriptions.Listen<RoomEdgeScrollMessage>(
            CustomEventType.RoomEdgeScroll, message => _edgeScrollSpeed = new Vector2(message.SpeedNormalized, message.SpeedY));
        _subscriptions.Listen<RoomSetTouchPaddingMessage>(CustomEventType.RoomSetTouchPadding, PadTouchArea);
        _subscriptions.Listen<RoomScrollToPositionMessage>(CustomEventType.RoomScrollToPosition, ScrollToPosition);
    }

    /// <summary>
    /// Pairs with OnEnable, which listens through the same object again when the component is
    /// switched back on.
    /// </summary>
    protected override void OnDisable() => _subscriptions.Dispose();

    protected override void OnDestroy() => StopGlides();

    protected override void OnStart()
    {
        SetScale(MinScale);
        ClampContent();
    }

    protected override void OnUpdate()
    {
        var isEditing = _currentMode == RoomMode.Edit;
        if (isEditing)
            Content.AnchoredPosition += _edgeScrollSpeed * Time.Delta;
        if (isEditing && (EditSession.IsDragging || EditSession.PointerOnItem))
        {
            // Once the item is let go, a finger still down does not pan the room: that takes a new
            // touch.
            StopGestures();
        }
        else
        {
            ReadTouches();
            ReadWheel();
            if (!_isDragging && !_isPinching && _scrollTween is not { IsPlaying: true })
                Coast();
        }
        ClampContent();
    }

    private void ReadTouches()
    {
        // Only the first two touches count. When one of them lifts, the other does not go on as a
        // pan, since the pinch has ended the drag and only a new touch begins one; the room would
        // otherwise jump.
        if (InputWrapper.TouchCount >= 2)
        {
            Pinch(Vector2.Distance(InputWrapper.GetTouch(0).Position, InputWrapper.GetTouch(1).Position));
            return;
        }

        _isPinching = false;
        switch (InputWrapper.TouchCount == 1 ? InputWrapper.GetTouch(0) : (Touch?)null)
        {
            case { Phase: TouchPhase.Began } touch:
                BeginPan(touch.Position);
                break;
            case { Phase: TouchPhase.Moved or TouchPhase.Stationary } touch:
                MovePan(touch.Position);
                break;
            // No touch, or one that has ended. The velocity is kept, and the room coasts on with
            // it.
            default:
                _isDragging = false;
                break;
        }
    }

    private void BeginPan(Vector2 screenPoint)
    {
        // A touch that begins outside the area never becomes a pan, even if it moves inside later.
        if (!IsInTouchArea(screenPoint))
            return;
        StopGlides();
        (_isDragging, _velocity, _previousTouchPosition) = (true, Vector2.Zero, screenPoint);
    }

    private void MovePan(Vector2 screenPoint)
    {
        if (!_isDragging)
            return;
        // Both points are converted before subtracting, so the content follows the finger at any
        // canvas scale.
        var delta = Viewport.ScreenToLocal(screenPoint) - Viewport.ScreenToLocal(_previousTouchPosition);
        Content.AnchoredPosition += delta;
        // A move of 20 units in 0.02 seconds gives 1000 units per second. A finger that rests
        // before lifting gives zero, so the room stays put.
        _velocity = Time.Delta > 0 ? delta / Time.Delta : Vector2.Zero;
        _previousTouchPosition = screenPoint;
    }

    private void Pinch(float distance)
    {
        if (!_isPinching)
        {
            StopGestures();
            StopGlides();
            _isPinching = true;
        }
        else if (_previousPinchDistance > 0)
        {
            // The scale follows the ratio since the last frame: at 0.8, fingers going from 200 to
            // 250 apart give 1. As each step starts from the clamped scale, turning back at a
            // limit takes effect at once.
            SetScale(Scale * distance / _previousPinchDistance);
        }
        _previousPinchDistance = distance;
    }

    private void ReadWheel()
    {
        var notches = InputWrapper.MouseScrollDelta.Y;
        if (!Maths.Approximately(notches, 0) && IsInTouchArea(InputWrapper.MousePosition))
            SetScale(Scale + notches * ScrollWheelSensitivity);
    }

    private void Coast()
    {
        if (_velocity.LengthSquared() < LeastSpeedSquared)
            _velocity = Vector2.Zero;
        Content.AnchoredPosition += _velocity * Time.Delta;
        _velocity *= DecelerationRate;
    }

    private void ClampContent()
    {
        var position = Content.AnchoredPosition;
        var clamped = Clamp(position, Scale);
        // Skips corrections that are mere rounding, which would otherwise rewrite the position and
        // could stop the coasting.
        if (Vector2.DistanceSquared(position, clamped) < LeastCorrectionSquared)
            return;
        Content.AnchoredPosition = clamped;
        // Only the axis that hit its edge loses its speed, so the room can slide on along the
        // other.
        _velocity = new Vector2(
            Maths.Approximately(position.X, clamped.X) ? _velocity.X : 0,
            Maths.Approximately(position.Y, clamped.Y) ? _velocity.Y : 0);
    }

    private Vector2 Clamp(Vector2 position, float scale)
    {
        // The content is centred at zero, so it may shift by half of what sticks out: 1500 wide in
        // a viewport of 1000 gives 250 either way. Content smaller than the viewport gets a limit
        // of zero and stays centred.
        var limit = Vector2.Max(Vector2.Zero, (Content.Size * scale - Viewport.Size) / 2);
        return Vector2.Clamp(position, -limit, limit);
    }

    private float ClampScale(float scale) => Math.Clamp(scale, MinScale, MaxScale);

    private bool IsInTouchArea(Vector2 screenPoint) => (TouchArea ?? Viewport).ContainsScreenPoint(screenPoint);

    /// <summary>
    /// The right and top paddings are negated to pull that corner inwards. Without a touch area the
    /// message has no effect.
    /// </summary>
    private void PadTouchArea(RoomSetTouchPaddingMessage padding) =>
        TouchArea?.SetOffsets(new Vector2(padding.Left, padding.Bottom), -new Vector2(padding.Right, padding.Top));

    private void ScrollToPosition(RoomScrollToPositionMessage request)
    {
        StopGlides();
        (_isDragging, _velocity) = (false, Vector2.Zero);
        // A scale of zero or less means that the zoom stays as it is.
        var zooms = request.Scale > 0;
        var scale = zooms ? ClampScale(request.Scale) : Scale;
        // Clamped for the scale at the end of the glide. With content 1500 wide, a viewport of
        // 1000 and a zoom from 1 to 1.1, the limit grows from 250 to 325, so a request for 300 is
        // met in full.
        var x = Clamp(new Vector2(request.X, 0), scale).X;
        if (request.Duration <= 0)
        {
            Content.Scaled(scale).AnchoredPosition = Content.AnchoredPosition.WithX(x);
            return;
        }

        _scrollTween = Content.TweenAnchoredX(x, request.Duration).WithEase(Ease.InOutSine);
        if (zooms)
            _scaleTween = Content.TweenScale(scale, request.Duration).WithEase(Ease.InOutSine);
    }

    private void OnModeChanged(RoomMode mode)
    {
        _currentMode = mode;
        // Only entering edit mode stops the motion; on leaving it, whatever is under way goes on.
        if (mode != RoomMode.Edit)
            return;
        StopGestures();
        StopGlides();
    }

    private void StopGestures() => (_isDragging, _isPinching, _velocity) = (false, false, Vector2.Zero);

    private void StopGlides()
    {
        _scrollTween?.Kill();
        _scaleTween?.Kill();
    }
}

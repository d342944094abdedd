/*
 * Moves its node by touch and keeps it where the view fits the limits. OnUpdate turns touches into
 * drags, which shift the node directly, and flings, which push the DampedBody. OnLateUpdate then
 * corrects the position, so it sees the movement made in OnUpdate. Quests steer both parts:
 * activating one can change the mode, and completing one picks the limits anew. Other code that
 * moves or resizes the view calls ScheduleCheckBounds, since in mode None the position is
 * otherwise left alone.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Viewing;

/// <summary>Lets the player drag and fling the camera's target sideways, inside limits that widen with the quests.</summary>
public sealed class Swipe(Swipe.Mode swipeMode = Swipe.Mode.None) : Component
{
    private const int ScheduledCheckFrames = 2;
    /// <summary>
    /// Squared, so it stands for a distance of 0.00001 units.
    /// </summary>
    private const float SmallestSquaredCorrection = 1e-10f;

    private Mode _swipeMode = swipeMode;
    /// <summary>
    /// Makes the next touch that ends neither fling nor stop the body, since it may have begun
    /// under the former mode.
    /// </summary>
    private bool _skipOneSwipe;
    private bool _skipBoundsCheck;
    private Vector2 _startTouchPosition;
    /// <summary>
    /// The camera size at the last bounds check; a different size now calls for a new check.
    /// </summary>
    private float _halfHeight;
    private int _checkBoundsFrames;
    private Quests? _quests;
    private WindowManager? _windowManager;

    public enum Mode
    {
        None,
        Drag,
        DragInvertedX,
        Full,
    }

    public Vector2 Force { get; init; } = new(500, 0);

    /// <summary>The least movement, in pixels, that flings.</summary>
    public float DeadZone { get; init; } = 0.5f;

    /// <summary>The view stays between its left and right edges, and the target at its y.</summary>
    public Rect CurrentLimits { get; set; } = new(-7, 0, 14, 0);

    /// <summary>The last entry whose quest is completed, or that names none, gives the current limits.</summary>
    public IReadOnlyList<SwipeLimits> AdditionalSwipeLimits { get; init; } = [];

    private DampedBody Body => field ??= Node.Require<DampedBody>();

    public Mode GetSwipeMode() => _swipeMode;

    public void SetSwipeMode(Mode mode) => (_swipeMode, _skipOneSwipe) = (mode, true);

    public void SkipBoundsCheck(bool skip) => _skipBoundsCheck = skip;

    public void ScheduleCheckBounds() => _checkBoundsFrames = ScheduledCheckFrames;

    public void Stop() => Body.Velocity = Vector2.Zero;

    public void RecalculateSwipeMode()
    {
        // Without quests or a rule, the mode and the bounds check stay as they are.
        if (_quests?.IsSwipeAllowed() is not { } rule)
            return;
        SetSwipeMode(rule == Quest.SwipeAllowed.Yes && !User.Require<MetaUI>().IsUIOpen() ? Mode.Full : Mode.None);
        SkipBoundsCheck(rule == Quest.SwipeAllowed.NoWithoutLimits);
    }

    /// <summary>The nearest point from which the view stays inside the limits; a wider view keeps to the right one.</summary>
    public Vector2 CheckBounds(Vector2 point)
    {
        if (_skipBoundsCheck || Camera.Main is not { } camera)
            return point;
        _halfHeight = camera.OrthographicSize;
        var halfWidth = _halfHeight * camera.Aspect;
        // With limits from -7 to 7 and a half width of 6, x stays within -1 and 1, so 5 becomes 1.
        // With a half width of 10 the bounds cross at 3 and -3, and the outer Min makes it -3.
        var x = MathF.Min(MathF.Max(point.X, CurrentLimits.X + halfWidth), CurrentLimits.Right - halfWidth);
        return new Vector2(x, CurrentLimits.Y);
    }

    protected override void OnWake()
    {
        User.Register(this);
        User.TryGet(out _windowManager);
        if (User.TryGet(out _quests))
        {
            _quests.OnQuestActivated += OnQuestActivated;
            _quests.OnQuestCompleted += OnQuestCompleted;
        }
        UpdateLimits();
    }

    protected override void OnUpdate()
    {
        if (_swipeMode == Mode.None || _windowManager is { IsAnyOpen: true })
            Stop();
        else if (InputWrapper.TouchCount > 0)
            ProcessTouch(InputWrapper.GetTouch(0));
    }

    protected override void OnLateUpdate()
    {
        var isSizeKnown = Camera.Main is not { } camera || Maths.Approximately(camera.OrthographicSize, _halfHeight);
        // In the other modes the position is checked on every frame.
        if (_swipeMode == Mode.None && isSizeKnown && _checkBoundsFrames <= 0)
            return;
        _checkBoundsFrames = Math.Max(0, _checkBoundsFrames - 1);

        var limited = CheckBounds(Node.WorldPosition);
        // Rounding alone must not count as a correction, or it would stop a fling.
        if (Vector2.DistanceSquared(limited, Node.WorldPosition) < SmallestSquaredCorrection)
            return;
        Node.WorldPosition = limited;
        // Otherwise the body would go on pushing against the edge.
        Stop();
    }

    protected override void OnDestroy()
    {
        User.Unregister(this);
        _quests?.OnQuestActivated -= OnQuestActivated;
        _quests?.OnQuestCompleted -= OnQuestCompleted;
    }

    // After a smooth move, the camera asks for this when it has stopped.
    private void OnQuestActivated(Quest quest)
    {
        if (quest.NeedSetCameraPosition != Quest.CameraMovement.Smooth)
            RecalculateSwipeMode();
    }

    private void OnQuestCompleted(Quest quest) => UpdateLimits();

    /// <summary>
    /// The order of the list decides, not the order of completion. If no entry applies, the limits
    /// stay as they are.
    /// </summary>
    private void UpdateLimits() => CurrentLimits = AdditionalSwipeLimits
        .LastOrDefault(entry => entry.Quest.Length == 0 || (_quests?.IsCompleted(entry.Quest) ?? false))?.Limits ?? CurrentLimits;

    private void ProcessTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _startTouchPosition = touch.Position;
                break;
            case TouchPhase.Moved:
                // Moves along with the finger, so Ended measures only what came after the last
                // move. A drag from 100 to 300 that is released at rest gives 0 and doesn't fling.
                _startTouchPosition = touch.Position;
                // The target goes against the finger, so the scene seems to follow it;
                // DragInvertedX turns this round.
                Drag(_swipeMode == Mode.DragInvertedX ? touch.Delta.X : -touch.Delta.X);
                break;
            case TouchPhase.Ended when _skipOneSwipe:
                _skipOneSwipe = false;
                break;
            case TouchPhase.Ended:
                Fling(touch.Position.X - _startTouchPosition.X + touch.ReleaseDelta.X);
                break;
        }
    }

    private void Drag(float pixels)
    {
        if (Camera.Main is { } camera)
            Node.WorldPosition += new Vector2(pixels / camera.PixelsPerUnit, 0);
    }

    private void Fling(float pixels)
    {
        if (MathF.Abs(pixels) < DeadZone || _swipeMode != Mode.Full)
        {
            Stop();
            return;
        }

        // A finger moving right sends the view left.
        var direction = pixels > 0 ? -1 : 1;
        // A body already moving this way is stopped first, so repeated flings don't add up. A body
        // at rest counts as moving right.
        if (direction == (Body.Velocity.X >= 0 ? 1 : -1))
            Stop();
        Body.AddForce(direction * Force);
    }

    public sealed record SwipeLimits
    {
        public string Quest { get; init; } = "";

        public Rect Limits { get; init; } = new(-2, 0, 4, 0);
    }
}

/*
 * Fits the orthographic size to the screen's aspect, and moves the node when a quest is activated.
 * The follow camera is found on waking, and each update refits it if the aspect has changed. After
 * a quest's move, OnCameraStopped lets Swipe decide again whether the player may drag, and check
 * its limits. Save and Restore carry the position and size through app state, so they outlast this
 * component.
 */
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Locations.Viewing;

/// <summary>Sizes a location's camera and moves it for quests. It sits on the node that the camera usually follows.</summary>
public sealed class CameraController : Component
{
    public const float UsualSize = 6.45f;
    public const float UsualMaxVisibleWidth = 28.65f;

    private FollowCamera? _follow;
    private Quests? _quests;
    private Swipe? _swipe;
    /// <summary>
    /// The aspect last fitted. While it is unchanged FitToScreen does nothing, which lets a
    /// restored size stand.
    /// </summary>
    private float _sizedForAspect;

    /// <summary>A saved size was restored; the number is that size over <see cref="DefaultSize"/>.</summary>
    public event Action<float>? OnCameraSizeChange;

    public IReadOnlyList<AspectSize> Sizes { get; init; } = [];

    /// <summary>In world units.</summary>
    public float MaxVisibleWidth { get; init; } = UsualMaxVisibleWidth;

    public Vector2 Damping { get; init; } = Vector2.One;

    public float DefaultSize { get; private set; }

    public Node? DefaultCameraTarget { get; private set; }

    private static SavedView Saved => App.State<SavedView>();

    /// <summary>The size of the entry with the greatest least aspect that this aspect reaches.</summary>
    public float GetSize(float aspect) =>
        Sizes.Where(entry => entry.MinAspect <= aspect).MaxBy(entry => entry.MinAspect)?.Size ?? UsualSize;

    public void SetFollowTarget(Node? target) => _follow?.Target = target;

    public void ResetFollowTarget() => SetFollowTarget(DefaultCameraTarget);

    public Vector2 CheckBounds(Vector2 point) => _swipe?.CheckBounds(point) ?? point;

    /// <summary>Remembers the view for <see cref="Restore"/>, across scenes.</summary>
    public void Save() => (Saved.Position, Saved.Size) = (Node.WorldPosition, _follow?.Camera.OrthographicSize ?? 0);

    public void Restore()
    {
        if (Saved.Position is not { } position)
            return;
        // A saved view is used once; a second Restore without a new Save does nothing.
        Saved.Position = null;
        Node.WorldPosition = position;
        if (_follow is null)
            return;
        // Save stores 0 when it has no follow camera, and the default size then takes its place.
        _follow.Camera.OrthographicSize = Saved.Size > 0 ? Saved.Size : DefaultSize;
        OnCameraSizeChange?.Invoke(_follow.Camera.OrthographicSize / DefaultSize);
    }

    protected override void OnWake()
    {
        User.Register(this);
        _follow = Node.Scene?.Roots.Select(root => root.GetInChildren<FollowCamera>(includeInactive: true))
            .FirstOrDefault(follow => follow is not null);
        DefaultCameraTarget = _follow?.Target;
        FitToScreen();
    }

    protected override void OnStart()
    {
        // Looked up here and not in OnWake, because Swipe registers itself in its own OnWake.
        User.TryGet(out _swipe);
        if (User.TryGet(out _quests))
            _quests.OnQuestActivated += OnQuestActivated;
    }

    protected override void OnUpdate() => FitToScreen();

    protected override void OnDestroy()
    {
        User.Unregister(this);
        _quests?.OnQuestActivated -= OnQuestActivated;
    }

    private void FitToScreen()
    {
        if (_follow?.Camera is not { } camera || camera.Aspect == _sizedForAspect)
            return;
        _sizedForAspect = camera.Aspect;
        // The view is 2 * size * aspect wide, so the second term caps its width. With the usual
        // values an aspect of 2.4 gives min(6.45, 5.97) = 5.97, while 16:9 keeps 6.45.
        camera.OrthographicSize = DefaultSize = MathF.Min(GetSize(camera.Aspect), MaxVisibleWidth * 0.5f / camera.Aspect);
        _swipe?.ScheduleCheckBounds();
    }

    private void OnQuestActivated(Quest quest)
    {
        // The point is limited first, so that Swipe doesn't pull the node back afterwards. Without
        // a Swipe it is used as it is.
        if (quest.NeedSetCameraPosition != Quest.CameraMovement.None)
            Node.WorldPosition = CheckBounds(quest.CameraPosition);
        if (_follow is null)
        {
            OnCameraStopped();
            return;
        }

        // Only an instant move drops the damping; the next quest of another kind brings it back.
        _follow.Damping = quest.NeedSetCameraPosition == Quest.CameraMovement.Instant ? Vector2.Zero : Damping;
        // Swiping is reconsidered only after the damping time, so the player can't drag while the
        // camera is still catching up.
        this.CallAfter(_follow.MaxDampTime, OnCameraStopped);
    }

    private void OnCameraStopped()
    {
        _swipe?.RecalculateSwipeMode();
        _swipe?.ScheduleCheckBounds();
    }

    /// <summary>Half the view's height, in world units, for screens at least this wide for their height.</summary>
    public sealed record AspectSize(float MinAspect, float Size = UsualSize);

    private sealed class SavedView
    {
        public Vector2? Position { get; set; }
        public float Size { get; set; }
    }
}

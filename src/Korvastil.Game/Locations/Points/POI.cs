using Korvastil.Engine.Input;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Steps;
using Korvastil.Game.Locations.Viewing;
using Korvastil.Game.Locations.Zooms;

namespace Korvastil.Game.Locations.Points;

/// <summary>
/// A point of interest: something to tap beside the quest line, which answers with a zoom or an animation and pays once.
/// Its node's name is unique over all locations. It can be tapped while its collider is on.
/// </summary>
public sealed class POI : Component, IPointerDownHandler
{
    private const float EffectAfterZoomDelay = 0.1f;

    private Quests? _quests;
    private ZoomController? _zoomController;
    private DialogueController? _dialogueController;
    private QuestStatus? _status;
    private AnimationEndHandler? _handler;
    private bool _isWaitingForZoom;

    /// <summary>A tap has been accepted.</summary>
    public event Action? OnClick;

    public enum Mode
    {
        SingleUse,
        Reusable,
    }

    public Mode UseMode { get; init; }
    public RewardModel? Reward { get; init; }
    public IReadOnlyList<Node> EnableOnClick { get; init; } = [];
    public IReadOnlyList<Node> DisableOnClick { get; init; } = [];

    /// <summary>Switched on at the finish, and on every later visit.</summary>
    public IReadOnlyList<Node> EnableAfterAnimation { get; init; } = [];

    public IReadOnlyList<Node> DisableAfterAnimation { get; init; } = [];

    /// <summary>Switched on at the finish only.</summary>
    public IReadOnlyList<Node> EnableAfterAnimationOnce { get; init; } = [];

    /// <summary>Shown while the point can be tapped and has its reward still to give.</summary>
    public IReadOnlyList<Node> ActiveWithCollider { get; init; } = [];

    public bool KeepAnimationVisible { get; init; }

    /// <summary>Seconds from the tap to the finish, when there is neither a zoom nor an animation.</summary>
    public float AutoEndDelay { get; init; } = 1;

    public string OnTouchTrigger { get; init; } = "";
    public string SoundName { get; init; } = "";
    public string ZoomToActivate { get; init; } = "";
    public string CutsceneToShow { get; init; } = "";

    public bool IsCompleted => Status?.Current == QuestStatus.Status.Completed;

    public bool IsEnabled => Collider is { Enabled: true };

    private QuestStatus? Status => _status ??= _quests?.GetPOIStatus(Name);

    private Collider? Collider => Node.Get<Collider>();

    private bool IsBlocked =>
        _quests is { POIForbidden: true } || (_zoomController?.IsAnyZoomVisible() ?? false)
        || _dialogueController is { IsActive: true };

    /// <summary>Works out whether the point can be tapped now.</summary>
    public bool UpdateColliderState()
    {
        if (Collider is not { } collider)
            return false;
        collider.Enabled = UseMode == Mode.Reusable || !IsCompleted;
        if (collider.Enabled)
            Node.Get<ColliderStateChanger>()?.Check(onlyCheck: false);
        SetTappable(collider.Enabled && !IsBlocked);
        return collider.Enabled;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Status is null || !UpdateColliderState())
            return;
        SetTappable(false);
        EnableOnClick.SetActive(true);
        DisableOnClick.SetActive(false);

        if (!string.IsNullOrWhiteSpace(ZoomToActivate) && _zoomController is not null)
        {
            _isWaitingForZoom = true;
            _zoomController.OpenZoom(ZoomToActivate);
        }
        else if (_handler is null || !_handler.Play())
        {
            this.CallAfter(AutoEndDelay, OnAnimationEnd);
        }
        OnClick?.Invoke();
    }

    /// <summary>
    /// The finish. Even a single-use point can reach it twice, as a quest event revives its collider meanwhile.
    /// </summary>
    public void OnAnimationEnd()
    {
        if (!IsCompleted && Reward is { } reward)
        {
            FlyToHud(reward);
            reward.ApplyReward(ResourceConstants.POI);
        }
        Status?.ChangeStatus(QuestStatus.Status.Completed);
        _quests?.Save();
        UpdateColliderState();
        if (User.TryGet<Swipe>(out var swipe))
            swipe.RecalculateSwipeMode();
        if (OnTouchTrigger.Length > 0)
            _quests?.OnQuestTrigger(OnTouchTrigger);

        EnableAfterAnimationOnce.SetActive(true);
        ShowFinished();
    }

    protected override void OnStart()
    {
        if (User.TryGet(out _quests))
        {
            _quests.OnQuestCompleted += OnQuestChanged;
            _quests.OnQuestActivated += OnQuestChanged;
        }
        if (User.TryGet(out _zoomController))
        {
            _zoomController.OnZoomVisible += OnZoomVisible;
            _zoomController.OnZoomInvisible += OnZoomInvisible;
        }

        // The quest that a dialogue ends is completed while the dialogue still counts as active.
        if (User.TryGet(out _dialogueController))
            _dialogueController.OnDialogueUpdated += OnDialogueUpdated;
        UpdateColliderState();

        _handler = Node.GetInChildren<AnimationEndHandler>(includeInactive: true);
        _handler?.OnAnimationEnded += OnAnimationEnd;
        if (IsCompleted)
            ShowFinished();
    }

    protected override void OnDestroy()
    {
        _quests?.OnQuestCompleted -= OnQuestChanged;
        _quests?.OnQuestActivated -= OnQuestChanged;
        _zoomController?.OnZoomVisible -= OnZoomVisible;
        _zoomController?.OnZoomInvisible -= OnZoomInvisible;
        _dialogueController?.OnDialogueUpdated -= OnDialogueUpdated;
    }

    private void OnQuestChanged(Quest quest) => UpdateColliderState();

    private void OnDialogueUpdated() => UpdateColliderState();

    private void OnZoomVisible(Zoom zoom) => UpdateColliderState();

    private void OnZoomInvisible(Zoom zoom)
    {
        if (_isWaitingForZoom && zoom.Name == ZoomToActivate)
        {
            _isWaitingForZoom = false;
            this.CallAfter(EffectAfterZoomDelay, OnAnimationEnd);
        }
        else
        {
            UpdateColliderState();
        }
    }

    private void SetTappable(bool tappable)
    {
        Collider?.Enabled = tappable;
        ActiveWithCollider.SetActive(tappable && !IsCompleted);
    }

    private void ShowFinished()
    {
        _handler?.Node.Active = KeepAnimationVisible;
        EnableAfterAnimation.SetActive(true);
        DisableAfterAnimation.SetActive(false);
    }

    private void FlyToHud(RewardModel reward)
    {
        if (reward.Amount <= 0 || !reward.TryGetCurrencyType(out var currency))
            return;
        Bus.Send(CustomEventType.ResourceFlyToHud, new ResourceFlyMessage
        {
            Currency = currency,
            Reward = reward,
            SourceWorldPosition = Collider?.Bounds.Center ?? Node.WorldPosition,
            SourceCamera = Camera.Main,
        });
    }
}

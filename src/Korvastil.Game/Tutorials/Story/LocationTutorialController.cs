/*
 * Turns quest events into one tutorial step at a time. BeginStep shows a binding's ordinary step,
 * or else the masked one; OnUpdate then follows the moving target and watches touches and time to
 * decide when to call Escalate. EndStep closes the step on a tap on the target, the completion of
 * the quest, a currency change that makes the hint pointless, a failed escalation or the end of
 * the scene. _activeBinding is set only while a step runs, and the handlers check it.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Points;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Zones;
using Korvastil.Game.Tutorials.Visuals;

namespace Korvastil.Game.Tutorials.Story;

/// <summary>Points at the target of a bound quest, and masks everything else if the player hesitates or taps elsewhere.</summary>
public sealed class LocationTutorialController : Component
{
    private Quests? _quests;
    private TutorialManager? _tutorial;
    private LocationTutorialBinding? _activeBinding;
    /// <summary>
    /// Also true when the ordinary step couldn't be shown and the masked one was tried from the
    /// start.
    /// </summary>
    private bool _escalated;
    /// <summary>
    /// The player has touched the target, so neither time nor later touches escalate this step.
    /// </summary>
    private bool _engaged;
    private float _hesitationTimer;
    private long _stepStartedFrame;
    private POI? _targetPoi;
    private Vector2? _targetPoint;

    public IReadOnlyList<LocationTutorialBinding> Bindings { get; init; } = [];

    public float HesitationSeconds { get; init; } = 3;

    /// <summary>
    /// Converts sizes of the overlay's layout to screen pixels by width: a screen half as wide as
    /// the reference gives 0.5.
    /// </summary>
    private static float CanvasScaleFactor => Screen.Size.X / TutorialOverlay.ReferenceResolution.X;

    protected override void OnStart()
    {
        // Without both services nothing is subscribed, so no step begins.
        if (!User.TryGet(out _quests) || !User.TryGet(out _tutorial))
            return;
        _quests.OnQuestActivated += OnQuestActivated;
        _quests.OnQuestCompleted += OnQuestCompleted;
        this.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
    }

    protected override void OnUpdate()
    {
        if (_activeBinding is not { } binding)
            return;
        FollowTarget(binding);
        // A touch in the frame that started the step can't be an answer to it, so judging begins a
        // frame later.
        if (_escalated || _engaged || binding.MaskedSettings is null || Time.Frame <= _stepStartedFrame)
            return;

        if (InputWrapper.ClickOrTouchPoint is { } touch)
        {
            // A touch on the target stops the timer for the rest of the step, and one elsewhere
            // escalates without waiting for it.
            _engaged = IsOnTarget(binding, touch);
            if (!_engaged)
                Escalate(binding);
            return;
        }
        _hesitationTimer += Time.Delta;
        if (_hesitationTimer >= HesitationSeconds)
            Escalate(binding);
    }

    protected override void OnDestroy()
    {
        _quests?.OnQuestActivated -= OnQuestActivated;
        _quests?.OnQuestCompleted -= OnQuestCompleted;
        if (_activeBinding is { } binding)
            EndStep(binding.CompleteOnSceneExit);
    }

    private static Vector2? TargetPoint(LocationTutorialBinding binding)
    {
        // A HUD target that isn't found gives null and doesn't fall back to the world target.
        if (binding.HudTarget != HUDPanelItemType.None)
            return HudTargetRequestMessage.Ask(binding.HudTarget) is { Found: true } item ? item.ScreenPosition : null;
        return binding.WorldTarget.Exists() ? Camera.Main?.WorldToScreen(binding.WorldTarget.WorldPosition) : null;
    }

    /// <summary>
    /// The area is the step's hole with its padding on both sides, in screen pixels. A hole of 100
    /// by 80 with a padding of 10 at a scale of 0.5 gives 60 by 50 around the target.
    /// </summary>
    private static bool IsOnTarget(LocationTutorialBinding binding, Vector2 touch) =>
        binding.Settings is { } step && TargetPoint(binding) is { } target
        && Rect.FromCenter(target, (step.HoleSize + new Vector2(2 * step.HolePadding)) * CanvasScaleFactor).Contains(touch);

    // A hint about a shortage has nothing to say once the player can pay.
    private static bool IsPointless(LocationTutorialBinding binding) =>
        binding is { WhileShortOfPrice: true, Quest: { } quest } && TouchZone.IsAffordable(quest);

    private void OnQuestActivated(Quest quest)
    {
        // A quest activated while a step runs is passed over, not queued.
        if (_activeBinding is null && Bindings.FirstOrDefault(binding => binding.Quest == quest) is { } bound && !IsPointless(bound))
            BeginStep(bound);
    }

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        if (_activeBinding is { Quest: { } quest } binding && quest.ActionPriceCurrency == change.Currency && IsPointless(binding))
            EndStep(markComplete: true);
    }

    private void OnQuestCompleted(Quest quest)
    {
        if (_activeBinding?.Quest == quest)
            EndStep(markComplete: true);
    }

    private void OnTargetTapped() => EndStep(markComplete: true);

    private void BeginStep(LocationTutorialBinding binding)
    {
        _engaged = false;
        _hesitationTimer = 0;
        _stepStartedFrame = Time.Frame;
        _escalated = !ShowStep(binding, binding.Settings, replace: false);
        // If neither step can be shown, _activeBinding stays null and the next quest is free to
        // start one.
        if (_escalated && !ShowStep(binding, binding.MaskedSettings, replace: false))
            return;

        _activeBinding = binding;
        _targetPoi = binding.WorldTarget.OrNull()?.GetInParents<POI>();
        // A binding without a POI gets no tap event, so its step relies on the other ways to end.
        _targetPoi?.OnClick += OnTargetTapped;
    }

    private bool ShowStep(LocationTutorialBinding binding, TutorialSettings? settings, bool replace)
    {
        // Points that were sent for a completed step would be left waiting for some other step.
        if (settings is null || _tutorial is null || _tutorial.IsCompleted(settings.Place, settings.Id))
            return false;
        // A masked step lets touches through only at its target, so it must find the target once it shows.
        _targetPoint = null;
        // Passes a function rather than a point, so the position can be worked out anew as the
        // target moves.
        TutorialTargetPointsMessage.SendFollowing(
            () => TargetPoint(binding) is { } point ? TutorialTargetPointsMessage.ArrowAt(point) : null);
        return replace ? _tutorial.Replace(settings) : _tutorial.Show(settings);
    }

    private void Escalate(LocationTutorialBinding binding)
    {
        _escalated = true;
        // A masked step that can't be shown, for example because it is already completed, ends the
        // whole step.
        if (!ShowStep(binding, binding.MaskedSettings, replace: true))
            EndStep(markComplete: true);
    }

    // The camera glides to each new quest, and the player may swipe. A HUD item may be hidden for a while.
    private void FollowTarget(LocationTutorialBinding binding)
    {
        var point = TargetPoint(binding);
        if (point == _targetPoint)
            return;
        // A lost target is remembered as null, so its return counts as a change and refreshes the
        // step even at the same point.
        _targetPoint = point;
        if (point is not null)
            _tutorial?.RefreshTargets();
    }

    private void EndStep(bool markComplete)
    {
        // The state is cleared before the step is hidden, so a handler that runs during the hiding
        // finds no active step.
        _targetPoi?.OnClick -= OnTargetTapped;
        _targetPoi = null;
        _activeBinding = null;
        _tutorial?.HideActive(markComplete);
    }
}

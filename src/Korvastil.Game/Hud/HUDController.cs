/*
 * Fills the scene's containers with the items configured for its state, then keeps their
 * visibility in step with quest progress. Start runs in order: listen, take over the tutorial's
 * block, build, and test the unlock rules. Afterwards bus messages drive fading and input through
 * the opacity group, and answer requests for an item's place. Show and hide messages carry a
 * state, and a controller ignores those for another state.
 */
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Tutorials;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Hud;

/// <summary>Builds a scene's HUD from the configuration, and unlocks, fades and blocks it.</summary>
public sealed class HUDController : Component
{
    /// <summary>
    /// A type listed twice leaves both nodes in the HUD, but the later one replaces the earlier
    /// here, so unlock rules and target requests reach just that one.
    /// </summary>
    private readonly OrderedDictionary<HUDPanelItemType, HUDElement> _elements = [];
    private readonly Subscriptions _listeners = new();
    private readonly TweenSlot _fade = new();
    private Quests? _quests;
    /// <summary>
    /// Lets several quests completed in one frame share a single delayed pass.
    /// </summary>
    private bool _isGuardedRefreshPending;

    public required HUDState State { get; init; }

    /// <summary>The items of a container that is missing here are left out.</summary>
    public required IReadOnlyDictionary<ContainerHudType, Node> Containers { get; init; }

    /// <summary>Seconds of a fade.</summary>
    public float Duration { get; init; } = 0.25f;

    private static HUDElementFactory Factory => User.Require<HUDElementFactory>();

    private OpacityGroup? CanvasGroup => Node.Get<OpacityGroup>();

    public void AddEventListeners()
    {
        // Clearing first means that a second call does not make each message handled twice.
        RemoveEventListeners();
        _listeners.Listen<HUDState>(CustomEventType.HideHUD, Hide);
        _listeners.Listen<HUDState>(CustomEventType.ShowHUD, Show);
        _listeners.Listen<HudTargetRequestMessage>(CustomEventType.HudTargetRequest, AnswerTargetRequest);
        _listeners.Listen<TutorialHudInteractableMessage>(CustomEventType.TutorialHudInteractable, OnTutorialInteractable);
    }

    public void RemoveEventListeners() => _listeners.Dispose();

    protected override void OnStart()
    {
        if (CanvasGroup is null)
            Log.Error($"HUDController [{Name}]: CanvasGroup component is required on the same object");
        AddEventListeners();
        // A tutorial may have blocked the HUD before this controller began to listen, so the
        // present state is read once; later changes come by message.
        SetInteractable(TutorialManager.Instance is not { IsHudBlocked: true });
        Build();
        if (User.TryGet(out _quests))
            _quests.OnQuestCompleted += OnQuestCompleted;
        RefreshUnlocks(includeGuarded: true);
    }

    protected override void OnDestroy()
    {
        RemoveEventListeners();
        _quests?.OnQuestCompleted -= OnQuestCompleted;
        _fade.Kill();
    }

    private void Build()
    {
        // The factory logs a missing configuration when it is made, so here the HUD is just left
        // empty.
        if (Factory.Config is not { } config)
            return;
        if (config.GetSettings(State) is not { } settings)
        {
            Log.Error($"HUDController [{Name}]: HUDSettings for state {State} not found. Check HUDGeneralConfig.");
            return;
        }

        // Steps through the enum by value, so a new container must come between TopLeft and
        // ENDOFLIST to be filled. A place without a node is skipped, and one without a list gets
        // no items.
        for (var place = ContainerHudType.TopLeft; place < ContainerHudType.ENDOFLIST; place++)
        {
            if (Containers.TryGetValue(place, out var container))
                Fill(container, settings.GetList(place) ?? []);
        }
    }

    private void Fill(Node container, IReadOnlyList<HUDPanelItemType> items)
    {
        foreach (var type in items)
        {
            if (Factory.Place(type, container, Node, State) is { } element)
                _elements[type] = element;
            else
                Log.Warning($"HUDController [{Name}]: prefab for type '{type}' not found in HUDElementsConfig");
        }
    }

    private void OnQuestCompleted(Quest quest)
    {
        // Ordinary rules are applied at once. Guarded ones wait a frame, because the same quest
        // may be about to start a scene change that is not yet visible here.
        RefreshUnlocks(includeGuarded: false);
        if (!_isGuardedRefreshPending)
            RefreshGuardedUnlocks().Forget();
    }

    private async FrameTask RefreshGuardedUnlocks()
    {
        _isGuardedRefreshPending = true;
        await Wait.NextFrame(Lifetime);
        _isGuardedRefreshPending = false;
        // If the scene is now being left, guarded items keep the visibility they had. Without a
        // state machine there is no transition to wait for, so they are refreshed.
        if (!User.TryGet<StateMachineScene>(out var machine) || !machine.IsTransitioning)
            RefreshUnlocks(includeGuarded: true);
    }

    private void RefreshUnlocks(bool includeGuarded)
    {
        if (Factory.Config?.UnlockConfig is not { } unlocks)
            return;
        var progress = User.Require<LocationProgressService>();
        foreach (var (type, element) in _elements)
        {
            // An item without a rule for this state is left as it was built. A guarded rule is
            // skipped unless this pass includes it.
            if (!unlocks.TryGetRule(type, State, out var rule) || (rule.NotWhileLeavingScene && !includeGuarded))
                continue;
            var isUnlocked = rule.IsUnlocked(progress) && User.Require<ConditionService>().IsSatisfied(rule.Condition);
            // An item about to appear is redrawn first, so it does not show values from before it
            // was hidden.
            if (isUnlocked && !element.Node.Active)
                element.UpdateView();
            element.Node.Active = isUnlocked;
        }
    }

    private void Hide(HUDState state)
    {
        if (state == State)
            Animate(targetAlpha: 0, interactable: false);
    }

    private void Show(HUDState state)
    {
        if (state == State)
            Animate(targetAlpha: 1, interactable: true);
    }

    private void Animate(float targetAlpha, bool interactable)
    {
        if (CanvasGroup is not { } group)
            return;
        var fade = _fade.Set(group.TweenAlpha(targetAlpha, Duration).WithEase(Ease.OutCubic));
        // Input returns as soon as a show begins, but a hide takes it away only when the fade
        // ends, 0.25 seconds later by default.
        if (interactable)
            SetInteractable(true);
        else
            fade.OnComplete(() => SetInteractable(false));
    }

    private void OnTutorialInteractable(TutorialHudInteractableMessage message) => SetInteractable(message.Interactable);

    private void SetInteractable(bool interactable)
    {
        if (CanvasGroup is { } group)
            group.Interactable = group.CatchesInput = interactable;
    }

    private void AnswerTargetRequest(HudTargetRequestMessage request)
    {
        // The first answer stands, and a hidden item gives none, so the asker can tell that there
        // is nothing on screen to point at.
        if (request.Found || !_elements.TryGetValue(request.ItemType, out var element) || !element.Node.IsActive)
            return;
        // The item may have been built or revealed in this very frame.
        AutoLayout.RebuildChanged();
        request.AnswerWith(element);
    }
}

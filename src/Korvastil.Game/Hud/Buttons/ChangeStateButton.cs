/*
 * Switches the scene's state when pressed; the item type picks the state and whether the button
 * also takes in flying merge items. OnStart looks up the services before the base class starts and
 * before the marker is first drawn, because the marker depends on them. After that, currency
 * messages redraw the marker.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Hud.Buttons;

/// <summary>Leads to the board, the video, the location or the room, whichever its item type names.</summary>
public sealed class ChangeStateButton(HUDPanelItemType itemType) : HUDElement, IButton
{
    /// <summary>Completes the quest that sends the player to the board.</summary>
    public const string TutorialPlayTrigger = "tutorial_quest_1_completed";

    private StateMachineScene? _stateMachineScene;
    private Quests? _quests;
    private EconomicManager? _economicManager;
    private ActiveQuestPriceTracker? _activeQuestPriceTracker;
    private ResourceFlyAnimator? _rewardFlyAnimator;

    public required Button Button { get; init; }

    /// <summary>Shown while the player can pay for a quest.</summary>
    public Node? QuestMarker { get; init; }

    public override HUDPanelItemType ItemType => itemType;

    /// <summary>
    /// An absent manager or tracker hides the marker: the comparison with true turns a null answer
    /// into false.
    /// </summary>
    public override void UpdateView() =>
        QuestMarker?.Active = _economicManager is not null && _activeQuestPriceTracker?.CanAffordAny(_economicManager) == true;

    public void OnBuild()
    {
        _stateMachineScene = User.Get<StateMachineScene>();
        User.TryGet(out _quests);
        User.TryGet(out _economicManager);
        User.TryGet(out _activeQuestPriceTracker);
    }

    public void OnClick()
    {
        // The trigger goes out on each press of the board button, before the state change begins.
        // The button itself doesn't check how far the quest has come.
        if (itemType == HUDPanelItemType.ChangeStateToMerge)
            _quests?.OnQuestTrigger(TutorialPlayTrigger);
        // Stays null for another item type or without a state machine, and then no state change
        // follows.
        var change = itemType switch
        {
            HUDPanelItemType.ChangeStateToMerge => _stateMachineScene?.ChangeState<MergeState>(),
            HUDPanelItemType.ChangeStateToVideo => _stateMachineScene?.ChangeState<VideoState>(),
            HUDPanelItemType.ChangeStateToLocation => _stateMachineScene?.ChangeState<LocationState>(),
            HUDPanelItemType.ChangeStateToRoom => _stateMachineScene?.ChangeState<RoomState>(),
            _ => null,
        };
        change?.Forget();
    }

    public void AddEventListeners() => Button.Clicked += OnClick;

    public void RemoveEventListeners() => Button.Clicked -= OnClick;

    protected override void OnStart()
    {
        OnBuild();
        base.OnStart();
        UpdateView();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        AddEventListeners();
        // The message's currency isn't checked, so a change in any of them redraws the marker.
        Subscriptions.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, _ => UpdateView());
        Subscriptions.Listen<ResourceFlyMessage>(CustomEventType.ResourceFlyToHud, FlyRewardIn);
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        RemoveEventListeners();
        _rewardFlyAnimator?.Stop();
    }

    private void FlyRewardIn(ResourceFlyMessage flight)
    {
        // Only the board button takes flights, and only those that carry a merge item. Currency
        // counters take the flights with no reward or a currency reward.
        if (itemType != HUDPanelItemType.ChangeStateToMerge || flight.Reward is not { Type: RewardType.MergeItem } reward)
            return;
        // Made on the first accepted flight and kept for later ones, so the clean-up has to allow
        // for null.
        _rewardFlyAnimator ??= new ResourceFlyAnimator(FlyConfig, HUDRoot);
        _rewardFlyAnimator.PlayFlyAsync(flight.SourceWorldPosition, flight.SourceCamera, FlightTargetPosition, reward.GetIcon())
            .Forget();
    }
}

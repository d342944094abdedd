using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud;

namespace Korvastil.Game.Events.Center;

/// <summary>A button for each event that is on, or that owes a reward. It scrolls when there are many.</summary>
public sealed class HUDPanelItemEventContainer : HUDElement
{
    private readonly List<EventCoreButton> _eventButtons = [];

    public required GridLayout Content { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Hints that more buttons lie below.</summary>
    public Node? ScrollArrow { get; init; }

    public int MaxVisibleItems { get; init; } = 3;

    /// <summary>The normalised position at or below which it counts as scrolled to the bottom.</summary>
    public float ScrollBottomThreshold { get; init; } = 0.02f;

    public override HUDPanelItemType ItemType => HUDPanelItemType.EventCenterContainer;

    public IReadOnlyList<EventCoreButton> EventButtons => _eventButtons;

    private bool HasOverflow => _eventButtons.Count > MaxVisibleItems;

    public override void UpdateView()
    {
        if (User.Get<EventCenter>() is not { HudButtonPrefab: { } template } center)
            return;

        Content.Node.DestroyAllChildren();
        _eventButtons.Clear();
        foreach (var config in center.GetHudDisplayEvents())
        {
            var button = template.Create(Content.Node).Named(config.Name);
            button.Emblem.Sprite = config.Icon;
            button.SetNewMarker(center.HasUnclaimedReachedReward(config));
            button.Button.Clicked += () => User.Require<WindowManager>().Open(new EventCenterMainIntent(config));
            _eventButtons.Add(button);
        }

        FitToButtons();
        ScrollRect.Enabled = HasOverflow;
        ScrollRect.VerticalNormalizedPosition = 1;
        UpdateArrow();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ScrollRect.ValueChanged += _ => UpdateArrow();
        UpdateView();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<EventStatusChangedMessage>(CustomEventType.EventStatusChanged, _ => UpdateView());
        Subscriptions.Listen<EventRewardsClaimedMessage>(CustomEventType.EventRewardsClaimed, _ => UpdateView());
        Subscriptions.Listen<EventRewardStageReachedMessage>(CustomEventType.EventRewardStageReached, _ => UpdateView());
        Subscriptions.Listen<EventRewardReadyMessage>(CustomEventType.EventRewardReady, _ => UpdateView());
    }

    // Beside the board there is the height of one button only, so the visible ones stand abreast.
    private void FitToButtons()
    {
        var visible = Math.Clamp(_eventButtons.Count, 1, MaxVisibleItems);
        var (columns, rows) = State == HUDState.Core ? (visible, 1) : (1, visible);
        Content.Columns = columns;
        Node.Size = Content.CellSize * new Vector2(columns, rows);
    }

    private void UpdateArrow() =>
        ScrollArrow?.Active = HasOverflow && ScrollRect.VerticalNormalizedPosition > ScrollBottomThreshold;
}

/*
 * Switches the event centre page between a Play button and a countdown, according to the event's
 * status. Init stores the event name, registers for ticks and calls Refresh, which sets every
 * visible state from the current status. While the event is unavailable, each tick updates the
 * clock, and once it runs out asks the event centre to check its events and refreshes again.
 * Closing the game window also triggers a refresh.
 */
using Korvastil.Game.Events.Center;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Events.Daily2048;

/// <summary>The game's page in the event centre: Play while the event is active, and otherwise the time until it is.</summary>
public sealed class Daily2048SubScreen : EventCenterItemBig, ITickable
{
    // The captions beside the prize: what today's game may win, and that the last one was won.
    public const string CHANCE_RECEIVE_TERM = "EventCenter/Daily2048/ChanceToWin";
    public const string AWARD_RECEIVED_TERM = "EventCenter/Daily2048/Collected";

    private string _eventName = "";
    /// <summary>
    /// Refresh sets this to the opposite of availability. Ticks do nothing while it is false.
    /// </summary>
    private bool _waitingForAvailability;
    /// <summary>
    /// Guards against recursion: UpdateTimer calls Refresh, which may call UpdateTimer again.
    /// </summary>
    private bool _isEvaluating;

    public required Button PlayButton { get; init; }
    public required Label MaxRewardText { get; init; }
    public required Label MaxRewardTitle { get; init; }
    public required Image RewardIcon { get; init; }
    public required Node RewardGlow { get; init; }
    public required Node RewardCheckmark { get; init; }
    public required Node TimerContainer { get; init; }
    public required Label Timer { get; init; }

    private static Event2048DailyLogic DailyLogic => User.Require<Event2048DailyLogic>();

    public override void Init(EventConfig eventConfig)
    {
        base.Init(eventConfig);
        // The name must be stored before Refresh, which looks up the status by it.
        _eventName = eventConfig.Name;
        // With no level rewards the sprite is null.
        RewardIcon.Sprite = DailyLogic.Config.LevelRewards.FirstOrDefault()?.GetIcon();
        User.Require<Tickable>().Register(this);
        Refresh();
    }

    public void Tick()
    {
        if (_waitingForAvailability)
            UpdateTimer();
    }

    protected override void OnWake()
    {
        PlayButton.Clicked += StartGame;
        this.Listen<WindowClosedMessage>(CustomEventType.WindowClosed, OnWindowClosed);
    }

    protected override void OnDestroy()
    {
        // TryGet lets the page be torn down even when the ticker is no longer registered.
        if (User.TryGet<Tickable>(out var ticker))
            ticker.UnRegister(this);
    }

    private void OnWindowClosed(WindowClosedMessage message)
    {
        if (message.WindowType == WindowType.Daily2048Game)
            Refresh();
    }

    private void Refresh()
    {
        var isAvailable = EventCenter.GetStatus(_eventName) == EventStatus.Active;
        _waitingForAvailability = !isAvailable;
        TimerContainer.Active = !isAvailable;
        PlayButton.Node.Active = PlayButton.Interactable = isAvailable;
        // The reward counts as received only once the event is unavailable. After a game that won
        // nothing, the timer shows beside the "chance to win" caption.
        ShowReward(isReceived: !isAvailable && DailyLogic.LastSessionReward > 0);
        if (!isAvailable)
            UpdateTimer();
    }

    private void ShowReward(bool isReceived)
    {
        var caption = isReceived ? AWARD_RECEIVED_TERM : CHANCE_RECEIVE_TERM;
        MaxRewardTitle.Node.Require<LocalizedLabel>().SetTerm(caption, caption);
        // The amount is the sum over all level rewards, the most one game can offer: rewards of 5,
        // 10 and 25 show 40.
        MaxRewardText.Text = DailyLogic.Config.LevelRewards.Sum(reward => reward.Amount).ToText();
        MaxRewardText.Node.Active = RewardGlow.Active = !isReceived;
        RewardCheckmark.Active = isReceived;
    }

    private void UpdateTimer()
    {
        var left = EventCenter.GetTimeToStatusChange(_eventName);
        // A time already past is shown as zero rather than as a negative clock.
        Timer.ShowClock(left > TimeSpan.Zero ? left : TimeSpan.Zero);

        // A pass may leave the event waiting for its intro window. Then the next tick tries again, not this refresh.
        if (left > TimeSpan.Zero || _isEvaluating)
            return;
        // With the flag up, the Refresh below may reach UpdateTimer once more, but that call
        // returns after drawing the clock. Without it, an event that stays unavailable at zero
        // would recurse without end.
        _isEvaluating = true;
        EventCenter.Check();
        Refresh();
        _isEvaluating = false;
    }

    private void StartGame()
    {
        // Disabled at once so that a second tap can't queue another game. Refresh enables it again
        // if the event is still active when the window closes.
        PlayButton.Interactable = false;
        var model = new Daily2048GameModel { EventConfig = EventConfig, EventName = _eventName };
        var request = new ShowWindowRequest(model, WindowQueueMode.Stack)
        {
            AnimationOverride = WindowAnimationType.Fade,
            ShadowOpacity = 1,
        };
        User.Require<WindowManager>().Show(request).Forget();
    }
}

/*
 * Shows the week and month tracks and claims their reached stages when the page is initialised.
 * Init calls Refresh, where Fill draws the slots and lists those awaiting a claim; ClaimAsync then
 * animates these, has EventDailyBonusLogic grant and claim, shows the rewards window and
 * refreshes. While _claiming is set, another Init neither redraws the slots nor starts a second
 * claim. OnUpdate separately counts down to the next midnight.
 */
using Korvastil.Game.Events.Center;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Common;
using static Korvastil.Game.Events.DailyBonus.EventCenterDailyBonusReward;

namespace Korvastil.Game.Events.DailyBonus;

/// <summary>The daily bonus's page. Looking at it claims whatever has been reached.</summary>
public sealed class EventCenterDailyBonus : EventCenterItemBig
{
    private readonly List<EventCenterDailyBonusReward> _pendingMonth = [];
    private readonly List<EventCenterDailyBonusReward> _pendingWeek = [];
    private bool _claiming;
    /// <summary>
    /// The time left is never negative, so -1 makes the first update draw the clock.
    /// </summary>
    private int _shownTimerSeconds = -1;

    public required IReadOnlyList<EventCenterDailyBonusReward> MonthTrack { get; init; }

    public required IReadOnlyList<EventCenterDailyBonusReward> WeekTrack { get; init; }

    public required Slider MonthTrackProgress { get; init; }

    public required Label Timer { get; init; }

    public override void Init(EventConfig eventConfig)
    {
        base.Init(eventConfig);
        if (_claiming)
            return;
        Refresh(eventConfig);
        if (_pendingMonth.Count + _pendingWeek.Count > 0)
            ClaimAsync(eventConfig).Forget();
    }

    protected override void OnUpdate()
    {
        var now = TimeService.Now;
        var remaining = now.Date.AddDays(1) - now;
        // Redraws only when the whole second changes: 30.9 and 30.1 seconds both count as 30.
        if ((int)remaining.TotalSeconds == _shownTimerSeconds)
            return;
        _shownTimerSeconds = (int)remaining.TotalSeconds;
        Timer.ShowClock(remaining);
    }

    private static async FrameTask ShowRewardsWindowAsync(List<RewardModel> granted)
    {
        var rewardsClosed = new FrameTaskSource();
        using var subscriptions = new Subscriptions();
        // Listens before the window is shown, so that a close during the await of Show is not
        // missed.
        subscriptions.Listen<WindowClosedMessage>(CustomEventType.WindowClosed, closed =>
        {
            if (closed.WindowType == WindowType.Rewards)
                rewardsClosed.TrySetResult();
        });
        var model = new RewardsWindowModel { Rewards = new RewardsModel(granted) };
        await User.Require<WindowManager>().Show(new ShowWindowRequest(model, WindowQueueMode.Stack));
        await rewardsClosed.Task;
    }

    private static void Fill(
        EventConfig config,
        int track,
        IReadOnlyList<EventCenterDailyBonusReward> slots,
        List<EventCenterDailyBonusReward> pending)
    {
        pending.Clear();
        var progress = EventCenter.GetProgress(config.Name, track);
        var stages = config.GetRewards(track, EventConfig.AllStages).ToList();
        // Pairs by position and stops at the shorter list; slots without a stage are hidden below.
        foreach (var (stage, slot) in stages.Zip(slots))
        {
            // Claimed is tested first, since a claimed stage is normally reached too. At progress
            // 3 with stages 1 and 2 claimed, stage 3 is Normal and stage 4 Undiscovered.
            var state = EventCenter.IsRewardClaimed(config.Name, track, stage.Progress) ? State.Claimed
                : progress >= stage.Progress ? State.Normal
                : State.Undiscovered;
            if (state == State.Normal)
                pending.Add(slot);
            // Only the first reward is drawn, though claiming grants the whole bundle.
            if (EventDailyBonusLogic.RewardsOf(stage, track) is not [var shown, ..])
                continue;
            slot.Node.Active = true;
            slot.Init(shown.GetIcon(), "x" + shown.Amount.ToText(), state);
        }

        foreach (var spare in slots.Skip(stages.Count))
            spare.Node.Active = false;
    }

    private void Refresh(EventConfig config)
    {
        Fill(config, EventDailyBonusLogic.MonthTrack, MonthTrack, _pendingMonth);
        Fill(config, EventDailyBonusLogic.WeekTrack, WeekTrack, _pendingWeek);
        // A maximum of 0 leaves the bar alone and avoids dividing by zero. The cast comes before
        // the division, so 7 of 28 gives 0.25 and not 0.
        if (config.GetMaxProgress(EventDailyBonusLogic.MonthTrack) is > 0 and var max)
            MonthTrackProgress.Value = (float)EventCenter.GetProgress(config.Name, EventDailyBonusLogic.MonthTrack) / max;
    }

    // This outlives the page, so that closing the window half way still pays.
    private async FrameTask ClaimAsync(EventConfig config)
    {
        _claiming = true;
        await FrameTask.WhenAll(
        [
            .. _pendingWeek.Select(slot => slot.RaiseHandAsync()),
            .. _pendingMonth.Select(slot => slot.PlayReachedAsync()),
        ]);

        // Both tracks add to one list, so a single window shows everything.
        List<RewardModel> granted = [];
        EventDailyBonusLogic.ClaimPending(EventCenter, config, EventDailyBonusLogic.WeekTrack, granted);
        EventDailyBonusLogic.ClaimPending(EventCenter, config, EventDailyBonusLogic.MonthTrack, granted);
        if (granted.Count > 0)
            await ShowRewardsWindowAsync(granted);

        _claiming = false;
        // The page may have been destroyed during the waits above. If it is still there, the
        // refresh draws the new claims.
        if (this.Exists())
            Refresh(config);
    }
}

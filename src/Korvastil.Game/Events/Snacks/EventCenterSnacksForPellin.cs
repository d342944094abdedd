/*
 * Shows a snack event's page and pays what its progress has earned. Init pays first, then builds
 * the slots, the next reward and the progress text for the track that is active after the payout.
 * Tick refreshes the clock and calls on the EventCenter once the time is up. Progress and claims
 * are kept by the EventCenter under the event's name and the track, so the page holds only the
 * slots it built. Config throws until the event is set, so base.Init has to come before everything
 * else.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Common;
using static Korvastil.Game.Events.Snacks.EventCenterSnacksForPellinReward;
using static Korvastil.Game.Events.Snacks.EventSnacksForPellinLogic;

namespace Korvastil.Game.Events.Snacks;

/// <summary>A snack event's page. Each showing pays what the stored progress has reached, also after the event's end.</summary>
public sealed class EventCenterSnacksForPellin : TickingEventPage
{
    private readonly List<EventCenterSnacksForPellinReward> _rewardSlots = [];

    public required Label TimerText { get; init; }

    public required Label ProgressText { get; init; }

    public required Node RewardsTrackRoot { get; init; }

    public required Node NextRewardRoot { get; init; }

    /// <summary>Takes the place of the main track once that is claimed.</summary>
    public required Node SuperStageRoot { get; init; }

    public required Button PlayButton { get; init; }

    public required Button HelpButton { get; init; }

    public required Node HelpSection { get; init; }

    public required Button CloseHelpButton { get; init; }

    public IReadOnlyList<EventCenterSnacksForPellinReward> RewardSlots => _rewardSlots;

    private EventConfig Config => EventConfig ?? throw new InvalidOperationException($"{this} has no event yet.");

    // Not from the registry, which holds only one of the snack events' logics.
    private EventSnacksForPellinLogic Logic =>
        Config.CustomLogic as EventSnacksForPellinLogic ?? throw new InvalidOperationException($"{Config} is no snack event.");

    public override void Init(EventConfig eventConfig)
    {
        base.Init(eventConfig);
        // Paying comes before the track is read, because claiming the rest of the main track makes
        // the super track the active one, and all that follows is built for that track.
        DeliverRewards();
        var track = Logic.GetActiveTrack(Config);
        BuildRewards(track);
        UpdateProgress(track);
        ShowTimeLeft();
    }

    public override void Tick()
    {
        // The check is repeated on every tick for as long as the time is up.
        if (ShowTimeLeft() <= TimeSpan.Zero)
            EventCenter.Check();
    }

    protected override void OnWake()
    {
        PlayButton.Clicked += PlayOnBoard;
        HelpButton.Clicked += () => HelpSection.Active = true;
        CloseHelpButton.Clicked += () => HelpSection.Active = false;
    }

    private TimeSpan ShowTimeLeft()
    {
        var left = EventCenter.GetTimeToEnd(Config.Name);
        TimerText.ShowClock(left);
        return left;
    }

    private int ProgressOf(int track) => EventCenter.GetStoredProgress(Config.Name, track);

    /// <summary>
    /// The progress is the upper bound of the stages asked for; AllStages lifts it. The result is a
    /// list of its own, so it can be read again after a claim.
    /// </summary>
    private List<EventReward> UnclaimedStages(int track, int progress) =>
        [.. EventCenter.GetRewards(Config.Name, track, progress, includeClaimed: false)];

    private void DeliverRewards()
    {
        // Both lists are taken before anything is claimed, so Claim gets the same stages that the
        // payout was built from.
        var main = UnclaimedStages(MainTrack, ProgressOf(MainTrack));
        var super = UnclaimedStages(SuperTrack, ProgressOf(SuperTrack));
        // Stages of both tracks are merged into one model, so a single window shows them; OfType
        // leaves out a stage whose CachedReward is null.
        var pending = new RewardsModel([.. main.Concat(super).Select(stage => stage.CachedReward).OfType<RewardModel>()]);
        // Without this return, each showing of the page would open a reward window with nothing in
        // it.
        if (pending.Count == 0)
            return;

        pending.ApplyReward(ResourceConstants.REWARD_WINDOW);
        var model = new RewardsWindowModel { Rewards = pending, RewardPrefab = Logic.NextRewardPrefab };
        User.Require<WindowManager>().Open(model, WindowQueueMode.Stack);
        Claim(MainTrack, main);
        Claim(SuperTrack, super);
    }

    private void Claim(int track, List<EventReward> stages)
    {
        // One track may have earned nothing while the other has, so an empty list is skipped.
        // Stages are named by their Progress.
        if (stages.Count > 0)
            EventCenter.ClaimRewards(Config.Name, track, stages.Select(stage => stage.Progress));
    }

    private void BuildRewards(int activeTrack)
    {
        RewardsTrackRoot.Active = activeTrack == MainTrack;
        SuperStageRoot.Active = activeTrack == SuperTrack;
        // Slots are only built for the main track. While the super track is active, RewardSlots
        // holds what an earlier build left, or nothing.
        if (activeTrack == MainTrack)
            BuildMainTrackSlots();
        BuildNextReward(activeTrack);
    }

    private void BuildMainTrackSlots()
    {
        RewardsTrackRoot.DestroyAllChildren();
        // The list is emptied along with the nodes; otherwise a second Init would keep slots that
        // are destroyed and put a separator before the first new one.
        _rewardSlots.Clear();
        foreach (var stage in Config.GetRewards(MainTrack, EventConfig.AllStages))
        {
            // The slot of this stage is not in the list yet, so the first stage gets no separator
            // and three stages get two.
            if (_rewardSlots.Count > 0)
                Logic.LineSeparator.CreateNode(RewardsTrackRoot);
            var template = stage.Rewards.Count switch
            {
                1 => Logic.SingleRewardPrefab,
                2 => Logic.DoubleRewardPrefab,
                _ => Logic.TripleRewardPrefab,
            };
            var slot = template.Create(RewardsTrackRoot);
            slot.Init(stage.Rewards.Rewards.Select(reward => reward.GetIcon()), GetRewardState(MainTrack, stage.Progress));
            _rewardSlots.Add(slot);
        }
    }

    /// <summary>
    /// Claimed is tested first, because a claimed stage has usually been reached too and would
    /// otherwise show as Available.
    /// </summary>
    private State GetRewardState(int track, int threshold) =>
        EventCenter.IsRewardClaimed(Config.Name, track, threshold) ? State.Claimed
        : ProgressOf(track) >= threshold ? State.Available
        : State.Locked;

    private void BuildNextReward(int track)
    {
        NextRewardRoot.DestroyAllChildren();
        // When no stage is left the empty list takes over, and the root stays empty.
        foreach (var (index, reward) in (FindNextUnclaimedReward(track)?.Rewards.Rewards ?? []).Index())
        {
            if (index > 0)
                Logic.PlusSeparator.CreateNode(NextRewardRoot);
            Logic.NextRewardPrefab.Create(NextRewardRoot).Init(reward);
        }
    }

    private EventReward? FindNextUnclaimedReward(int track)
    {
        var unclaimed = UnclaimedStages(track, EventConfig.AllStages);
        // The first unclaimed stage beyond the progress is preferred, then any unclaimed one, then
        // null. With stages at 10, 20 and 30 and the first claimed, a progress of 15 gives 20; a
        // progress of 30 with only 30 unclaimed gives 30.
        return unclaimed.Find(stage => stage.Progress > ProgressOf(track)) ?? unclaimed.FirstOrDefault();
    }

    private void UpdateProgress(int track)
    {
        var progress = ProgressOf(track);
        // The comparison is strict, so reaching a stage moves the goal on: with stages at 10 and
        // 20, a progress of 10 shows 10/20. This relies on the stages coming in ascending order.
        // Beyond the last stage the event's maximum progress is the goal.
        var next = Config.GetRewards(track, EventConfig.AllStages).FirstOrDefault(stage => stage.Progress > progress);
        ProgressText.Text = $"{progress.ToText()}/{(next?.Progress ?? Config.GetMaxProgress(track)).ToText()}";
    }
}

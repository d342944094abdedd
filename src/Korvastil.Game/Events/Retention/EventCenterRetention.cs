/*
 * Shows one retention line at a time and pays it out once its progress has been shown. Init, a tab
 * click and the move to a running line all go through Select, which redraws the page and ends in
 * ShowProgress. That either animates new progress or shows it at once, and both ways lead to
 * FinalizeProgress, where a complete, unclaimed line is paid. SelectedTrack is the shared state: a
 * negative value means no line, and Tick then does nothing.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.Events.Retention;

/// <summary>The retention event's page, with a tab for each running line. It pays a line that it shows complete.</summary>
public sealed class EventCenterRetention : TickingEventPage
{
    public required Image Background { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Label Timer { get; init; }

    public required Node RewardsContainer { get; init; }

    public required RetentionProgressBarView ProgressBar { get; init; }

    public required IReadOnlyList<RetentionChainTabView> Tabs { get; init; }

    public required Button PlayButton { get; init; }

    public int SelectedTrack { get; private set; } = EventRetentionLogic.NoTrack;

    private static EventRetentionLogic Logic => User.Require<EventRetentionLogic>();

    public override void Init(EventConfig eventConfig)
    {
        base.Init(eventConfig);
        SetUpTabs();
        var initial = Logic.GetDisplayTrack();
        Logic.PendingSelectedTrack = EventRetentionLogic.NoTrack;
        Select(initial);
    }

    public override void Tick()
    {
        if (SelectedTrack < 0)
            return;
        Timer.ShowClock(Logic.GetTimeLeft(SelectedTrack));
        // The pass comes before the move, because it runs the logic's own check while the event is
        // active, and the running lines are read only afterwards.
        if (!Logic.IsLineOverdue(SelectedTrack))
            return;
        EventCenter.Check();
        MoveToRunningLine();
    }

    protected override void OnWake()
    {
        PlayButton.Clicked += PlayOnBoard;
        foreach (var tab in Tabs)
            tab.OnClick += clicked => Select(clicked.Track);
        this.Listen(CustomEventType.LanguageChanged, OnLanguageChanged);
    }

    private void OnLanguageChanged()
    {
        SetUpTabs();
        if (SelectedTrack >= 0)
            ApplyTexts();
    }

    private void SetUpTabs()
    {
        var tracks = Logic.GetActiveTracks();
        foreach (var (index, tab) in Tabs.Index())
        {
            // A single running line needs no tabs, so all are hidden. With three lines and four
            // tabs, the first three show.
            var isVisible = tracks.Count > 1 && index < tracks.Count;
            tab.SetVisible(isVisible);
            if (isVisible)
                tab.Bind(tracks[index], RetentionTexts.Tab(Logic.GetLineId(tracks[index])));
        }
    }

    private void MoveToRunningLine()
    {
        SetUpTabs();
        // With no running line the track is negative, and the page keeps its present selection.
        if (Logic.GetDisplayTrack() is >= 0 and var track)
            Select(track);
    }

    private void Select(int track)
    {
        SelectedTrack = track;
        // A hidden tab isn't bound again and may hold an old track, so only active tabs can match.
        foreach (var tab in Tabs)
            tab.SetSelected(tab.Node.Active && tab.Track == track);
        if (track < 0)
            return;

        Background.Sprite = Logic.GetLineBackground(Logic.GetLineId(track));
        ApplyTexts();
        RewardsContainer.DestroyAllChildren();
        foreach (var reward in Logic.GetFinalReward(EventConfig, track)?.Rewards.Rewards ?? [])
            Logic.RewardPrefab.Create(RewardsContainer).Init(reward);
        ShowProgress(track);
        Timer.ShowClock(Logic.GetTimeLeft(SelectedTrack));
    }

    private void ApplyTexts()
    {
        var lineId = Logic.GetLineId(SelectedTrack);
        Title.Text = RetentionTexts.Title(lineId);
        Description.Text = RetentionTexts.Description(lineId);
    }

    private void ShowProgress(int track)
    {
        ProgressBar.Build(Logic.GetChainIcons(track), Logic.ThresholdPrefab);
        // If 2 was seen and 5 is reached, the bar animates from 2 to 5; at 5 and 5 it is drawn at
        // once.
        var (seen, current) = (Logic.GetShownProgress(track), Logic.GetProgress(track));
        if (seen < current)
        {
            ProgressBar.Animate(seen, current, () => FinalizeProgress(SelectedTrack));
            return;
        }

        ProgressBar.ShowInstant(current);
        FinalizeProgress(track);
    }

    private void FinalizeProgress(int track)
    {
        // Stored even for an incomplete line, so the same gain isn't animated at the next visit.
        Logic.SetShownProgress(track, Logic.GetProgress(track));
        if (EventConfig is not { } config || !Logic.IsLineComplete(track) || Logic.IsLineClaimed(track))
            return;

        Logic.CompleteLine(config, track);
        if (Logic.GetFinalReward(config, track) is { } stage)
        {
            var model = new RewardsWindowModel { Rewards = stage.Rewards, RewardPrefab = Logic.RewardPrefab };
            User.Require<WindowManager>().Open(model, WindowQueueMode.Stack);
        }
        // Selecting the next line may finalise that one too, through ShowProgress; an incomplete
        // or claimed line ends the chain.
        MoveToRunningLine();
    }
}

/*
 * Moves each line from not started through active to completed or expired and keeps that state in
 * a saved RetentionEventData. Check starts the lines that are ready, expires the overdue ones and
 * then announces those whose reward waits, while CompleteLine pays a line and closes it. A line's
 * position in Lines ties together its settings, its saved record and its rewards, so reordering
 * Lines would attach old records to other chains. Register, Check and several queries load the
 * save through EnsureInitialized; the small queries, such as IsLineActive, read _data as it stands
 * and depend on one of those having run.
 */
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Events.Announcements;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Game.Events.Retention;

/// <summary>
/// Runs timed goals on merge chains. A line starts by itself, once in a game, and pays if the chain's last item is discovered
/// before it expires.
/// </summary>
public sealed partial class EventRetentionLogic : EventCustomLogic
{
    public const string SaveKey = "RetentionEvent";
    public const int NoTrack = -1;

    /// <summary>The complete lines that have been announced in this run.</summary>
    private readonly HashSet<int> _readyTracks = [];
    private RetentionEventData _data = new();
    private bool _initialized;

    /// <summary>A line's position is its track, here and among the event's rewards.</summary>
    public IReadOnlyList<RetentionLineSettings> Lines { get; init; } = [];

    public required Template<BasicReward> RewardPrefab { get; init; }

    public required Template<RetentionThresholdView> ThresholdPrefab { get; init; }

    /// <summary>The line that the event's page should open on.</summary>
    public int PendingSelectedTrack { get; set; } = NoTrack;

    public override bool ShowsNewMarker => true;

    private IEnumerable<int> Tracks => Enumerable.Range(0, Lines.Count);

    public override void Register()
    {
        // Clearing the flag makes a repeated registration read the save again instead of keeping
        // the data already in memory.
        _initialized = false;
        EnsureInitialized();
        User.Register(this);
    }

    public override void Check(EventConfig config)
    {
        EnsureInitialized();
        // The filter walks a range of numbers, not _data.Lines, so StartLine may add a record
        // while the loop runs. A line whose chain is already complete starts here and, unless it
        // has been announced, is announced in the same pass.
        foreach (var track in Tracks.Where(IsReadyToStart))
            StartLine(config, track);
        ExpireOverdueLines();
        foreach (var track in Tracks.Where(HasRewardWaiting))
        {
            // Add returns false for a track that is already in the set, which keeps repeated
            // checks from sending the message again.
            if (_readyTracks.Add(track))
                Bus.Send(CustomEventType.EventRewardReady, new EventRewardReadyMessage(config, track));
        }
    }

    public override int GetActiveTrack(EventConfig config)
    {
        EnsureInitialized();
        // Without an active line the display track is -1; it becomes 0 here, so the result is
        // never negative.
        return Math.Max(GetDisplayTrack(), 0);
    }

    public override bool HasUnclaimedReward()
    {
        EnsureInitialized();
        return Tracks.Any(HasRewardWaiting);
    }

    public override bool HasStarted()
    {
        EnsureInitialized();
        // Completed and expired lines count as well, not only the running ones.
        return _data.Lines.Exists(line => line.Status != RetentionLineStatus.NotStarted);
    }

    public bool IsLineTriggering(string lineId)
    {
        EnsureInitialized();
        // A line that meets its start conditions counts before Check has started it; an id that no
        // line has gives false.
        return TrackOf(lineId) is { } track && (IsLineActive(track) || IsReadyToStart(track));
    }

    /// <summary>A drop shows that its generator is usable, which may be all that a line was waiting for.</summary>
    public void NotifyItemGenerated(MergeElementConfig item)
    {
        EnsureInitialized();
        // HasLineGenerator is left out because the drop stands in for it; IsLineTriggering still
        // makes that test when it is asked.
        if (TrackOf(Level.GetMergeProgressIDByElement(item)) is { } track && IsNotStarted(track) && IsStartReached(track))
            RaiseContextChanged();
    }

    /// <summary>
    /// A track outside Lines, NoTrack included, gives null instead of throwing.
    /// </summary>
    public string? GetLineId(int track) => Lines.ElementAtOrDefault(track)?.LineId;

    public bool IsTargetLine(string? lineId) => TrackOf(lineId) is not null;

    public Sprite? GetLineBackground(string? lineId) => TrackOf(lineId) is { } track ? Lines[track].BgSprite : null;

    public bool IsLineActive(int track) => _data.Find(track)?.Status == RetentionLineStatus.Active;

    public bool IsLineClaimed(int track) => _data.Find(track)?.Claimed ?? false;

    /// <summary>A complete line is never overdue, however late it is claimed.</summary>
    public bool IsLineOverdue(int track) =>
        _data.Find(track) is { Status: RetentionLineStatus.Active } line
        && TimeService.UtcNow > line.Deadline
        && !IsLineComplete(track);

    /// <summary>
    /// A missing record makes the subtraction null, and a passed deadline makes it negative; both
    /// fail the pattern and give zero. With a deadline of 12:00 the result is 15 minutes at 11:45
    /// and zero at 12:05. The status is not looked at, so a completed line can still have time
    /// left.
    /// </summary>
    public TimeSpan GetTimeLeft(int track) =>
        _data.Find(track)?.Deadline - TimeService.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public List<int> GetActiveTracks() => [.. Tracks.Where(IsLineActive)];

    public int GetDisplayTrack() =>
        IsLineActive(PendingSelectedTrack) ? PendingSelectedTrack : Tracks.FirstOrDefault(IsLineActive, NoTrack);

    public int GetShownProgress(int track) => _data.Find(track)?.ShownProgress ?? 0;

    public void SetShownProgress(int track, int value)
    {
        // A line that was never started has no record to hold the value, so the call does nothing.
        if (_data.Find(track) is not { } line)
            return;
        line.ShownProgress = value;
        Save();
    }

    /// <summary>
    /// The stage with the highest Progress is the final one. A null config or a track without
    /// stages gives null.
    /// </summary>
    public EventReward? GetFinalReward(EventConfig? config, int track) =>
        config?.GetRewards(track, EventConfig.AllStages).MaxBy(stage => stage.Progress);

    /// <summary>Ends the line and pays its reward.</summary>
    public void CompleteLine(EventConfig config, int track)
    {
        if (_data.Find(track) is not { } line)
            return;
        line.Status = RetentionLineStatus.Completed;
        line.Claimed = true;
        // The full length of the chain counts as watched, so a chain of eight items stores 8.
        line.ShownProgress = ChainOf(track).Count;
        _readyTracks.Remove(track);
        if (GetFinalReward(config, track) is { } stage && User.TryGet<EventCenter>(out var center))
        {
            center.ClaimRewards(config.Name, track, [stage.Progress]);
            stage.Rewards.ApplyReward(ResourceConstants.REWARD_WINDOW);
        }

        // This is reached whether or not there was a reward to pay, so the line is stored as ended
        // in either case.
        Save();
        RaiseContextChanged();
    }

    private static void RaiseContextChanged() => User.Require<ConditionService>().RaiseContextChanged();

    private void EnsureInitialized()
    {
        if (_initialized)
            return;
        // The flag is set before the save is read, so a nested call returns at once instead of
        // loading again.
        _initialized = true;
        _data = User.Require<SaveManager>().GetSerializableValue<RetentionEventData>(SaveKey) ?? new RetentionEventData();
    }

    private void Save() => User.Require<SaveManager>().SetSerializableValue(SaveKey, _data);

    /// <summary>
    /// NoTrack has to be the explicit default, because the usual default of an int, 0, is a valid
    /// track. A failed search gives -1, which does not match the pattern and comes out as null. If
    /// two lines share an id, the first one is found.
    /// </summary>
    private int? TrackOf(string? lineId) =>
        Tracks.FirstOrDefault(track => Lines[track].LineId == lineId, NoTrack) is >= 0 and var found ? found : null;

    /// <summary>
    /// Records are only added by StartLine, so a missing one means the same as NotStarted.
    /// Completed and expired lines fail this test, which is what keeps them from starting again.
    /// </summary>
    private bool IsNotStarted(int track) => _data.Find(track) is null or { Status: RetentionLineStatus.NotStarted };

    /// <summary>
    /// The scan of the board in HasLineGenerator comes last, so it is skipped for lines that have
    /// started or whose start item is not reached.
    /// </summary>
    private bool IsReadyToStart(int track) => IsNotStarted(track) && IsStartReached(track) && HasLineGenerator(track);

    /// <summary>
    /// An expired line is not active, so discovering its last item afterwards earns nothing.
    /// </summary>
    private bool HasRewardWaiting(int track) => IsLineActive(track) && IsLineComplete(track);

    private void StartLine(EventConfig config, int track)
    {
        // A saved record that is still NotStarted is used again, which keeps one record for each
        // track; Find returns the first match and would not see a second.
        if (_data.Find(track) is not { } line)
            _data.Lines.Add(line = new RetentionLineData { Track = track });
        line.Start(TimeService.UtcNow.Ticks, Lines[track].DurationSeconds);
        Save();

        // The line is already running and saved at this point; only the intro is skipped.
        if (config.WindowIntro == WindowType.EventCenterNone)
            return;
        var intro = new RetentionIntroIntent(config.WindowIntro, config, track);
        // The condition reads the status when it is called, so it turns false if the line has
        // expired or been completed since the request.
        User.Get<EventCenter>()?.Announcer.Request(new Announcement(intro, () => IsLineActive(track)));
    }

    private void ExpireOverdueLines()
    {
        var overdue = _data.Lines.FindAll(line => IsLineOverdue(line.Track));
        if (overdue.Count == 0)
            return;
        foreach (var line in overdue)
            line.Status = RetentionLineStatus.Expired;
        Save();
        // Expiry turns IsLineTriggering false, so conditions have to be looked at again. Starting
        // a ready line leaves it true.
        RaiseContextChanged();
    }
}

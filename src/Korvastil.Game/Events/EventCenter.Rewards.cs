namespace Korvastil.Game.Events;

// Progress changes only while an event is active; claims and variants are accepted at any status.
public sealed partial class EventCenter
{
    private const string StageReachedText = "Rewards Ready!";

    public void AddProgress(string eventName, int track, int amount)
    {
        if (EventsConfig?.Get(eventName) is not { } config || _data.Get(eventName) is not { Status: EventStatus.Active } entry)
            return;
        var (before, max) = (entry.GetProgress(track), config.GetMaxProgress(track));
        if (max > 0 && before >= max)
            return;

        entry.AddProgress(track, amount, max);
        _needSave = true;
        if (config.ShowsRewardNotifications)
            TellOfReachedStages(config, track, before, entry.GetProgress(track));
    }

    /// <summary>Sets it exactly: with no cap, and telling of no stage.</summary>
    public void SetProgress(string eventName, int track, int value)
    {
        if (EventsConfig?.Get(eventName) is null || _data.Get(eventName) is not { Status: EventStatus.Active } entry)
            return;
        entry.SetProgress(track, value);
        _needSave = true;
    }

    /// <summary>0 unless the event is active.</summary>
    public int GetProgress(string eventName, int track) => _data.GetProgress(eventName, track);

    /// <summary>Also after the event has ended.</summary>
    public int GetStoredProgress(string eventName, int track) => _data.Get(eventName)?.GetProgress(track) ?? 0;

    public int GetActiveTrack(string eventName) => EventsConfig?.Get(eventName)?.GetActiveTrack() ?? 0;

    /// <summary>The stages which that progress reaches, each with this player's variant.</summary>
    public IEnumerable<EventReward> GetRewards(string eventName, int track, int progress, bool includeClaimed)
    {
        if (EventsConfig?.Get(eventName) is not { } config)
            yield break;
        config.SetCachedIndexes(_data.Get(eventName));
        foreach (var stage in config.GetRewards(track, progress))
        {
            if (includeClaimed || !IsRewardClaimed(eventName, track, stage.Progress))
                yield return stage;
        }
    }

    public bool IsRewardClaimed(string eventName, int track, int threshold) => _data.IsRewardClaimed(eventName, track, threshold);

    public bool IsTrackRewardsClaimed(string eventName, int track) =>
        EventsConfig?.Get(eventName)?.IsTrackRewardsClaimed(_data.Get(eventName), track) ?? false;

    /// <summary>Picks the variant of every stage anew.</summary>
    public void CacheRewards(string eventName)
    {
        if (EventsConfig?.Get(eventName) is not { } config || _data.Get(eventName) is not { } entry)
            return;
        config.CacheRewards(entry);
        _needSave = true;
    }

    /// <summary>Claims a stage and grants its variant, without asking whether it is reached or already claimed.</summary>
    public void ClaimReward(string eventName, int track, int threshold)
    {
        RecordClaims(eventName, track, [threshold]);
        EventsConfig?.Get(eventName)?.GetReward(track, threshold)?.CachedReward?.ApplyReward(ResourceConstants.EVENT_CENTER);
        TellOfClaim(eventName);
    }

    /// <summary>Claims stages whose rewards the caller grants.</summary>
    public void ClaimRewards(string eventName, int track, IEnumerable<int> thresholds)
    {
        RecordClaims(eventName, track, thresholds);
        TellOfClaim(eventName);
    }

    /// <summary>Forgets the track's claims. This is saved with the change of progress that goes with it.</summary>
    public void ResetRewards(string eventName, int track) => _data.Get(eventName)?.ResetRewards(track);

    /// <summary>Whether an active event that shows a marker has a reward waiting.</summary>
    public bool HasUnclaimedReachedReward() =>
        GetActiveEvents().Any(config => config.ShowsNewMarker && HasUnclaimedReachedReward(config));

    public bool HasUnclaimedReachedReward(EventConfig? eventConfig) =>
        eventConfig?.HasUnclaimedReachedReward(_data.Get(eventConfig.Name)) ?? false;

    private static void TellOfReachedStages(EventConfig config, int track, int before, int after)
    {
        foreach (var threshold in config.GetRewards(track, EventConfig.AllStages).Select(stage => stage.Progress))
        {
            if (threshold <= before || threshold > after)
                continue;
            var isFinal = config.IsFinalReward(track, threshold);
            Bus.Send(
                CustomEventType.EventRewardStageReached,
                new EventRewardStageReachedMessage(config, track, threshold, isFinal, StageReachedText));
        }
    }

    // Written at once: a save that held the payment without the claim would let it be had again.
    private void RecordClaims(string eventName, int track, IEnumerable<int> thresholds)
    {
        foreach (var threshold in thresholds)
            _data.ClaimReward(eventName, track, threshold);
        Save();
    }

    private void TellOfClaim(string eventName)
    {
        if (EventsConfig?.Get(eventName) is { } config)
            Bus.Send(CustomEventType.EventRewardsClaimed, new EventRewardsClaimedMessage(config));
    }
}

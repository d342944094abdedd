namespace Korvastil.Game.Events;

public sealed partial class EventConfig
{
    /// <summary>The progress to give <see cref="GetRewards"/> for every stage, reached or not.</summary>
    public const int AllStages = -1;

    /// <summary>The reward tracks; a track's number is its position.</summary>
    public IReadOnlyList<EventProgressTrack> Rewards { get; init; } = [];

    public int GetMaxProgress(int track) => Rewards.ElementAtOrDefault(track)?.MaxProgress ?? 0;

    /// <summary>The stages which that progress reaches, in their listed order.</summary>
    public IEnumerable<EventReward> GetRewards(int track, int progress) =>
        StagesOf(track).Where(stage => progress < 0 || progress >= stage.Progress);

    /// <summary>The stage with exactly that threshold.</summary>
    public EventReward? GetReward(int track, int progress) => StagesOf(track).FirstOrDefault(stage => stage.Progress == progress);

    public bool IsFinalReward(int track, int progress) =>
        progress > 0 && progress == StagesOf(track).MaxBy(stage => stage.Progress)?.Progress;

    /// <summary>Goes by the stored progress, so it can hold for an event that has ended.</summary>
    public bool HasUnclaimedReachedReward(EventData? eventData) =>
        CustomLogic?.HasUnclaimedReward() == true
        || (eventData is not null && Rewards.Any(track => HasUnclaimedStage(eventData, track)));

    public bool AllRewardsClaimed(EventData? eventData) => Rewards.All(track => IsTrackRewardsClaimed(eventData, track.Track));

    public bool IsTrackRewardsClaimed(EventData? eventData, int track) =>
        eventData is not null
        && Rewards.ElementAtOrDefault(track) is { } found
        && found.Rewards.All(stage => eventData.IsRewardClaimed(track, stage.Progress));

    /// <summary>Picks a variant of every stage anew, and stores the picks in the record.</summary>
    public void CacheRewards(EventData? eventData)
    {
        foreach (var track in Rewards)
            eventData?.CacheRewards(track.Track, track.Rewards);
        SetCachedIndexes(eventData);
    }

    /// <summary>Copies the record's picks into the stages.</summary>
    public void SetCachedIndexes(EventData? eventData)
    {
        foreach (var track in Rewards)
        {
            foreach (var (position, stage) in track.Rewards.Index())
                stage.SetCachedIndex(eventData?.GetCachedIndex(track.Track, position) ?? 0);
        }
    }

    protected override void OnLoaded()
    {
        foreach (var (position, track) in Rewards.Index())
            track.SetTrack(position);
    }

    private static bool HasUnclaimedStage(EventData eventData, EventProgressTrack track) => track.Rewards.Any(stage =>
        stage.Progress <= eventData.GetProgress(track.Track) && !eventData.IsRewardClaimed(track.Track, stage.Progress));

    private IReadOnlyList<EventReward> StagesOf(int track) => Rewards.ElementAtOrDefault(track)?.Rewards ?? [];
}

using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Korvastil.Game.Events;

/// <summary>The saved state of one event. A track is made by the first write to it; a negative one is ignored.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class EventData
{
    [JsonProperty(Order = 3)]
    private long _date;

    [JsonProperty(Order = 4)]
    private readonly List<EventTrackProgress> _progress = [];

    [JsonProperty("_name", Order = 1)]
    public required string Name { get; init; }

    [JsonProperty("_eventStatus", Order = 2)]
    public EventStatus Status { get; private set; }

    /// <summary>When the status was last set.</summary>
    public DateTime Date => new(_date, DateTimeKind.Utc);

    public void SetStatus(EventStatus status)
    {
        Status = status;
        _date = TimeService.UtcNow.Ticks;
    }

    /// <summary>Whatever the status.</summary>
    public int GetProgress(int track) => Find(track)?.Progress ?? 0;

    /// <param name="max">0 or less for no cap.</param>
    public void AddProgress(int track, int amount, int max)
    {
        Ensure(track)?.AddProgress(amount);
        if (max > 0 && GetProgress(track) > max)
            SetProgress(track, max);
    }

    public void SetProgress(int track, int value) => Ensure(track)?.SetProgress(value);

    public bool IsRewardClaimed(int track, int threshold) => Find(track)?.IsClaimed(threshold) ?? false;

    public void ClaimReward(int track, int threshold) => Ensure(track)?.Claim(threshold);

    public void ResetRewards(int track) => Ensure(track)?.ClearClaimed();

    public void CacheRewards(int track, IEnumerable<EventReward> stages) => Ensure(track)?.Cache(stages);

    public int GetCachedIndex(int track, int position) => Find(track)?.GetCachedIndex(position) ?? EventTrackProgress.NoVariant;

    private EventTrackProgress? Find(int track) => _progress.ElementAtOrDefault(track);

    private EventTrackProgress? Ensure(int track)
    {
        while (_progress.Count <= track)
            _progress.Add(new EventTrackProgress());
        return Find(track);
    }

    // An unknown status would hold the event where no change can reach it, a time that can't be would throw at every
    // pass, and a missing track would drop every write to it.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        if (_date < 0 || _date > DateTime.MaxValue.Ticks)
            _date = 0;
        if (!Enum.IsDefined(Status))
            Status = EventStatus.Inactive;
        for (var i = 0; i < _progress.Count; i++)
            _progress[i] ??= new EventTrackProgress();
    }
}

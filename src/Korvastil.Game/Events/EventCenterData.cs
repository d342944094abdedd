using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Korvastil.Game.Events;

/// <summary>The saved state of all events. One without an entry is inactive and has no progress.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class EventCenterData
{
    [JsonProperty]
    private readonly List<EventData> _events = [];

    // Timers ask for their event every frame, so this must not allocate.
    public EventData? Get(string name)
    {
        foreach (var entry in _events)
        {
            if (entry.Name == name)
                return entry;
        }
        return null;
    }

    public IEnumerable<EventData> Get(EventStatus status) => _events.Where(entry => entry.Status == status);

    public EventStatus GetStatus(string name) => Get(name)?.Status ?? EventStatus.Inactive;

    public void SetStatus(string name, EventStatus status)
    {
        if (Get(name) is not { } entry)
            _events.Add(entry = new EventData { Name = name });
        entry.SetStatus(status);
    }

    public DateTime GetDate(string name) => Get(name)?.Date ?? DateTime.MinValue;

    /// <summary>0 unless the event is active.</summary>
    public int GetProgress(string name, int track) =>
        Get(name) is { Status: EventStatus.Active } entry ? entry.GetProgress(track) : 0;

    public bool IsRewardClaimed(string name, int track, int threshold) => Get(name)?.IsRewardClaimed(track, threshold) ?? false;

    public void ClaimReward(string name, int track, int threshold) => Get(name)?.ClaimReward(track, threshold);

    /// <summary>Removes the inactive entries, but not those of daily events. True when there were any.</summary>
    public bool ClearInactive(EventsConfig? eventsConfig) => _events.RemoveAll(entry =>
        entry.Status == EventStatus.Inactive
        && eventsConfig?.GetActivationType(entry.Name) != EventConfig.ActivationType.Daily) > 0;

    /// <summary>True when any of them had an entry.</summary>
    public bool Clear(IReadOnlyList<string> names)
    {
        var removed = false;
        foreach (var name in names)
            removed |= Get(name) is { } entry && _events.Remove(entry);
        return removed;
    }

    // An entry that names no event can't be found, and would stand in the way of every lookup.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => _events.RemoveAll(entry => entry?.Name is null);
}

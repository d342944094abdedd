using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Korvastil.Game.Locations.Questing;

/// <summary>The saved progress of one quest or point of interest.</summary>
public sealed class QuestStatus(string? location, string? id)
{
    public enum Status
    {
        Inactive,
        Active,
        Completed,
    }

    [JsonProperty("_location", Order = 1)]
    public string Location { get; private set => field = value ?? ""; } = location ?? "";

    [JsonProperty("_id", Order = 2)]
    public string Id { get; private set => field = value ?? ""; } = id ?? "";

    // A damaged entry starts over rather than taking every other entry down with it, or keeping its quest from ever running.
    [JsonProperty("_status", Order = 3)]
    private Status? _status = Status.Inactive;

    [JsonIgnore]
    public Status Current => _status ?? Status.Inactive;

    public void ChangeStatus(Status status) => _status = status;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        _status = _status is { } status && Enum.IsDefined(status) ? status : Status.Inactive;

    public void SetLocation(string location) => Location = location;
}

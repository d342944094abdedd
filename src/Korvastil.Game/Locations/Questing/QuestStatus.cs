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

    [JsonProperty("_location")]
    public string Location { get; private set => field = value ?? ""; } = location ?? "";

    [JsonProperty("_id")]
    public string Id { get; private set => field = value ?? ""; } = id ?? "";

    [JsonProperty("_status")]
    public Status Current { get; private set; }

    public void ChangeStatus(Status status) => Current = status;

    public void SetLocation(string location) => Location = location;
}

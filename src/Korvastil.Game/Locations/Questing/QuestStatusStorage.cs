/*
 * Keeps the saved statuses of quests and points of interest in two lists, searched by id. Getters
 * that return a status add a missing one as inactive, so asking can grow the save. They hand out
 * the stored object, so changing it changes what gets saved.
 */
using Newtonsoft.Json;

namespace Korvastil.Game.Locations.Questing;

public interface IQuestStatusStorage
{
    QuestStatus GetQuestStatus(string id);
}

/// <summary>The progress of all locations, found by name alone. An entry is added when it is first asked for.</summary>
public sealed class QuestStatusStorage : IQuestStatusStorage
{
    public const string SaveKey = "MetaQuests";

    [JsonProperty("_location")]
    private string Location { get; set => field = value ?? ""; } = "";

    [JsonProperty("_quests")]
    private List<QuestStatus> Quests { get; set => field = value ?? []; } = [];

    [JsonProperty("_poi")]
    private List<QuestStatus> Poi { get; set => field = value ?? []; } = [];

    public QuestStatus GetQuestStatus(string id) => FindOrAdd(Quests, id, Location);

    public QuestStatus GetRuntimeQuestStatus(string id, string location) => FindOrAdd(Quests, id, location);

    public QuestStatus GetPOIStatus(string id) => FindOrAdd(Poi, id, Location);

    /// <summary>
    /// Looks without adding, so an unknown id is simply not completed.
    /// </summary>
    public bool IsCompleted(string id) => Find(Quests, id)?.Current == QuestStatus.Status.Completed;

    private static QuestStatus? Find(List<QuestStatus> statuses, string id)
    {
        foreach (var status in statuses)
        {
            // A loaded list may hold null entries, which are passed over.
            if (status?.Id == id)
                return status;
        }
        return null;
    }

    /// <summary>
    /// The first entry with the id wins, whatever its location. An empty location is filled in, a
    /// set one kept.
    /// </summary>
    private static QuestStatus FindOrAdd(List<QuestStatus> statuses, string id, string location)
    {
        if (Find(statuses, id) is not { } status)
            statuses.Add(status = new QuestStatus(location, id));
        else if (status.Location.Length == 0)
            status.SetLocation(location);
        return status;
    }
}

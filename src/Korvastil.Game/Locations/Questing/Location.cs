namespace Korvastil.Game.Locations.Questing;

/// <summary>The quests of one location. Its name begins the terms of the location's texts.</summary>
public sealed class Location : GraphContainer<Quest>
{
    public IReadOnlyList<InventoryItem> MandatoryStartItems { get; init; } = [];

    public string Music { get; init; } = "";

    public Quest? GetFirstQuest() => GetFirstNode();

    public IReadOnlyList<Quest> GetAllQuests() => Nodes;

    public IEnumerable<Quest> GetAllNextQuests(Quest quest) => GetNextNodes(quest);

    public IEnumerable<Quest> GetAllPreviousQuests(Quest quest) => GetPreviousNodes(quest);

    /// <summary>The dialogue quest that talks over a silent one. The silent quest's progress waits for it.</summary>
    public Quest? GetDebriefQuest(Quest quest) =>
        quest.Dialogue is null ? GetAllNextQuests(quest).FirstOrDefault(next => next.Dialogue is not null) : null;
}

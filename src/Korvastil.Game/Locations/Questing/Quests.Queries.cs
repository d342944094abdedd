using Status = Korvastil.Game.Locations.Questing.QuestStatus.Status;

namespace Korvastil.Game.Locations.Questing;

// There are no statuses before the scene has started. Asking for one that was never seen adds it, as inactive.
public sealed partial class Quests
{
    public bool POIForbidden => ActiveQuests.Any(quest => quest.UsePoi == Quest.UsePOI.No);

    private IEnumerable<Quest> ActiveQuests => AllQuests.Where(IsActive);

    public QuestStatus? GetQuestStatus(Quest? quest) => quest is null ? null : GetQuestStatus(quest.Name);

    public QuestStatus? GetQuestStatus(string id) => _questStatusStorage?.GetQuestStatus(id);

    public QuestStatus? GetPOIStatus(string id) => _questStatusStorage?.GetPOIStatus(id);

    public bool IsCompleted(string id) => GetQuestStatus(id)?.Current == Status.Completed;

    /// <summary>Whether the quest is active, or is about to be.</summary>
    public bool IsCurrentQuest(Quest quest) => GetQuestStatus(quest)?.Current switch
    {
        Status.Active => true,
        Status.Inactive => quest == Location?.GetFirstQuest() || quest.Previous.Count > 0 && CheckPrevious(quest),
        _ => false,
    };

    /// <summary>Whether every quest that leads to this one is completed.</summary>
    public bool CheckPrevious(Quest quest) => quest.Previous.All(IsCompleted);

    public bool IsUIVisible() => ActiveQuests.All(quest => quest.UiShowMode != Quest.UIShowMode.None);

    public bool IsAnyInventoryDropQuestActive() => ActiveQuests.Any(quest => quest.DropItem is not null);

    public string GetActiveQuestId() => ActiveQuests.FirstOrDefault()?.Name ?? "";

    public Quest.SwipeAllowed IsSwipeAllowed()
    {
        if (_questStatusStorage is null)
            return Quest.SwipeAllowed.No;
        if (AnyActiveQuestSays(Quest.SwipeAllowed.Yes) || AllQuests.All(IsCompleted))
            return Quest.SwipeAllowed.Yes;
        return AnyActiveQuestSays(Quest.SwipeAllowed.NoWithoutLimits)
            ? Quest.SwipeAllowed.NoWithoutLimits
            : Quest.SwipeAllowed.No;

        bool AnyActiveQuestSays(Quest.SwipeAllowed rule) => ActiveQuests.Any(quest => quest.IsSwipeAllowed == rule);
    }

    public string GetLocationName() => Location?.Name ?? "";

    public string GetLocationMusic() => Location?.Music ?? "";

    public IReadOnlyList<Quest>? GetLocationQuests() => Location?.GetAllQuests();

    private bool IsActive(Quest quest) => GetQuestStatus(quest)?.Current == Status.Active;

    private bool IsCompleted(Quest quest) => IsCompleted(quest.Name);
}

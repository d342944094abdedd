using Status = Korvastil.Game.Locations.Questing.QuestStatus.Status;

namespace Korvastil.Game.Locations.Questing;

// There are no statuses before the scene has started. Asking for one that was never seen adds it, as inactive.
public sealed partial class Quests
{
    public bool POIForbidden => IsAnyActive(quest => quest.UsePoi == Quest.UsePOI.No);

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

    public bool IsUIVisible() => !IsAnyActive(quest => quest.UiShowMode == Quest.UIShowMode.None);

    public bool IsAnyInventoryDropQuestActive() => IsAnyActive(quest => quest.DropItem is not null);

    public string GetActiveQuestId() => AllQuests.FirstOrDefault(IsActive)?.Name ?? "";

    public Quest.SwipeAllowed IsSwipeAllowed()
    {
        if (_questStatusStorage is null)
            return Quest.SwipeAllowed.No;
        if (AnyActiveQuestSays(Quest.SwipeAllowed.Yes) || AllQuests.All(IsCompleted))
            return Quest.SwipeAllowed.Yes;
        return AnyActiveQuestSays(Quest.SwipeAllowed.NoWithoutLimits)
            ? Quest.SwipeAllowed.NoWithoutLimits
            : Quest.SwipeAllowed.No;

        bool AnyActiveQuestSays(Quest.SwipeAllowed rule) => IsAnyActive(quest => quest.IsSwipeAllowed == rule);
    }

    public string GetLocationName() => Location?.Name ?? "";

    public string GetLocationMusic() => Location?.Music ?? "";

    public IReadOnlyList<Quest>? GetLocationQuests() => Location?.GetAllQuests();

    // Whoever waits for the story to end asks this in every frame, so it allocates nothing.
    private bool IsAnyActive(Func<Quest, bool> matches)
    {
        var quests = AllQuests;
        for (var i = 0; i < quests.Count; i++)
        {
            if (IsActive(quests[i]) && matches(quests[i]))
                return true;
        }
        return false;
    }

    private bool IsActive(Quest quest) => GetQuestStatus(quest)?.Current == Status.Active;

    private bool IsCompleted(Quest quest) => IsCompleted(quest.Name);
}

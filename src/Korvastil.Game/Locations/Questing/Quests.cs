/*
 * Moves a location's quests from inactive through active to completed. OnStart fetches the
 * services; a frame later ResumeAsync repairs and replays the saved statuses, or starts the first
 * quest. After that, triggers complete active quests, Complete pays out and activates the
 * successors, and ActivateAsync announces each after its delay. An announcement itself fires the
 * empty trigger, which can complete quests at once. Statuses live in the storage and are read anew
 * at each step, since listeners may change them midway.
 */
using Korvastil.Game.Locations.Steps;
using Korvastil.Game.Progression.Journal;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.StarterBonus;
using Status = Korvastil.Game.Locations.Questing.QuestStatus.Status;

namespace Korvastil.Game.Locations.Questing;

/// <summary>
/// Runs the quest graph of a location scene. The scene's objects listen to its events and complete quests through
/// <see cref="OnQuestTrigger"/>, so it must wake before them. Listeners may fire triggers; such passes nest.
/// </summary>
public sealed partial class Quests : Component
{
    public const string QuestsTag = QuestStatusStorage.SaveKey;

    private const float FirstQuestDelay = 0.5f;

    private readonly Dictionary<string, Quest> _runtimeQuests = [];
    private readonly HashSet<Quest> _awaitingAnnouncement = [];
    private QuestStatusStorage? _questStatusStorage;
    private SaveManager? _saveManager;
    private LevelService? _levelService;
    private StarterBonusService? _starterBonusService;
    private JournalService? _journalService;
    private ActiveQuestPriceTracker? _activeQuestPriceTracker;
    private bool _isLocationCompleted;

    public event Action? OnNeedSave;

    /// <summary>The quest has become active; the scene hears of it after its delay.</summary>
    public event Action<Quest>? OnQuestActivatedFirst;

    /// <summary>The quest is announced, as it is again on every visit while it stays active.</summary>
    public event Action<Quest>? OnQuestActivated;

    public event Action<Quest>? OnQuestCompletedFirst;

    /// <summary>The quest is completed. Every visit begins by raising this for all that were completed before.</summary>
    public event Action<Quest>? OnQuestCompleted;

    public event Action<Location>? OnLocationStarted;

    public event Action<Location>? OnLocationCompleted;

    public Location? Location { get; init; }

    /// <summary>
    /// A missing service counts as not playing, so quests don't wait for it.
    /// </summary>
    private bool IsFeedbackPlaying =>
        _levelService is { IsProgressFeedbackPlaying: true } || _starterBonusService is { IsFeedbackPlaying: true };

    private IReadOnlyList<Quest> AllQuests => Location?.GetAllQuests() ?? [];

    /// <summary>Completes the active quests that wait for exactly this text, in graph order.</summary>
    public void OnQuestTrigger(string trigger)
    {
        if (Location is not { } location)
            return;

        var anyCompleted = false;
        foreach (var quest in AllQuests)
        {
            // Reading the status inside the loop lets one trigger run along a chain: if A and its
            // successor B both wait for "x" and B comes later in the list, B can become active
            // during A's completion and complete in the same pass. DontPassTrigger on A stops
            // that.
            if (!IsActive(quest) || !quest.Completed(trigger))
                continue;
            Complete(location, quest);
            anyCompleted = true;
            if (quest.DontPassTrigger)
                break;
        }

        if (!anyCompleted)
            return;
        // One refresh and one save cover all completions of this pass; a trigger that matched
        // nothing causes neither.
        RefreshTrackedPrices();
        OnNeedSave?.Invoke();
    }

    /// <summary>Starts activating an inactive quest, and says whether it did.</summary>
    public bool ActivateQuest(Quest quest)
    {
        // True means only that the activation was begun. While feedback plays the status stays
        // inactive, so a second call also returns true, and ActivateAsync drops the duplicate.
        if (GetQuestStatus(quest) is not { Current: Status.Inactive } status)
            return false;
        ActivateAsync(quest, status).Forget();
        return true;
    }

    /// <summary>Starts a fresh location at once, without the usual waits.</summary>
    public void CheckStartQuest()
    {
        if (Location?.GetFirstQuest() is not { } first || GetQuestStatus(first) is not { Current: Status.Inactive } status)
            return;
        // Setting the status here bypasses both the feedback wait and ActivationDelay. A later
        // ActivateQuest for this quest then returns false.
        status.ChangeStatus(Status.Active);
        OnQuestActivatedFirst?.Invoke(first);
        Announce(first);
        OnLocationStarted?.Invoke(Location);
    }

    /// <summary>
    /// Keeps one instance per id until OnDestroy, so activation and completion hand listeners the
    /// same object.
    /// </summary>
    public Quest GetRuntimeQuest(string id) =>
        _runtimeQuests.TryGetValue(id, out var quest) ? quest : _runtimeQuests[id] = Quest.CreateRuntimeQuest(id);

    public void ActivateRuntimeQuest(string id)
    {
        // Only a completed quest is refused; one that is already active raises both events again.
        if (!TryChangeRuntimeStatus(id, Status.Active))
            return;
        var quest = GetRuntimeQuest(id);
        OnQuestActivatedFirst?.Invoke(quest);
        OnQuestActivated?.Invoke(quest);
    }

    public void CompleteRuntimeQuest(string id)
    {
        // Needs no activation beforehand. Rewards, experience and successors belong to graph
        // quests and are handled in Complete.
        if (!TryChangeRuntimeStatus(id, Status.Completed))
            return;
        var quest = GetRuntimeQuest(id);
        OnQuestCompletedFirst?.Invoke(quest);
        OnQuestCompleted?.Invoke(quest);
        OnNeedSave?.Invoke();
    }

    public void Save()
    {
        if (_questStatusStorage is not null)
            _saveManager?.SetSerializableValue(QuestsTag, _questStatusStorage);
    }

    protected override void OnWake() => User.Register(this);

    protected override void OnStart()
    {
        User.TryGet(out _saveManager);
        _questStatusStorage = User.Get<LocationProgressService>()?.QuestStatuses;
        OnNeedSave += Save;
        // The storage must be set by now, because status queries return null without it.
        if (Scene.Find<StartVisibilityController>(includeInactive: true) is { } startVisibility)
        {
            startVisibility.Init(this);
            startVisibility.Check();
        }
        User.TryGet(out _levelService);
        User.TryGet(out _starterBonusService);
        User.TryGet(out _journalService);
        User.TryGet(out _activeQuestPriceTracker);
        ResumeAsync().Forget();
    }

    protected override void OnDestroy()
    {
        User.Unregister(this);
        _runtimeQuests.Clear();
    }

    // The frame's wait lets every other object of the scene start and subscribe.
    private async FrameTask ResumeAsync()
    {
        await Wait.NextFrame(Lifetime);
        _starterBonusService?.ShowPendingBonus();
        if (Location is { } location && _questStatusStorage is not null)
        {
            RepairStatuses(location);
            // With nothing running, the location is either finished and moves on, or not begun,
            // and then its first quest starts after FirstQuestDelay.
            if (!ResumeQuestLine(location) && !TryCompleteLocation(location))
                this.CallAfter(FirstQuestDelay, () => StartLocation(location));
        }
        RefreshTrackedPrices();
    }

    // An update may have put new quests before those that the player has done.
    private void RepairStatuses(Location location)
    {
        // The query is lazy, so each round runs it again over the changed statuses and the repair
        // walks backwards. With A, B, C in a row and only C completed, it completes B, then A. No
        // reward is given for them.
        var skipped = AllQuests.Where(IsCompleted).SelectMany(location.GetAllPreviousQuests).Where(quest => !IsCompleted(quest));
        while (skipped.FirstOrDefault() is { } quest)
            GetQuestStatus(quest)?.ChangeStatus(Status.Completed);
    }

    private bool ResumeQuestLine(Location location)
    {
        var isRunning = false;
        foreach (var quest in AllQuests)
        {
            if (IsCompleted(quest))
            {
                OnQuestCompleted?.Invoke(quest);
                // Successors can still be inactive here, for example when they were added after
                // this quest was done. The |= makes the call for each completed quest, even once
                // something is running.
                isRunning |= ActivateNextQuests(location, quest);
            }
            else if (IsActive(quest))
            {
                if (!_awaitingAnnouncement.Contains(quest))
                    Announce(quest);
                isRunning = true;
            }
        }
        return isRunning;
    }

    private void StartLocation(Location location)
    {
        if (location.GetFirstQuest() is { } first)
            ActivateQuest(first);
        OnLocationStarted?.Invoke(location);
    }

    private async FrameTask ActivateAsync(Quest quest, QuestStatus status)
    {
        while (IsFeedbackPlaying)
            await Wait.NextFrame(Lifetime);

        // Another activation may have waited alongside this one.
        if (status.Current != Status.Inactive)
            return;
        // Active before the delay, so a trigger can already complete the quest; the set keeps
        // ResumeQuestLine from announcing it early.
        status.ChangeStatus(Status.Active);
        _awaitingAnnouncement.Add(quest);
        OnQuestActivatedFirst?.Invoke(quest);

        await Wait.Seconds(quest.ActivationDelay, Lifetime);
        _awaitingAnnouncement.Remove(quest);
        Announce(quest);
    }

    private void Announce(Quest quest)
    {
        OnQuestActivated?.Invoke(quest);
        // Completes active quests that have no CompletionTrigger, possibly this one, so it must
        // follow the event.
        OnQuestTrigger("");
    }

    private void Complete(Location location, Quest quest)
    {
        Log.Info($"Quest {quest.Name} completed!");
        // Comes first, so that a nested trigger pass cannot complete the quest again and
        // CheckPrevious counts it for its successors.
        GetQuestStatus(quest)?.ChangeStatus(Status.Completed);
        quest.GiveReward();
        _starterBonusService?.OnQuestCompleted(quest);
        GrantDueProgress(location, quest);

        OnQuestCompletedFirst?.Invoke(quest);
        OnQuestCompleted?.Invoke(quest);
        if (!ActivateNextQuests(location, quest))
            TryCompleteLocation(location);
    }

    /// <summary>
    /// When silent quest A leads to dialogue quest B, completing A grants no progress yet;
    /// completing B grants its own and then A's. The windows wait for B too, so they don't cover
    /// the dialogue.
    /// </summary>
    private void GrantDueProgress(Location location, Quest completed)
    {
        var isDeferred = location.GetDebriefQuest(completed) is not null;
        if (!isDeferred)
            GrantProgress(completed);
        foreach (var previous in location.GetAllPreviousQuests(completed))
        {
            if (location.GetDebriefQuest(previous) == completed)
                GrantProgress(previous);
        }
        if (!isDeferred)
            ShowProgressWindows();
    }

    private void GrantProgress(Quest quest)
    {
        // Experience depends on XpMode, but the journal hears of the quest either way.
        if (quest.GivesXp)
            _levelService?.OnQuestCompleted();
        _journalService?.OnQuestCompleted(quest);
    }

    private void ShowProgressWindows()
    {
        _levelService?.ShowPendingLevelUps();
        _starterBonusService?.ShowPendingBonus();
    }

    private bool ActivateNextQuests(Location location, Quest quest)
    {
        var anyStarted = false;
        // If A and B both lead to C, completing A starts nothing and completing B starts C.
        foreach (var next in location.GetAllNextQuests(quest))
            anyStarted |= CheckPrevious(next) && ActivateQuest(next);
        return anyStarted;
    }

    private bool TryCompleteLocation(Location location)
    {
        // Also true for a location without quests.
        if (!AllQuests.All(IsCompleted))
            return false;

        // A nested trigger pass gets here before the outer one does, and a second move would skip a location.
        if (_isLocationCompleted)
            return true;
        // Set before the event, whose listeners may fire triggers that lead back here.
        _isLocationCompleted = true;
        OnLocationCompleted?.Invoke(location);
        User.Get<LocationProgressService>()?.TryGoToNextLocation();
        return true;
    }

    private bool TryChangeRuntimeStatus(string id, Status to)
    {
        // An unknown id is added as inactive under this location's name, so it passes; without a
        // storage the answer is false.
        if (_questStatusStorage?.GetRuntimeQuestStatus(id, GetLocationName()) is not { Current: not Status.Completed } status)
            return false;
        status.ChangeStatus(to);
        return true;
    }

    /// <summary>
    /// The tracker copies the prices, so it has to be told after statuses change. IsCurrentQuest
    /// also admits inactive quests whose predecessors are done, so a price counts while its quest
    /// still waits for feedback to end.
    /// </summary>
    private void RefreshTrackedPrices() =>
        _activeQuestPriceTracker?.SetQuests(
            AllQuests.Where(quest => quest.TouchZoneToActivate.Length > 0 && IsCurrentQuest(quest)));
}

using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Events.Announcements;

namespace Korvastil.Game.Events;

/// <summary>Runs the live events: it moves their statuses, drives their logics and keeps their saved record.</summary>
public sealed partial class EventCenter : Component
{
    public const string EventCenterTag = "EventCenter";

    private EventCenterData _data = new();
    private EventWindows[] _schedulers = [];
    private SaveManager? _saveManager;
    private bool _initialized;
    private bool _needSave;
    private bool _needCheck;

    public EventsConfig? EventsConfig { get; init; }

    public EventAnnouncer Announcer => field ??= new EventAnnouncer(EventsConfig?.AnnounceCondition);

    private IReadOnlyList<EventConfig> AllEvents => EventsConfig?.AllEvents ?? [];

    /// <summary>One evaluation pass. An extra one does no harm.</summary>
    public void Check()
    {
        Init();
        foreach (var scheduler in _schedulers)
            scheduler.Check();
        SyncTriggeredEvents();
        ClearInactive();
        UpdateCustomLogic();
    }

    /// <summary>Sets it outright, with no window and no message.</summary>
    public void SetStatus(string eventName, EventStatus status)
    {
        _data.SetStatus(eventName, status);
        _needSave = true;
        ClearInactive();
    }

    /// <summary>Writes the record into the save document, which reaches storage at the next save point.</summary>
    public void Save() => _saveManager?.SetSerializableValue(EventCenterTag, _data);

    public void Load()
    {
        if (_saveManager is not null)
            _data = _saveManager.GetSerializableValue<EventCenterData>(EventCenterTag) ?? new EventCenterData();
    }

    protected override void OnStart()
    {
        Init();
        SceneLoader.Loaded += OnSceneLoaded;
        _needCheck = true;
    }

    protected override void OnUpdate()
    {
        // A status that a window has just set, or a request that has lapsed, may make the next one due.
        _needCheck |= Announcer.Update();
        if (_needCheck)
        {
            _needCheck = false;
            Check();
        }

        if (_needSave)
        {
            _needSave = false;
            Save();
        }
    }

    protected override void OnDestroy() => SceneLoader.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => _needCheck = true;

    private void Init()
    {
        if (_initialized)
            return;
        _saveManager = User.Get<SaveManager>();
        this.Listen(CustomEventType.ConditionsContextChanged, () => _needCheck = true);
        Load();
        _schedulers =
        [
            CreateScheduler(EventStatus.Inactive, EventStatus.Teased, EventWindowType.Teaser),
            CreateScheduler(EventStatus.Inactive, EventStatus.Active, EventWindowType.Intro),
            CreateScheduler(EventStatus.Teased, EventStatus.Active, EventWindowType.Intro),
            CreateScheduler(EventStatus.Active, EventStatus.Inactive, EventWindowType.FollowUp),
        ];

        // A trigger may ask its own event's logic, so that must be there before the event is visible.
        foreach (var config in AllEvents.Where(config => config.IsTriggered))
            config.RegisterCustomLogic();
        _initialized = true;
    }

    private EventWindows CreateScheduler(EventStatus from, EventStatus to, EventWindowType window)
    {
        var scheduler = new EventWindows(Announcer, EventsConfig, _data, from, to, window);
        scheduler.OnStatusChanged += () => _needSave = true;
        return scheduler;
    }

    private void SyncTriggeredEvents()
    {
        foreach (var config in AllEvents.Where(config => config is { IsTriggered: true, TriggerCondition: not null }))
        {
            var isSatisfied = User.Require<ConditionService>().IsSatisfied(config.TriggerCondition);
            if (isSatisfied == IsActive(config))
                continue;
            var status = isSatisfied ? EventStatus.Active : EventStatus.Inactive;
            SetStatus(config.Name, status);
            Bus.Send(CustomEventType.EventStatusChanged, new EventStatusChangedMessage(config, status));
        }
    }

    private void ClearInactive() => _needSave |= EventsConfig is null
        ? _data.ClearInactive(eventsConfig: null)
        : _data.Clear([.. _data.Get(EventStatus.Inactive).Where(IsSpent).Select(entry => entry.Name)]);

    // A daily event needs the date of its entry, and any other keeps its progress while there is something left to win.
    private bool IsSpent(EventData entry) =>
        EventsConfig?.Get(entry.Name) is not { } config || (!config.IsDaily && config.AllRewardsClaimed(entry));

    private void UpdateCustomLogic()
    {
        foreach (var config in GetVisibleEvents())
        {
            config.RegisterCustomLogic();
            config.SetCachedIndexes(_data.Get(config.Name));
            if (IsActive(config))
                config.CheckCustomLogic();
        }
    }
}

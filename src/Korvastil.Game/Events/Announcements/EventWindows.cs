namespace Korvastil.Game.Events.Announcements;

/// <summary>
/// Moves events from one status to another when their dates say so. If a window announces the change, it is made only as that
/// window opens, so that no event starts unseen.
/// </summary>
public sealed class EventWindows(
    EventAnnouncer announcer,
    EventsConfig? config,
    EventCenterData data,
    EventStatus statusToCheck,
    EventStatus statusToSet,
    EventWindowType eventWindowType)
{
    /// <summary>The events whose window was asked for and hasn't opened yet.</summary>
    private readonly HashSet<EventConfig> _shown = [];

    public event Action? OnStatusChanged;

    public void Check()
    {
        foreach (var eventConfig in DueEvents().Where(due => !_shown.Contains(due)))
            Show(eventConfig);
    }

    private IEnumerable<EventConfig> DueEvents()
    {
        var now = TimeService.UtcNow;
        return (config?.Get(now, eventWindowType) ?? [])
            .Where(each => data.GetStatus(each.Name) == statusToCheck && each.CanChangeStatus(now, data.GetDate(each.Name)));
    }

    private void Show(EventConfig eventConfig)
    {
        var type = eventConfig.GetWindowType(eventWindowType);
        if (type == WindowType.EventCenterNone)
        {
            SetStatus(eventConfig);
            return;
        }

        var intent = new EventWindowIntent(eventConfig, type);
        intent.OnShow += EventWindowShown;
        _shown.Add(eventConfig);
        announcer.Request(new Announcement(intent, () => DueEvents().Contains(eventConfig), () => _shown.Remove(eventConfig)));
    }

    private void EventWindowShown(EventConfig eventConfig)
    {
        if (_shown.Remove(eventConfig))
            SetStatus(eventConfig);
    }

    private void SetStatus(EventConfig eventConfig)
    {
        data.SetStatus(eventConfig.Name, statusToSet);
        if (statusToSet == EventStatus.Active)
            eventConfig.CacheRewards(data.Get(eventConfig.Name));
        OnStatusChanged?.Invoke();
        Bus.Send(CustomEventType.EventStatusChanged, new EventStatusChangedMessage(eventConfig, statusToSet));
    }
}

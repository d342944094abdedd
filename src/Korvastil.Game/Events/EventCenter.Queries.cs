using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Events.Center;

namespace Korvastil.Game.Events;

// The lists are lazy and look each event up afresh, so the record may change while one is walked.
public sealed partial class EventCenter
{
    public Template<EventCoreButton>? HudButtonPrefab => EventsConfig?.HudButtonPrefab;

    public EventStatus GetStatus(string eventName) => _data.GetStatus(eventName);

    public bool HasEventStarted(string eventName) => EventsConfig?.Get(eventName)?.HasStarted() ?? false;

    public TimeSpan GetTimeToStatusChange(string eventName) =>
        EventsConfig?.Get(eventName)?.GetTimeToStatusChange(TimeService.UtcNow, _data.GetDate(eventName)) ?? TimeSpan.MaxValue;

    public TimeSpan GetTimeToEnd(string eventName) =>
        EventsConfig?.Get(eventName)?.GetTimeToEnd(TimeService.UtcNow) ?? TimeSpan.Zero;

    public IEnumerable<EventConfig> GetActiveEvents()
    {
        var now = TimeService.UtcNow;
        return AllEvents.Where(config => IsOn(config, now));
    }

    /// <summary>The active events, then those that show while they are off, then those that ended owing a reward.</summary>
    public IEnumerable<EventConfig> GetVisibleEvents()
    {
        var inactive = EventsConfig?.GetVisibleInactiveEvents(TimeService.UtcNow).Where(config => !IsActive(config)) ?? [];
        return GetActiveEvents().Union(inactive).Union(AllEvents.Where(OwesReward));
    }

    public IEnumerable<EventConfig> GetHudDisplayEvents()
    {
        var now = TimeService.UtcNow;
        return AllEvents.Where(config => IsHudDisplayable(config, now));
    }

    public bool IsHudDisplayable(EventConfig eventConfig, DateTime now) =>
        CanHaveHudButton(eventConfig) && (IsOn(eventConfig, now) || HasUnclaimedReachedReward(eventConfig));

    /// <summary>The page that shows the event now. One that owes a reward keeps its active page, which pays it.</summary>
    public Template<EventCenterItemBig>? GetPreviewPrefab(EventConfig config) =>
        IsActive(config) || OwesReward(config) ? config.PreviewPrefab : config.InactivePrefab;

    /// <summary>Finds the first event with that kind of logic, whatever its status.</summary>
    public bool TryFindCustomLogic<T>([NotNullWhen(true)] out T? logic, [NotNullWhen(true)] out EventConfig? eventConfig)
        where T : EventCustomLogic
    {
        eventConfig = AllEvents.FirstOrDefault(config => config.CustomLogic is T);
        logic = eventConfig?.CustomLogic as T;
        return eventConfig is not null && logic is not null;
    }

    private static bool CanHaveHudButton(EventConfig config) =>
        !config.IsDaily && config.EventShowType != EventConfig.ShowType.Invisible;

    private bool IsActive(EventConfig config) => GetStatus(config.Name) == EventStatus.Active;

    // The status lags behind the dates until the follow-up window has been shown.
    private bool IsOn(EventConfig config, DateTime now) => IsActive(config) && config.IsActiveEligible(now);

    private bool OwesReward(EventConfig config) => CanHaveHudButton(config) && HasUnclaimedReachedReward(config);
}

using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Events.Center;

namespace Korvastil.Game.Events;

[RootAsset(Path)]
public sealed class EventsConfig : Asset
{
    public const string Path = "Events/EventsConfig";

    /// <summary>In the order in which they are checked and listed.</summary>
    public IReadOnlyList<EventConfig> AllEvents { get; init; } = [];

    public Template<EventCoreButton>? HudButtonPrefab { get; init; }

    /// <summary>No event announces itself until this holds, which keeps the first lessons undisturbed.</summary>
    public ConditionNode? AnnounceCondition { get; init; }

    // Timers ask for their event every frame, so this must not allocate.
    public EventConfig? Get(string eventName)
    {
        for (var i = 0; i < AllEvents.Count; i++)
        {
            if (AllEvents[i].Name == eventName)
                return AllEvents[i];
        }
        return null;
    }

    /// <summary>The events whose dates call for that window, whatever their status.</summary>
    public IEnumerable<EventConfig> Get(DateTime now, EventWindowType eventWindowType) => eventWindowType switch
    {
        EventWindowType.Teaser => GetEventsToShowTeaser(now),
        EventWindowType.Intro => GetEventsThatShouldBeActive(now),
        EventWindowType.FollowUp => GetEventsThatShouldShowFollowUp(now),
        _ => throw new ArgumentOutOfRangeException(nameof(eventWindowType)),
    };

    public IEnumerable<EventConfig> GetEventsToShowTeaser(DateTime now) => AllEvents.Where(config => config.NeedTeaser(now));

    public IEnumerable<EventConfig> GetEventsThatShouldBeActive(DateTime now) =>
        AllEvents.Where(config => config.ShouldBeActive(now));

    public IEnumerable<EventConfig> GetEventsThatShouldShowFollowUp(DateTime now) =>
        AllEvents.Where(config => config.ShouldShowFollowUp(now));

    public IEnumerable<EventConfig> GetVisibleInactiveEvents(DateTime now) =>
        AllEvents.Where(config => config.ShouldBeVisibleWhileInactive(now));

    public EventConfig.ActivationType GetActivationType(string eventName) =>
        Get(eventName)?.EventActivationType ?? EventConfig.ActivationType.DateWindow;
}

using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Events.Dates;

namespace Korvastil.Game.Events;

/// <summary>A live event. Its name is the key of all that is saved about it, and every time given to it is UTC.</summary>
public sealed partial class EventConfig : Asset
{
    private const string NameTermPrefix = "EventCenter/Event/";

    public enum ActivationType
    {
        DateWindow,
        Daily,
        Triggered,
    }

    public enum ShowType
    {
        ShowInEventCenter,

        /// <summary>Neither listed nor given a HUD button.</summary>
        Invisible,
    }

    public EventCustomLogic? CustomLogic { get; init; }

    public ActivationType EventActivationType { get; init; }

    public ShowType EventShowType { get; init; }

    public IReadOnlyList<EventDate> Dates { get; init; } = [];

    /// <summary>A triggered event is active while this holds.</summary>
    public ConditionNode? TriggerCondition { get; init; }

    public WindowType WindowTeaser { get; init; } = WindowType.EventCenterNone;

    public WindowType WindowIntro { get; init; } = WindowType.EventCenterNone;

    public WindowType WindowFollowUp { get; init; } = WindowType.EventCenterNone;

    public Template<EventCenterItemBig>? PreviewPrefab { get; init; }

    /// <summary>Having one also keeps the event listed while it is off.</summary>
    public Template<EventCenterItemBig>? InactivePrefab { get; init; }

    /// <summary>Its round emblem, in the list and on the HUD.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Its wide picture, in the windows that announce it.</summary>
    public Sprite? Banner { get; init; }

    public string NameTerm => NameTermPrefix + Name;

    public bool IsDaily => EventActivationType == ActivationType.Daily;

    public bool IsTriggered => EventActivationType == ActivationType.Triggered;

    public bool ShowsRewardNotifications => CustomLogic?.ShowsRewardNotifications ?? false;

    public bool ShowsNewMarker => CustomLogic?.ShowsNewMarker ?? false;

    public IReadOnlyList<MergeElementExchangePair> ExchangePairs => CustomLogic?.ExchangePairs ?? [];

    public void RegisterCustomLogic() => CustomLogic?.Register();

    public void CheckCustomLogic() => CustomLogic?.Check(this);

    public int GetActiveTrack() => CustomLogic?.GetActiveTrack(this) ?? 0;

    public bool HasStarted() => CustomLogic?.HasStarted() ?? false;

    public bool NeedTeaser(DateTime now) =>
        EventActivationType == ActivationType.DateWindow
        && WindowTeaser != WindowType.EventCenterNone
        && Dates.Any(date => date.NeedTeaser(now));

    public bool ShouldBeActive(DateTime now) => IsDaily || CurrentDate(now) is not null;

    public bool IsActiveEligible(DateTime now) => IsTriggered || ShouldBeActive(now);

    public bool ShouldBeVisibleWhileInactive(DateTime now) => InactivePrefab is not null && (IsDaily || !ShouldBeActive(now));

    public bool ShouldShowFollowUp(DateTime now) => !IsActiveEligible(now);

    /// <summary>A daily event changes at most once on a date.</summary>
    public bool CanChangeStatus(DateTime now, DateTime lastChange) => !IsDaily || now.Date != lastChange.Date;

    public WindowType GetWindowType(EventWindowType eventWindowType) => eventWindowType switch
    {
        EventWindowType.Teaser => WindowTeaser,
        EventWindowType.Intro => WindowIntro,
        EventWindowType.FollowUp => WindowFollowUp,
        _ => throw new ArgumentOutOfRangeException(nameof(eventWindowType)),
    };

    /// <summary>Until it can next become active; <see cref="TimeSpan.MaxValue"/> when it never will.</summary>
    public TimeSpan GetTimeToStatusChange(DateTime now, DateTime lastChange)
    {
        if (IsDaily)
            return now.Date <= lastChange.Date ? lastChange.Date.AddDays(1) - now : TimeSpan.Zero;
        if (ShouldBeActive(now))
            return TimeSpan.Zero;
        return Dates.Select(date => date.GetTimeLeft(now)).Where(left => left > TimeSpan.Zero).Append(TimeSpan.MaxValue).Min();
    }

    /// <summary>Zero outside its dates.</summary>
    public TimeSpan GetTimeToEnd(DateTime now) => CurrentDate(now)?.GetTimeToEnd(now) ?? TimeSpan.Zero;

    private EventDate? CurrentDate(DateTime now)
    {
        for (var i = 0; i < Dates.Count; i++)
        {
            if (Dates[i].ShouldBeActive(now))
                return Dates[i];
        }
        return null;
    }
}

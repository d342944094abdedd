/*
 * Checks events in four passes: how an event is activated and displayed, its date windows, its
 * progress tracks, and the conditions that refer to an event by name. Each pass is a method that
 * yields messages for one value, and content.Faults runs it over the loaded values of that type.
 * The tests within a method are independent, so one value can have several faults.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Dates;
using Korvastil.Game.Events.Retention;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Checks.Events;

/// <summary>Every event comes on in any year, can be shown, and has stages that can be reached and told apart.</summary>
public sealed class EventsCanBeMet : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
    [
        .. content.Faults<EventConfig>(config => ActivationFaults(config).Concat(DisplayFaults(config, content))),
        .. content.Faults<EventDate>(DateFaults),
        .. content.Faults<EventProgressTrack>(TrackFaults),
        .. content.Faults<EventStartedCondition>(condition => UnknownEvent(condition.EventId, content)),
    ];

    /// <summary>
    /// Takes the content as an argument and is public, so other rules can test an event name in the
    /// same way. A name must be known to each EventsConfig; if none was loaded, nothing is
    /// reported.
    /// </summary>
    public static IEnumerable<string> UnknownEvent(string name, LoadedContent content)
    {
        if (content.All<EventsConfig>().Any(events => events.Value.Get(name) is null))
            yield return $"There is no event \"{name}\".";
    }

    private static IEnumerable<string> ActivationFaults(EventConfig config)
    {
        if (config is { IsTriggered: true, TriggerCondition: null })
            yield return "A triggered event needs a condition.";
        if (config is { IsTriggered: true, Dates.Count: > 0 })
            yield return "A triggered event with dates would flip on every pass.";
        // Concerns only events that are activated by date window; the others may go without dates.
        if (config is { EventActivationType: EventConfig.ActivationType.DateWindow, Dates.Count: 0 })
            yield return "Without dates this event never starts.";
        if (config.Dates.Any(date => date.HasTeaser) && config.WindowTeaser == WindowType.EventCenterNone)
            yield return "It has teaser days, but no teaser window.";
    }

    private static IEnumerable<string> DisplayFaults(EventConfig config, LoadedContent content)
    {
        // A set, so a wrong window that serves several statuses is reported once.
        var windows = Enum.GetValues<EventWindowType>().Select(config.GetWindowType).ToHashSet();
        // A retention event has an intro window of its own, and all other events share the general
        // one.
        var ownWindow = config.CustomLogic is EventRetentionLogic
            ? WindowType.EventCenterRetentionIntro
            : WindowType.EventCenterEvent;
        foreach (var window in windows.Except([WindowType.EventCenterNone, ownWindow]))
            yield return $"The window {window} can't announce this event; {ownWindow} can.";

        // Only the general event window counts as an announcement here, so a retention event with
        // just its intro needs no banner.
        var isAnnounced = windows.Contains(WindowType.EventCenterEvent);
        var isListed = config.EventShowType != EventConfig.ShowType.Invisible;
        if (isAnnounced && config.Banner is null)
            yield return "An announced event needs a banner.";
        if (isListed && (config.Icon is null || config.PreviewPrefab is null))
            yield return "A listed event needs an icon and a preview.";
        // The name is needed in a list as well as in an announcement. An invisible event that
        // isn't announced may lack the term.
        if ((isListed || isAnnounced) && !content.HasTerm(config.NameTerm))
            yield return $"No language has the term \"{config.NameTerm}\".";
    }

    private static IEnumerable<string> DateFaults(EventDate window)
    {
        // The teaser is tested only if there is one, and it stands first because it must not come
        // after the start.
        Date[] dates = window.HasTeaser ? [window.Teaser, window.Start, window.End] : [window.Start, window.End];
        if (dates.Any(date => !date.EveryYear))
            yield return "With a fixed year, later players never meet this event.";
        if (dates.Any(date => date.Day is < 1 or > 31))
            yield return "A day runs from 1 to 31.";
        // Pairs compare by month and then by day. A window from (12, 30) to (1, 2) sorts the other
        // way round and fails, while one that starts and ends on the same day passes.
        var days = dates.Select(date => (date.Month, date.Day)).ToList();
        if (!days.SequenceEqual(days.Order()))
            yield return "These days are out of order: a window can't cross the end of the month or year that it recurs in.";
    }

    private static IEnumerable<string> TrackFaults(EventProgressTrack track)
    {
        // Starting from 0 makes the first threshold at least 1.
        var previous = 0;
        foreach (var stage in track.Rewards)
        {
            if (stage.Progress <= previous)
                yield return $"Thresholds must rise from 1, but {stage.Progress} follows {previous}.";
            // A maximum of 0 or less sets no upper limit here.
            if (track.MaxProgress > 0 && stage.Progress > track.MaxProgress)
                yield return $"The stage at {stage.Progress} lies beyond the track's maximum.";
            if (stage.Rewards.Count == 0)
                yield return $"The stage at {stage.Progress} has no reward.";
            // Moves on even after a fault, so each stage is compared with its direct neighbour:
            // 10, 5, 7 reports the 5 but not the 7.
            previous = stage.Progress;
        }
    }
}

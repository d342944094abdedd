/*
 * Checks snack events from two sides: TrackFaults looks at the event's reward tracks alone, and
 * SnackFaults compares its exchange pairs with what the orders drop. Both run for an event whose
 * custom logic is EventSnacksForPellinLogic, and their messages are joined. Separately, each extra
 * drop's event name is passed to EventsCanBeMet, whatever kind of event it names.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Snacks;
using Korvastil.Game.Orders.ExtraDrops;

namespace Korvastil.Tools.Checks.Events;

/// <summary>A snack event pays what its page shows, and each of its snacks feeds it and is exchanged when it ends.</summary>
public sealed class SnacksCanBeFed : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
    [
        .. content.Faults<EventConfig>(config =>
            config.CustomLogic is EventSnacksForPellinLogic ? TrackFaults(config).Concat(SnackFaults(config, content)) : []),
        .. content.Faults<ExtraDropConfig>(drops => EventsCanBeMet.UnknownEvent(drops.EventName, content)),
    ];

    private static IEnumerable<string> TrackFaults(EventConfig config)
    {
        // The pattern takes exactly two tracks in this order, so a third track or an empty one
        // fails. The slot limit binds only the first.
        if (config.Rewards is not [{ Rewards.Count: > 0 and <= SnacksLayouts.SlotCount }, { Rewards.Count: > 0 }])
            yield return $"It needs a main track of 1 to {SnacksLayouts.SlotCount} stages, and a super track.";
        if (config.Rewards.SelectMany(track => track.Rewards).Any(stage => stage.Rewards.Count > 1))
            yield return "A stage would show several rewards, but pay only one of them.";
    }

    private static IEnumerable<string> SnackFaults(EventConfig config, LoadedContent content)
    {
        foreach (var (drops, _) in content.All<ExtraDropsConfig>())
        {
            // Filled with snack ids as keys for this event; it stays empty if the drops have no
            // config under the event's name.
            Dictionary<string, string> dropped = [];
            drops.GetConfigForEvent(config.Name)?.PopulateItemToEventMap(dropped);
            var exchanged = config.ExchangePairs.Select(pair => pair.From.ID).ToList();
            if (dropped.Count == 0)
                yield return "No order drops its snacks.";
            foreach (var id in dropped.Keys.Except(exchanged))
                yield return $"{id} has no exchange pair, and would outlast the event.";
            // This looks from the item back to its event, so a snack that is listed for another
            // event is reported too.
            foreach (var id in exchanged.Where(id => drops.GetEventNameByItemId(id) != config.Name))
                yield return $"{id} would not feed this event: list it in its drops, with weight 0 if it never drops.";
        }
    }
}

/*
 * Compares the items that belong to an event with the event that the drop configs name for them.
 * Check looks from both sides: from each drop config to its event and listed items, then from each
 * event to the items it exchanges. Both end in Unlisted, which widens the items to their whole
 * chains before it looks each one up.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Economy;
using Korvastil.Game.Events;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Orders.ExtraDrops;

namespace Korvastil.Tools.Checks.Orders;

/// <summary>A tapped event item finds its event through the drop configs, so they must list every level of its chain.</summary>
public sealed class EventDropsFeedTheirEvents : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        content.All<ConfigsContainer>().SelectMany(configs => Check(content, configs.Value));

    private static IEnumerable<ContentFault> Check(LoadedContent content, ConfigsContainer configs)
    {
        foreach (var (drops, place) in content.All<ExtraDropConfig>())
        {
            if (content.All<EventConfig>().All(liveEvent => liveEvent.Value.Name != drops.EventName))
                yield return place.Fault($"There is no event \"{drops.EventName}\".");

            var listed = new Dictionary<string, string>();
            drops.PopulateItemToEventMap(listed);
            // Ids that the level doesn't know give null, which OfType drops.
            var items = listed.Keys.Select(configs.MainMergeLevelConfig.GetMergeElementConfig).OfType<MergeElementConfig>();
            foreach (var fault in Unlisted(items, drops.EventName, configs))
                yield return place.Fault(fault);
        }

        foreach (var (liveEvent, place) in content.All<EventConfig>())
        {
            foreach (var fault in Unlisted(liveEvent.ExchangePairs.Select(pair => pair.From), liveEvent.Name, configs))
                yield return place.Fault(fault);
        }
    }

    /// <summary>
    /// An item without a chain stands for itself. If only the first of three levels is listed, the
    /// second and third are reported, provided they are event drop items. An item listed under
    /// another event fails the same comparison.
    /// </summary>
    private static IEnumerable<string> Unlisted(
        IEnumerable<MergeElementConfig> items, string eventName, ConfigsContainer configs) =>
        items.SelectMany(item => configs.MainMergeLevelConfig.GetMergeProgressByElement(item)?.ProgressChain ?? [item])
            .Distinct()
            .Where(item => item.Consumable?.Target == ConsumableType.EventDropItem)
            .Where(item => configs.ExtraDropsConfig.GetEventNameByItemId(item.ID) != eventName)
            .Select(item => $"\"{item.ID}\" gives {eventName} no progress until that event's drops, and no other's, list it.");
}

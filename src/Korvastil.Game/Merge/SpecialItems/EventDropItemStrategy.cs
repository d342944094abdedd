/*
 * Spends a tapped event item: its configured value is added to the event that the extra-drops
 * config names for the item's ID, and the item then leaves the board.
 */
using Korvastil.Game.Events;

namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>An item that a tap turns into progress of a live event.</summary>
public sealed class EventDropItemStrategy : SpecialItemStrategyBase
{
    public override ConsumableType Type => ConsumableType.EventDropItem;

    public override SpecialItemsSameTypeInteraction GetSameTypeInteraction() => SpecialItemsSameTypeInteraction.Merge;

    public override bool HandleClick(GridPoint point, ConsumableSettings settings)
    {
        if (MergeService.Model?.ElementAt(point) is { } item
            && User.Require<ConfigsService>().ExtraDropsConfig.GetEventNameByItemId(item.ID) is { Length: > 0 } eventName)
        {
            var center = User.Require<EventCenter>();
            center.AddProgress(eventName, center.GetActiveTrack(eventName), settings.Value);
        }

        // Runs even when no event name is found, so the tap still uses the item up and counts as
        // handled.
        BoardRequests.Remove(point);
        return true;
    }
}

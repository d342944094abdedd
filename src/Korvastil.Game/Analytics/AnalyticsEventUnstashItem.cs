/*
 * Reports "unstash_item" with the same four keys as "stash_item", so moves in both directions can
 * be read the same way.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventUnstashItem : AnalyticsEvent
{
    public AnalyticsEventUnstashItem(string id, int freeStashSlots, int freeBoardSlots, string result) : base("unstash_item")
    {
        AddParam("id", id);
        AddParam("free_stash_slots", freeStashSlots);
        AddParam("free_board_slots", freeBoardSlots);
        AddParam("result", result);
    }
}

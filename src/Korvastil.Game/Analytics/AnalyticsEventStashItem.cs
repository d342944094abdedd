/*
 * Reports "stash_item" with the item's id, the free slots of both stash and board, and a result
 * text.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventStashItem : AnalyticsEvent
{
    public AnalyticsEventStashItem(string id, int freeStashSlots, int freeBoardSlots, string result) : base("stash_item")
    {
        AddParam("id", id);
        AddParam("free_stash_slots", freeStashSlots);
        AddParam("free_board_slots", freeBoardSlots);
        AddParam("result", result);
    }
}

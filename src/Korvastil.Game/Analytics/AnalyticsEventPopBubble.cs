/*
 * Reports "pop_bubble" with the same five keys as "buy_bubble", so that just the event name tells
 * the two outcomes apart.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventPopBubble : AnalyticsEvent
{
    public AnalyticsEventPopBubble(string item, long time, int price, string hasOrder, int emeraldsLeft) : base("pop_bubble")
    {
        AddParam("item", item);
        AddParam("time", time);
        AddParam("price", price);
        AddParam("has_order", hasOrder);
        AddParam("emeralds_left", emeraldsLeft);
    }
}

/*
 * Reports "buy_bubble" with the item, time, price, order mark and emeralds left, under the same
 * five keys as "pop_bubble".
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventBuyBubble : AnalyticsEvent
{
    public AnalyticsEventBuyBubble(string item, long time, int price, string hasOrder, int emeraldsLeft) : base("buy_bubble")
    {
        AddParam("item", item);
        AddParam("time", time);
        AddParam("price", price);
        AddParam("has_order", hasOrder);
        AddParam("emeralds_left", emeraldsLeft);
    }
}

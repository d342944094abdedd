/*
 * Reports "use_sickle" with the resulting item, the order mark and the number of sickles left.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventUseSickle : AnalyticsEvent
{
    public AnalyticsEventUseSickle(string finItem, string hasOrder, int sicklesLeft) : base("use_sickle")
    {
        AddParam("fin_item", finItem);
        AddParam("has_order", hasOrder);
        AddParam("sickles_left", sicklesLeft);
    }
}

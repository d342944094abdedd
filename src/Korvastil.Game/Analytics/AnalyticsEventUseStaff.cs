/*
 * Reports "use_staff", shaped like "use_sickle" except that the remaining count is keyed
 * "staff_left".
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventUseStaff : AnalyticsEvent
{
    public AnalyticsEventUseStaff(string finItem, string hasOrder, int staffLeft) : base("use_staff")
    {
        AddParam("fin_item", finItem);
        AddParam("has_order", hasOrder);
        AddParam("staff_left", staffLeft);
    }
}

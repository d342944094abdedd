namespace Korvastil.Game.Analytics;

/// <summary>Two items merged, or a special item was applied to one.</summary>
public sealed class AnalyticsEventMerge : AnalyticsEvent
{
    public AnalyticsEventMerge(string finItem, string boardType, string specItem, string hasOrder) : base("merge")
    {
        AddParam("fin_item", finItem);
        AddParam("board_type", boardType);
        AddParam("spec_item", specItem);
        AddParam("has_order", hasOrder);
    }
}

namespace Korvastil.Game.Analytics;

/// <summary>A generator produced an item. Unlike other events, it spells the board "boardType".</summary>
public sealed class AnalyticsEventGeneration : AnalyticsEvent
{
    public AnalyticsEventGeneration(string source, string item, string boardType, int energyBoost, string hasOrder)
        : base("generation")
    {
        AddParam("source", source);
        AddParam("item", item);
        AddParam("boardType", boardType);
        AddParam("energy_boost", energyBoost);
        AddParam("has_order", hasOrder);
    }
}

namespace Korvastil.Game.Analytics;

/// <summary>A chain was discovered, so many seconds after the install.</summary>
public sealed class AnalyticsEventGeneratorUnlock : AnalyticsEvent
{
    public AnalyticsEventGeneratorUnlock(string id, long time) : base("generator_unlock")
    {
        AddParam("id", id);
        AddParam("time", time);
    }
}

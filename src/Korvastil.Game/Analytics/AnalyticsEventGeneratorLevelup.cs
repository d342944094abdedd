namespace Korvastil.Game.Analytics;

/// <summary>A chain reached a new highest level, so many seconds after the install.</summary>
public sealed class AnalyticsEventGeneratorLevelup : AnalyticsEvent
{
    public AnalyticsEventGeneratorLevelup(string id, int level, long time) : base("generator_levelup")
    {
        AddParam("id", id);
        AddParam("lvl", level);
        AddParam("time", time);
    }
}

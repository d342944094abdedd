namespace Korvastil.Game.Analytics;

/// <summary>A generator's wait was shortened; the times are in seconds.</summary>
public sealed class AnalyticsEventSkipTimer : AnalyticsEvent
{
    public AnalyticsEventSkipTimer(string objectId, string type, float timeSkipped, float timeLeft) : base("skip_timer")
    {
        AddParam("object", objectId);
        AddParam("type", type);
        AddParam("time_skipped", timeSkipped);
        AddParam("time_left", timeLeft);
    }
}

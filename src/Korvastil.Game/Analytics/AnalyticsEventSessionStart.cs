/*
 * Carries the session number, retention days and active days that AnalyticsService reads from its
 * cache after counting the new session.
 */
namespace Korvastil.Game.Analytics;

/// <summary>Sent once a launch.</summary>
public sealed class AnalyticsEventSessionStart : AnalyticsEvent
{
    public AnalyticsEventSessionStart(int sessionNum, int retentionDays, int activeDays) : base("session_start")
    {
        AddParam("session_num", sessionNum);
        AddParam("retention_days", retentionDays);
        AddParam("active_days", activeDays);
    }
}

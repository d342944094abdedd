using Korvastil.Game.Analytics.Firebase;

namespace Korvastil.Game.Analytics;

/// <summary>Reports a fault of the game to the log and, once that is ready, to crash reporting.</summary>
public static class AnalyticsError
{
    public static void LogMinor(string error)
    {
        Log.Warning(error);
        AnalyticsFirebase.LogCrashlytics("minor: " + error);
    }

    public static void LogMajor(string error, string? errorId = "")
    {
        Log.Error(error);
        var report = string.IsNullOrEmpty(errorId) ? error : $"{error} [{errorId}]";
        AnalyticsFirebase.LogCrashlytics("major: " + report);
        AnalyticsFirebase.LogException(new AnalyticsMajorException(report));
    }

    public sealed class AnalyticsMajorException(string message) : Exception(message);
}

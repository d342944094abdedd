namespace Korvastil.Game.Analytics.Firebase;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum ConsentType
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}

public enum ConsentStatus
{
    Granted,
    Denied,
}

/// <summary>What the game needs of Firebase's analytics and crash reporting.</summary>
public interface IFirebaseClient
{
    /// <summary>Ends in a later frame. Nothing else may be called until it has said that Firebase is available.</summary>
    FrameTask<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters);

    void SetUserProperty(string name, string value);

    void SetReportUncaughtExceptionsAsFatal(bool fatal);

    void LogCrashMessage(string text);

    void LogNonFatal(Exception exception);
}

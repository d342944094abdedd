/*
 * Turns the calls into named journal entries, with an object's members as the fields, so the file
 * shows what Firebase would have been told. The dependency check is not noted; it reports
 * Available, upon which AnalyticsFirebase passes on what it kept.
 */
namespace Korvastil.Game.Analytics.Firebase;

/// <summary>The client of a build that sends nothing anywhere: it notes each call in a file of the data directory.</summary>
public sealed class LocalFirebaseClient : IFirebaseClient
{
    public const string FilePath = "analytics/firebase.jsonl";

    private readonly CallJournal _journal = new(FilePath);

    public async FrameTask<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        // Keeps the interface's promise to end in a later frame, so callers go through the same
        // waiting phase.
        await Wait.NextFrame();
        return DependencyStatus.Available;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => _journal.Write("setAnalyticsCollectionEnabled", new { enabled });

    /// <summary>
    /// The statuses are written by name, not by number.
    /// </summary>
    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) =>
        _journal.Write("setConsent", consent.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()));

    public void LogEvent(string name) => _journal.Write("logEvent", new { name });

    /// <summary>
    /// Parameter names must be unique, as ToDictionary throws on a repeated one.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters) =>
        _journal.Write("logEvent", new { name, parameters = parameters.ToDictionary(each => each.Name, each => each.Value) });

    public void SetUserProperty(string name, string value) => _journal.Write("setUserProperty", new { name, value });

    public void SetReportUncaughtExceptionsAsFatal(bool fatal) =>
        _journal.Write("setReportUncaughtExceptionsAsFatal", new { fatal });

    public void LogCrashMessage(string text) => _journal.Write("log", new { text });

    public void LogNonFatal(Exception exception) => _journal.Write("logException", new { exception = exception.ToString() });
}

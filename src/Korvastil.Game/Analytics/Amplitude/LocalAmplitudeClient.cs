/*
 * Implements the Amplitude client by turning each call into one journal entry, made of the call's
 * name and an anonymous object with its arguments. It keeps no state of its own besides the
 * journal: settings such as the opt-out or the server zone are noted but change nothing, so events
 * logged after an opt-out are still written.
 */
namespace Korvastil.Game.Analytics.Amplitude;

/// <summary>
/// The client of a build that sends nothing anywhere: it notes each call in a file of the data directory, without the key.
/// </summary>
public sealed class LocalAmplitudeClient : IAmplitudeClient
{
    public const string FilePath = "analytics/amplitude.jsonl";

    private readonly CallJournal _journal = new(FilePath);

    public void SetLogging(bool enabled) => _journal.Write("setLogging", new { enabled });

    /// <summary>
    /// The key is dropped on purpose and must stay out of the entry. Both overloads write "init";
    /// only the other one adds a user ID.
    /// </summary>
    public void Init(string apiKey) => _journal.Write("init", new { });

    public void Init(string apiKey, string userId) => _journal.Write("init", new { userId });

    /// <summary>
    /// Notes the zone by its name, such as "EU", so the entry doesn't depend on the enum's
    /// numbering.
    /// </summary>
    public void SetServerZone(AmplitudeServerZone zone, bool updateServerUrl) =>
        _journal.Write("setServerZone", new { zone = zone.ToString(), updateServerUrl });

    public void SetUseDynamicConfig(bool enabled) => _journal.Write("setUseDynamicConfig", new { enabled });

    public void SetUserId(string userId) => _journal.Write("setUserId", new { userId });

    public void SetUserProperty(string name, string? value) => _journal.Write("setUserProperty", new { name, value });

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) =>
        _journal.Write("setUserProperties", new { properties });

    public void AddUserProperty(string name, int increment) => _journal.Write("addUserProperty", new { name, increment });

    public void TrackSessionEvents(bool enabled) => _journal.Write("trackSessionEvents", new { enabled });

    public void SetMinTimeBetweenSessionsMillis(long milliseconds) =>
        _journal.Write("setMinTimeBetweenSessionsMillis", new { milliseconds });

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        _journal.Write("logEvent", new { name, parameters });

    public void SetOptOut(bool optOut) => _journal.Write("setOptOut", new { optOut });
}

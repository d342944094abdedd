/*
 * Separates AnalyticsAmplitude from the platform's client, so that LocalAmplitudeClient can stand
 * in for it. AnalyticsAmplitude sets the server zone both before and after Init, so an
 * implementation must accept that call at either time.
 */
namespace Korvastil.Game.Analytics.Amplitude;

public enum AmplitudeServerZone
{
    US,
    EU,
}

/// <summary>What the game needs of Amplitude.</summary>
public interface IAmplitudeClient
{
    void SetLogging(bool enabled);

    void Init(string apiKey);

    void Init(string apiKey, string userId);

    void SetServerZone(AmplitudeServerZone zone, bool updateServerUrl);

    void SetUseDynamicConfig(bool enabled);

    void SetUserId(string userId);

    /// <summary>
    /// The value is null when AnalyticsAmplitude.AddParam was given null.
    /// </summary>
    void SetUserProperty(string name, string? value);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    void AddUserProperty(string name, int increment);

    void TrackSessionEvents(bool enabled);

    void SetMinTimeBetweenSessionsMillis(long milliseconds);

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void SetOptOut(bool optOut);
}

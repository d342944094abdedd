/*
 * Forwards analytics calls to an Amplitude client once Init has accepted a key and found a client.
 * Until then the client field is null: Send logs an error and returns false, while the opt-out and
 * user property calls do nothing and are not replayed later. Init therefore has to come first.
 */
using System.Globalization;

namespace Korvastil.Game.Analytics.Amplitude;

/// <summary>Passes events, user properties and the opt-out to Amplitude.</summary>
/// <param name="instance">The platform's client, if it has one. It is left alone until <see cref="Init"/> succeeds.</param>
public sealed class AnalyticsAmplitude(IAmplitudeClient? instance) : IAnalyticsParamsHolder
{
    private const long AmplitudeMinTimeBetweenSessionsMillis = 15000;
    private const string PLAYER_ID_PROPERTY = "player_id";
    private const string INIT_USER_ID_LOG_FORMAT = "[Amplitude] Init with userId '{0}'";

    private IAmplitudeClient? _amplitude;

    /// <summary>Says whether Amplitude is enabled for this run.</summary>
    public bool Init(string? apiKey, string? userId)
    {
        if (string.IsNullOrEmpty(apiKey))
        {
            Log.Warning("[Amplitude] API key is empty — Amplitude disabled.");
            return false;
        }

        _amplitude = instance;
        if (_amplitude is null)
        {
            Log.Error("Amplitude get instance returned null");
            return false;
        }

        // A missing user ID becomes an empty string, which Start takes to mean that there is none.
        Start(_amplitude, apiKey, userId ?? "");
        return true;
    }

    public bool Send(AnalyticsEvent analyticsEvent)
    {
        if (_amplitude is null)
        {
            Log.Error("Amplitude not inited! Failed to send event " + analyticsEvent.Name);
            return false;
        }

        _amplitude.LogEvent(analyticsEvent.Name, analyticsEvent.Params);
        return true;
    }

    public void SetOptOut(bool optOut) => _amplitude?.SetOptOut(optOut);

    /// <summary>
    /// A value is turned into text, while null is passed on as null. AddParams hands its values
    /// over unconverted.
    /// </summary>
    public void AddParam(string name, object? value) =>
        _amplitude?.SetUserProperty(name, value is null ? null : AnalyticsValue.ToText(value));

    public void AddParams(IReadOnlyDictionary<string, object?> values) => _amplitude?.SetUserProperties(values);

    public void IncParam(string name, int increment) => _amplitude?.AddUserProperty(name, increment);

    private static void Start(IAmplitudeClient client, string apiKey, string userId)
    {
        client.SetLogging(true);
        Log.Info(string.Format(CultureInfo.InvariantCulture, INIT_USER_ID_LOG_FORMAT, userId));

        // The zone is set on both sides of the start, so that not even the first request goes elsewhere.
        UseEuropeanServers(client);
        // Without a user ID the client starts by key alone, and SetUserId is skipped below too.
        if (userId.Length == 0)
            client.Init(apiKey);
        else
            client.Init(apiKey, userId);
        UseEuropeanServers(client);

        if (userId.Length > 0)
            client.SetUserId(userId);
        // Set in either case, so without a user ID the property holds an empty string.
        client.SetUserProperty(PLAYER_ID_PROPERTY, userId);
        client.TrackSessionEvents(false);
        // 15000 milliseconds, so 15 seconds.
        client.SetMinTimeBetweenSessionsMillis(AmplitudeMinTimeBetweenSessionsMillis);
    }

    private static void UseEuropeanServers(IAmplitudeClient client)
    {
        client.SetServerZone(AmplitudeServerZone.EU, updateServerUrl: true);
        client.SetUseDynamicConfig(true);
    }
}

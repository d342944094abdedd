/*
 * Stands between the game and the Firebase client, which may not be used until its dependency
 * check succeeds. Init starts that check; until it ends, events wait in a queue, user properties
 * in a map and consent in two flags. BecomeAvailable then applies the consent, turns on crash
 * reporting and passes on what was kept, and later calls go straight to the client. The crash
 * reporting client is shared through the app's state, so the static log methods need no instance.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Analytics.Firebase;

/// <summary>Passes events, user properties and consent to Firebase, and keeps them until Firebase is ready.</summary>
public sealed class AnalyticsFirebase(IFirebaseClient client) : IAnalyticsParamsHolder
{
    private readonly Queue<AnalyticsEvent> _pending = [];
    /// <summary>
    /// A later value replaces an earlier one of the same name, so just the last is sent once
    /// Firebase is ready.
    /// </summary>
    private readonly OrderedDictionary<string, string> _pendingUserProps = [];
    private readonly Dictionary<string, long> _userPropCounters = [];
    private bool _initStarted;
    private bool _analyticsConsent;
    private bool _adsConsent;

    [MemberNotNullWhen(true, nameof(Crashlytics))]
    public static bool CrashlyticsReady => Crashlytics is not null;

    public bool Available { get; private set; }

    /// <summary>
    /// Null until BecomeAvailable sets it; the static log methods do nothing before that.
    /// </summary>
    private static IFirebaseClient? Crashlytics
    {
        get => App.State<Statics>().Crashlytics;
        set => App.State<Statics>().Crashlytics = value;
    }

    public static void LogCrashlytics(string text) => Crashlytics?.LogCrashMessage(text);

    public static void LogException(Exception? exception)
    {
        if (CrashlyticsReady && exception is not null)
            Crashlytics.LogNonFatal(exception);
    }

    /// <summary>Starts the dependency check, once, and says whether Firebase is available yet.</summary>
    public bool Init()
    {
        // Marked as started before the check ends, so calls made meanwhile don't start another.
        // The first call normally returns false, since the check ends in a later frame.
        if (!_initStarted)
        {
            _initStarted = true;
            StartAsync().Forget();
        }

        return Available;
    }

    public void SetConsent(bool analytics, bool ads)
    {
        (_analyticsConsent, _adsConsent) = (analytics, ads);
        // Before that the flags are just remembered, and BecomeAvailable applies them.
        if (Available)
            ApplyConsent();
    }

    /// <summary>True when the event was logged now rather than kept for later.</summary>
    public bool Send(AnalyticsEvent? analyticsEvent)
    {
        if (analyticsEvent is null)
            return false;

        if (Available)
            LogEvent(analyticsEvent);
        else
            _pending.Enqueue(analyticsEvent);
        return Available;
    }

    public void SetUserProperty(string name, string value)
    {
        if (Available)
            client.SetUserProperty(name, value);
        else
            _pendingUserProps[name] = value;
    }

    public void AddParam(string name, object? value) => SetUserProperty(name, AnalyticsValue.ToText(value));

    public void AddParams(IReadOnlyDictionary<string, object?> values)
    {
        foreach (var (name, value) in values)
            AddParam(name, value);
    }

    /// <summary>Firebase can't add, so the total is kept here, and starts from 0 at every launch.</summary>
    public void IncParam(string name, int increment)
    {
        // An unknown name counts from 0: increments of 2 and then 3 send "2" and then "5".
        _userPropCounters[name] = _userPropCounters.GetValueOrDefault(name) + increment;
        AddParam(name, _userPropCounters[name]);
    }

    private static ConsentStatus StatusOf(bool granted) => granted ? ConsentStatus.Granted : ConsentStatus.Denied;

    private async FrameTask StartAsync()
    {
        DependencyStatus status;
        // Init doesn't await this task, so a failure has to be caught and logged here.
        try
        {
            status = await client.CheckAndFixDependenciesAsync();
        }
        catch (Exception failure)
        {
            Log.Error($"[Firebase] Dependency check failed: {failure}");
            return;
        }

        if (status == DependencyStatus.Available)
            BecomeAvailable();
        else
            Log.Error($"[Firebase] Dependencies not available: {status}");
    }

    private void BecomeAvailable()
    {
        client.SetAnalyticsCollectionEnabled(true);
        // Comes before the kept events are passed on, so they are logged under the player's choice
        // and not under Firebase's defaults.
        ApplyConsent();
        Available = true;
        client.SetReportUncaughtExceptionsAsFatal(true);
        Crashlytics = client;
        Log.Info("[Firebase] Analytics + Crashlytics initialized.");

        // User properties go before the events, so that the waiting events are logged with them
        // already set.
        foreach (var (name, value) in _pendingUserProps)
            client.SetUserProperty(name, value);
        _pendingUserProps.Clear();
        while (_pending.TryDequeue(out var waiting))
            LogEvent(waiting);
    }

    /// <summary>
    /// The one ads flag decides all three ad purposes; analytics storage has its own.
    /// </summary>
    private void ApplyConsent() => client.SetConsent(new Dictionary<ConsentType, ConsentStatus>
    {
        [ConsentType.AnalyticsStorage] = StatusOf(_analyticsConsent),
        [ConsentType.AdStorage] = StatusOf(_adsConsent),
        [ConsentType.AdUserData] = StatusOf(_adsConsent),
        [ConsentType.AdPersonalization] = StatusOf(_adsConsent),
    });

    private void LogEvent(AnalyticsEvent analyticsEvent)
    {
        // Read at logging time, so a queued event goes out with the parameters it holds by then.
        // Values are narrowed here: true becomes 1, and an int becomes a long.
        var parameters = analyticsEvent.Params.Select(entry => FirebaseParameter.ToParameter(entry.Key, entry.Value)).ToArray();
        if (parameters.Length == 0)
            client.LogEvent(analyticsEvent.Name);
        else
            client.LogEvent(analyticsEvent.Name, parameters);
    }

    private sealed class Statics
    {
        public IFirebaseClient? Crashlytics { get; set; }
    }
}

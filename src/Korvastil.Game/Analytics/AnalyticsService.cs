/*
 * Takes each event from Send through the consent check to SendNow, or to a queue that
 * OnConsentChanged later empties. Init loads the saved counters, starts both service wrappers,
 * applies the present consent and ends by reporting the session start. SendNow completes the event
 * with the shared parameters, passes it to Firebase and then to Amplitude, and stores the cache
 * and the persistent counters. Between events, OnUpdate counts play time and OnAppPause saves it.
 */
using System.Globalization;
using Korvastil.Game.Analytics.Amplitude;
using Korvastil.Game.Analytics.Firebase;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Privacy;

namespace Korvastil.Game.Analytics;

/// <summary>
/// The one way to report an event. Events are held back while the player's consent is undecided, dropped when it is denied,
/// and otherwise passed to both analytics services.
/// </summary>
public sealed class AnalyticsService(IAmplitudeClient? amplitudeClient, IFirebaseClient firebaseClient) : Component
{
    public const int MAX_CONSENT_PENDING_EVENTS = 200;

    private const string LOG_CONSENT_DROPPED = "[Analytics] Consent denied, dropped pending events: ";
    private const string LOG_CONSENT_OVERFLOW = "[Analytics] Consent pending, buffer full, dropped: ";

    private readonly AnalyticsAmplitude _amplitude = new(amplitudeClient);
    private readonly AnalyticsFirebase _firebase = new(firebaseClient);
    private readonly Queue<AnalyticsEvent> _consentPending = [];
    private bool _inited;
    private SaveManager? _saveManager;
    private ConsentService? _consent;

    /// <summary>Writes every sent event to the log too.</summary>
    public bool Debug { get; init; } = true;

    public AnalyticsCache Cache { get; } = new();

    public AnalyticsPersistent Persistent { get; private set; } = new();

    /// <summary>Sends through the registered service, and silently does nothing without one.</summary>
    public static void TrySend(AnalyticsEvent analyticsEvent)
    {
        if (User.TryGet<AnalyticsService>(out var analytics))
            analytics.Send(analyticsEvent);
    }

    public void Init()
    {
        // A second run would count another session and subscribe to the consent changes twice.
        if (_inited)
            return;

        _saveManager = User.Get<SaveManager>();
        Persistent = AnalyticsPersistent.Load(_saveManager);
        Cache.LoadFromPlayerPrefs();

        var config = Assets.Find<AnalyticsConfig>(AnalyticsConfig.Path);
        if (config is null)
            Log.Warning("AnalyticsConfig not found in Resources — Amplitude will stay disabled.");
        _firebase.Init();
        _amplitude.Init(config?.AmplitudeApiKey, User.Instance?.UserId);

        _consent = User.Get<ConsentService>();
        _consent?.ConsentChanged += OnConsentChanged;
        // Passes on the state as it stands now; the handler above covers later changes.
        ApplyConsentToSdks();

        SetInstallDate();
        Cache.InitSessionPlayTime();
        _inited = true;
        SendSessionStart();
    }

    public void Send(AnalyticsEvent? analyticsEvent)
    {
        if (analyticsEvent is null)
        {
            Log.Error("AnalyticsEvent is null!");
            return;
        }

        // A skipped event is neither sent nor held back, whatever the consent.
        if (analyticsEvent.Skip)
            return;

        // Denied matches neither branch below, so the event is dropped without a log line.
        var consent = GetAnalyticsConsent();
        if (consent == ConsentState.Granted)
            SendNow(analyticsEvent);
        else if (consent == ConsentState.Unknown)
            HoldBack(analyticsEvent);
    }

    /// <summary>
    /// With no consent service at hand the state counts as Granted.
    /// </summary>
    public ConsentState GetAnalyticsConsent() => _consent?.GetState(ConsentPurpose.Analytics) ?? ConsentState.Granted;

    /// <summary>Makes the next launch count as the first of a new install.</summary>
    public void ResetAnalyticsCache()
    {
        Cache.Reset();
        Cache.SetInstallDate();
        AnalyticsCache.DeleteFromPlayerPrefs();
    }

    protected override void OnUpdate()
    {
        if (_inited)
            Cache.TickPlayTime(Time.RealDelta);
    }

    protected override void OnAppPause(bool paused)
    {
        // Play time ticked since the last sent event would otherwise be lost if the paused app
        // were ended.
        if (paused && _inited)
            Cache.SaveToPlayerPrefs();
    }

    /// <summary>
    /// Otherwise the consent service would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => _consent?.ConsentChanged -= OnConsentChanged;

    // Reported as "xp_level", though it is the amount of experience.
    private static int GetXpLevel() => User.TryGet<UserSave>(out var user) ? user.Xp : 0;

    // Quests exist only while a location is shown; elsewhere the last one seen stands in.
    private string GetActiveQuestId()
    {
        if (User.TryGet<Quests>(out var quests))
            Persistent.SetLastActiveQuestId(quests.GetActiveQuestId());
        // The id is part of the persistent record, so the last quest seen can still be reported
        // after a restart.
        return Persistent.LastActiveQuestId;
    }

    private void HoldBack(AnalyticsEvent analyticsEvent)
    {
        // At the limit the oldest event makes room for the new one: with 200 held, the 201st
        // pushes out the first.
        if (_consentPending.Count >= MAX_CONSENT_PENDING_EVENTS)
            Log.Warning(LOG_CONSENT_OVERFLOW + _consentPending.Dequeue().Name);
        _consentPending.Enqueue(analyticsEvent);
    }

    /// <summary>
    /// The order matters: the shared parameters are added before logging and sending, so the log
    /// and both services see the same event. They are read at this moment, so an event that was
    /// held back carries the experience and quest of the time it is sent, not of the time it was
    /// reported.
    /// </summary>
    private void SendNow(AnalyticsEvent analyticsEvent)
    {
        analyticsEvent.OnBeforeSend();
        analyticsEvent.SetUserProperties(_amplitude);
        analyticsEvent.SetUserProperties(_firebase);
        AddGlobalParams(analyticsEvent);
        if (Debug)
            analyticsEvent.LogParams();

        _firebase.Send(analyticsEvent);
        _amplitude.Send(analyticsEvent);
        analyticsEvent.OnSend();

        Cache.SaveToPlayerPrefs();
        // GetActiveQuestId may have just changed this record, so it is handed to the save manager
        // again.
        _saveManager?.SetSerializableValue(AnalyticsPersistent.SaveTag, Persistent);
    }

    private void AddGlobalParams(AnalyticsEvent analyticsEvent)
    {
        analyticsEvent.AddParam("xp_level", GetXpLevel());
        analyticsEvent.AddParam("has_quest", GetActiveQuestId());
    }

    private void ApplyConsentToSdks()
    {
        var consent = GetAnalyticsConsent();
        // Unknown gives Firebase no analytics consent but does not opt Amplitude out; just Denied
        // does that.
        _firebase.SetConsent(consent == ConsentState.Granted, _consent?.IsGranted(ConsentPurpose.AdsPersonalization) ?? true);
        _amplitude.SetOptOut(consent == ConsentState.Denied);
    }

    private void OnConsentChanged()
    {
        // Both services must learn of the new consent before any held event reaches them.
        ApplyConsentToSdks();
        // A change to Unknown matches no case, so the queue is kept.
        switch (GetAnalyticsConsent())
        {
            case ConsentState.Granted:
                // Held events go out oldest first.
                while (_consentPending.TryDequeue(out var held))
                    SendNow(held);
                break;
            case ConsentState.Denied when _consentPending.Count > 0:
                Log.Info(LOG_CONSENT_DROPPED + _consentPending.Count);
                _consentPending.Clear();
                break;
        }
    }

    private void SetInstallDate()
    {
        // Amplitude gets "installDate" just on the launch that sets it. The invariant culture
        // keeps the device's calendar and digits out of the text.
        if (Cache.HasInstallDate)
            return;

        Cache.SetInstallDate();
        _amplitude.AddParam("installDate", Cache.InstallDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    private void SendSessionStart()
    {
        // Counted first, so that the event carries this session's number and not the previous one.
        Cache.IncSessionNum();
        Send(new AnalyticsEventSessionStart(Cache.SessionNum, Cache.GetRetentionDays(), Cache.GetActiveDays()));
    }
}

/*
 * Holds the player's consent decision in memory and in Preferences, and obtains one at boot. Load
 * has to run before EnsureConsentAsync, or an earlier decision goes unseen. The gate then takes
 * one of two ways: the certified platform when it is configured, or else GdprService's verdict,
 * which leads to a silent grant or to the consent window. The window answers through
 * SetExplicitDecision or NotifyWindowClosed, and both release the callers waiting on the shared
 * pending source. New decisions from either way go through Save, which stores first and raises
 * ConsentChanged last.
 */
using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;
using Korvastil.Game.Privacy.Platform;
using Newtonsoft.Json;

namespace Korvastil.Game.Privacy;

/// <summary>Keeps what the player has consented to, and asks through the certified platform or the game's own window.</summary>
public sealed class ConsentService
{
    public const string PREFS_KEY = "privacy_consent";

    private const string LOG_LOAD_FAILED = "[Consent] Failed to parse saved consent, starting from scratch: ";
    private const string LOG_DECISION = "[Consent] Decision saved: ";
    private const string LOG_NO_WINDOW_MANAGER = "[Consent] WindowManager is not registered, CMP window skipped.";
    private const string LOG_WINDOW_NOT_SHOWN =
        "[Consent] CMP window was not shown (build its template and register it in Windows/WindowsConfig).";
    private const string LOG_CMP_FAILED = "[Consent] Certified CMP flow failed, continuing boot: ";

    private readonly GdprService _gdpr;
    private readonly ICmpProvider _cmp;
    /// <summary>
    /// Non-null while a consent window is awaited; callers share it, and NotifyWindowClosed takes
    /// it away.
    /// </summary>
    private FrameTaskSource? _pendingDecision;
    /// <summary>
    /// Set when the certified flow starts and not cleared afterwards, so that answers given after
    /// the flow has ended are still saved.
    /// </summary>
    private bool _cmpActive;

    /// <param name="cmp">The certified platform, on a device that has its plugin.</param>
    public ConsentService(GdprService gdpr, ICmpProvider? cmp = null)
    {
        _gdpr = gdpr;
        _cmp = cmp ?? new NullCmpProvider();
        _cmp.ConsentChanged += OnCmpConsentChanged;
    }

    /// <summary>Raised after every saved decision, and after a reset.</summary>
    public event Action? ConsentChanged;

    /// <summary>
    /// Looked up anew on each read, and null while there is no ConfigsService or it has no privacy
    /// config. The members that read it then fall back to the PrivacyConfig defaults.
    /// </summary>
    public static PrivacyConfig? Config => User.Get<ConfigsService>()?.PrivacyConfig;

    public ConsentData Data { get; private set; } = new();

    public GdprStatus GdprStatus => _gdpr.Status;

    public bool UsesCertifiedCmp => _cmp.IsConfigured(Config);

    public int CurrentVersion => Config?.ConsentVersion ?? PrivacyConfig.DEFAULT_CONSENT_VERSION;

    public IReadOnlyList<ConsentPurposeDefinition> Purposes => Config?.Purposes ?? PrivacyConfig.DefaultPurposes;

    /// <summary>
    /// Raising the configured version makes an older answer count as missing: one given under
    /// version 2 no longer suffices when the config says 3. A NotRequired or CertifiedCmp record
    /// doesn't count as explicit at any version.
    /// </summary>
    public bool HasExplicitDecision => Data.Source == ConsentSource.Explicit && Data.Version >= CurrentVersion;

    public void Load()
    {
        try
        {
            // A null result becomes an empty ConsentData, so Data is never null for its readers.
            Data = SaveJson.Deserialize<ConsentData>(Preferences.GetString(PREFS_KEY)) ?? new ConsentData();
        }
        catch (JsonException failure)
        {
            Log.Warning(LOG_LOAD_FAILED + failure.Message);
            Data = new ConsentData();
        }
    }

    /// <summary>
    /// An always-on purpose is granted whatever is stored, even before any decision exists.
    /// </summary>
    public ConsentState GetState(ConsentPurpose purpose) =>
        PrivacyConfig.IsAlwaysOn(Config, purpose) ? ConsentState.Granted : Data.Get(purpose);

    public bool IsGranted(ConsentPurpose purpose) => GetState(purpose) == ConsentState.Granted;

    /// <inheritdoc cref="PrivacyConfig.AllPurposes"/>
    public Dictionary<ConsentPurpose, bool> AllPurposes(bool granted) => PrivacyConfig.AllPurposes(Purposes, granted);

    /// <summary>The gate of every start. It may end with consent still undecided, when the window couldn't be answered.</summary>
    public async FrameTask EnsureConsentAsync(CancellationToken ct = default)
    {
        var config = Config;
        if (_cmp.IsConfigured(config))
        {
            await RunCertifiedCmpAsync(config, ct);
            return;
        }

        var status = await _gdpr.ResolveAsync(
            config?.GeoWaitSeconds ?? PrivacyConfig.DEFAULT_GEO_WAIT_SECONDS, config?.TreatUnknownGeoAsGdpr ?? true, ct);
        if (status == GdprStatus.NotApplies)
        {
            // Where GDPR doesn't apply, an explicit answer is kept even if its version is old.
            // Anything else is overwritten with a NotRequired grant, which won't pass for an
            // explicit decision if GDPR applies on a later start.
            if (Data.Source != ConsentSource.Explicit)
                Save(ConsentSource.NotRequired, AllPurposes(granted: true));
        }
        else if (!HasExplicitDecision)
        {
            await ShowWindowAsync(CmpWindowMode.FirstRun, WindowQueueMode.Overlay, ct);
        }
    }

    public FrameTask OpenPrivacySettingsAsync(CancellationToken ct = default)
    {
        // The window's task lasts until the window is answered or closed. The certified platform's
        // task is complete at once, and its answer arrives later through OnCmpConsentChanged.
        if (!UsesCertifiedCmp)
            return ShowWindowAsync(CmpWindowMode.Settings, WindowQueueMode.Stack, ct);

        _cmp.ShowPrivacyOptions();
        return FrameTask.Completed;
    }

    /// <summary>A purpose that the choices leave out is denied, and one that the game doesn't know is ignored.</summary>
    public void SetExplicitDecision(IReadOnlyDictionary<ConsentPurpose, bool> choices)
    {
        // Starting from a full set of known purposes gives the omitted ones a stored denial, and
        // lets the key check below drop unknown ones.
        var decision = AllPurposes(granted: false);
        foreach (var (purpose, granted) in choices)
        {
            // A false for an always-on purpose is stored as true.
            if (decision.ContainsKey(purpose))
                decision[purpose] = granted || PrivacyConfig.IsAlwaysOn(Config, purpose);
        }

        // Saved before the wait ends, so that whoever resumes from EnsureConsentAsync already
        // finds the new decision in Data.
        Save(ConsentSource.Explicit, decision);
        NotifyWindowClosed();
    }

    /// <summary>Ends the wait for the consent window, and records nothing.</summary>
    public void NotifyWindowClosed()
    {
        // The field is emptied before the result is set, so that resumed code can open a new
        // window rather than join a finished wait. With nothing pending, the call does nothing.
        var decision = _pendingDecision;
        _pendingDecision = null;
        decision?.TrySetResult();
    }

    /// <summary>Forgets the decision, so that the next start asks again.</summary>
    public void ResetConsent()
    {
        Preferences.DeleteKey(PREFS_KEY);
        Preferences.Save();
        Data = new ConsentData();
        ConsentChanged?.Invoke();
    }

    private void Save(ConsentSource source, IReadOnlyDictionary<ConsentPurpose, bool> choices)
    {
        // Changes the current Data object in place, stamped with the current config version, so
        // the JSON below already holds the new decision.
        Data.Set(CurrentVersion, source, choices, DeviceClock.UtcNow);
        var json = SaveJson.Serialize(Data);
        Preferences.SetString(PREFS_KEY, json);
        Preferences.Save();
        Log.Info(LOG_DECISION + json);
        ConsentChanged?.Invoke();
    }

    private async FrameTask ShowWindowAsync(CmpWindowMode mode, WindowQueueMode queueMode, CancellationToken ct)
    {
        if (User.Get<WindowManager>() is not { } windows)
        {
            Log.Error(LOG_NO_WINDOW_MANAGER);
            return;
        }

        // Whoever asks while the window is up waits for that same window.
        if (_pendingDecision is not { } decision)
        {
            // Published before Show is awaited, so that a second caller arriving meanwhile joins
            // this wait. That caller's own mode and queue mode are not used.
            decision = _pendingDecision = new FrameTaskSource();
            try
            {
                await windows.Show(new ShowWindowRequest(new CmpWindowIntent(mode), queueMode));
            }
            finally
            {
                // Runs even if Show throws. If nobody has answered yet and no window is open, no
                // answer can come, so the wait is ended here; otherwise boot would hang on it.
                if (_pendingDecision == decision && !windows.IsOpen<CmpWindow>())
                {
                    Log.Error(LOG_WINDOW_NOT_SHOWN);
                    NotifyWindowClosed();
                }
            }
        }

        // A cancelled caller leaves the pending source in place for the window and for others who
        // wait on it.
        await decision.Task.WithCancellation(ct);
    }

    private async FrameTask RunCertifiedCmpAsync(PrivacyConfig config, CancellationToken ct)
    {
        _cmpActive = true;
        try
        {
            await _cmp.RunAsync(config, ct);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A platform failure is only logged, and the check below still runs. Cancellation
            // isn't caught and leaves before anything is applied.
            Log.Warning(LOG_CMP_FAILED + failure.Message);
        }

        // Without a record the verdict is only the provider's default, which must not replace what the player decided.
        if (_cmp.HasRecord || Data.Source == ConsentSource.None)
            ApplyCmpConsent(_cmp.CurrentConsent);
    }

    private void OnCmpConsentChanged(CmpConsentState state)
    {
        // Events that come before the first certified run are ignored.
        if (_cmpActive)
            ApplyCmpConsent(state);
    }

    private void ApplyCmpConsent(CmpConsentState state)
    {
        // The platform's single yes or no is spread over the purposes, then a US opt-out withdraws
        // ads alone: consent true with DoNotSell true leaves Analytics granted and
        // AdsPersonalization denied.
        var choices = AllPurposes(state.HasUserConsent);
        if (state.DoNotSell)
            choices[ConsentPurpose.AdsPersonalization] = false;
        Save(ConsentSource.CertifiedCmp, choices);
    }
}

/*
 * Drives one run of the consent plugin and keeps the latest records it delivers. RunAsync hooks
 * the provider's own listeners, lets a ChoiceConsentFlowTracker watch the same events, starts the
 * flow, then checks the tracker each frame until it completes or a deadline passes. Records reach
 * the listeners separately from that loop: each updates CurrentConsent and raises ConsentChanged,
 * even after RunAsync has returned.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Korvastil.Game.Privacy.Platform;

/// <summary>Runs the consent platform's flow, and turns its records into a verdict.</summary>
public sealed class ChoiceCmpProvider(IChoicePlugin plugin) : ICmpProvider
{
    // The framework's purpose of storing or accessing information on a device.
    private const string STORAGE_PURPOSE_ID = "1";
    private const string LOG_START = "[CMP] Choice StartChoice called (styleApplied={0}), waiting for consent flow...";
    private const string LOG_TIMEOUT = "[CMP] Choice consent flow timed out, continuing boot.";
    private const string LOG_OPEN_TOO_LONG = "[CMP] Choice consent screen open without an answer for too long, continuing boot.";
    private const string LOG_REOPEN = "[CMP] Re-opening InMobi Choice CMP (ForceDisplayUI)";

    private GDPRData? _gdprData;
    private USRegulationData? _usRegulationData;
    /// <summary>
    /// Keeps a second RunAsync from subscribing twice, which would raise ConsentChanged twice for
    /// each record.
    /// </summary>
    private bool _listenersHooked;

    public event Action<CmpConsentState>? ConsentChanged;

    public CmpConsentState CurrentConsent { get; private set; } = CmpConsentState.Granted;

    public bool HasRecord => _gdprData is not null || _usRegulationData is not null;

    public bool IsConfigured([NotNullWhen(true)] PrivacyConfig? config) => config is { ChoicePCode.Length: > 0 };

    public async FrameTask RunAsync(PrivacyConfig config, CancellationToken ct)
    {
        HookConsentListeners();
        // Subscribes in its constructor, so it has to exist before StartChoice or early events
        // would be missed. Disposal unhooks it on every way out.
        using var flow = new ChoiceConsentFlowTracker(plugin);

        var style = config.CmpStyle?.BuildChoiceStyle();
        plugin.StartChoice(config.ChoicePCode, style, displayAdvertisingIdPrompt: false);
        Log.Info(string.Format(CultureInfo.InvariantCulture, LOG_START, style is not null));

        // Both limits count from the start. With 10 and 300 seconds, a flow that shows no screen
        // is given up after 10, while one whose screen was seen may last until 300.
        var softDeadline = Time.RealElapsed + config.ChoiceTimeoutSeconds;
        var hardDeadline = Time.RealElapsed + config.ChoiceOpenTimeoutSeconds;
        while (!flow.IsCompleted)
        {
            var neverAppeared = !flow.WasScreenSeen && Time.RealElapsed > softDeadline;
            if (neverAppeared || Time.RealElapsed > hardDeadline)
            {
                Log.Warning(neverAppeared ? LOG_TIMEOUT : LOG_OPEN_TOO_LONG);
                return;
            }

            await Wait.NextFrame(ct);
        }
    }

    public void ShowPrivacyOptions()
    {
        Log.Info(LOG_REOPEN);
        plugin.ForceDisplayUI();
    }

    // For good, since the screen may be answered long after the flow has stopped waiting.
    private void HookConsentListeners()
    {
        if (_listenersHooked)
            return;

        plugin.CMPDidReceiveIABVendorConsentEvent += OnGdprConsent;
        plugin.CMPDidReceiveUSRegulationsConsent += OnUsConsent;
        _listenersHooked = true;
    }

    private void OnGdprConsent(GDPRData? data)
    {
        // An empty event keeps the earlier record.
        _gdprData = data ?? _gdprData;
        RecomputeConsent();
    }

    private void OnUsConsent(USRegulationData? data)
    {
        _usRegulationData = data ?? _usRegulationData;
        RecomputeConsent();
    }

    private void RecomputeConsent()
    {
        // An event that carries no record is no answer, and must not pass the default off as one.
        if (!HasRecord)
            return;

        // Consent is refused only when GDPR applies and purpose "1" isn't granted; missing purpose
        // data counts as not granted. Without a GDPR record, or where GDPR doesn't apply, it is
        // given. One US opt-out value of 1 is enough for DoNotSell.
        CurrentConsent = new CmpConsentState(
            HasUserConsent: _gdprData is not { GdprApplies: true }
                || _gdprData.Purpose?.Consents?.GetValueOrDefault(STORAGE_PURPOSE_ID) == true,
            DoNotSell: _usRegulationData is { SaleOptOut: 1 } or { SharingOptOut: 1 });
        ConsentChanged?.Invoke(CurrentConsent);
    }
}

/*
 * Turns the plugin's events into one question that ChoiceCmpProvider polls: is the flow over? The
 * load event tells which laws apply and whether a screen is coming; consent records, screen
 * changes and errors then decide the end. IsCompleted is only ever raised, so events may come in
 * any order without undoing an end already reached.
 */
using System.Globalization;

namespace Korvastil.Game.Privacy.Platform;

/// <summary>Follows the platform's events, until it is disposed, to tell when one run of its flow is over.</summary>
public sealed class ChoiceConsentFlowTracker : IDisposable
{
    private const string VISIBLE = "visible";
    private const string LOG_LOADED = "[CMP] Choice loaded: gdprApplies={0}, usApplies={1}, displayStatus={2}";
    private const string LOG_ERROR = "[CMP] Choice error: ";

    private readonly IChoicePlugin _plugin;
    private bool _gdprApplies;
    private bool _usApplies;

    public ChoiceConsentFlowTracker(IChoicePlugin plugin)
    {
        _plugin = plugin;
        plugin.CMPDidLoadEvent += OnLoad;
        plugin.CMPDidReceiveIABVendorConsentEvent += OnConsentReceived;
        plugin.CMPDidReceiveUSRegulationsConsent += OnUsConsentReceived;
        plugin.CMPUIStatusChangedEvent += OnUiStatus;
        plugin.CMPDidErrorEvent += OnError;
    }

    public bool IsCompleted { get; private set; }

    public bool PingSaidVisible { get; private set; }

    public bool UiWasShown { get; private set; }

    public bool WasScreenSeen => PingSaidVisible || UiWasShown;

    /// <summary>
    /// False until the load event has set both flags, so a US record that comes earlier doesn't end
    /// the flow.
    /// </summary>
    private bool OnlyUsApplies => _usApplies && !_gdprApplies;

    public void Dispose()
    {
        _plugin.CMPDidLoadEvent -= OnLoad;
        _plugin.CMPDidReceiveIABVendorConsentEvent -= OnConsentReceived;
        _plugin.CMPDidReceiveUSRegulationsConsent -= OnUsConsentReceived;
        _plugin.CMPUIStatusChangedEvent -= OnUiStatus;
        _plugin.CMPDidErrorEvent -= OnError;
    }

    /// <summary>
    /// An announced screen means waiting for the player. Without one, a player under US rules alone
    /// has nothing to answer, and the flow ends here.
    /// </summary>
    private void OnLoad(PingResult ping)
    {
        (_gdprApplies, _usApplies) = (ping.GdprApplies, ping.UsRegulationApplies);
        Log.Info(string.Format(CultureInfo.InvariantCulture, LOG_LOADED, _gdprApplies, _usApplies, ping.DisplayStatus));
        if (VISIBLE.Equals(ping.DisplayStatus, StringComparison.OrdinalIgnoreCase))
            PingSaidVisible = true;
        else
            IsCompleted |= OnlyUsApplies;
    }

    private void OnConsentReceived(GDPRData? data)
    {
        if (data is null)
            return;

        // A record with GdprApplies true and an empty TcString is no answer yet. If no law applies
        // and no screen was announced, the record ends the flow even without a string.
        var expectsConsentString = data.GdprApplies || _usApplies || PingSaidVisible;
        IsCompleted |= !expectsConsentString || !string.IsNullOrEmpty(data.TcString);
    }

    private void OnUsConsentReceived(USRegulationData? data) => IsCompleted |= OnlyUsApplies;

    private void OnUiStatus(DisplayInfo info)
    {
        // Any status other than Visible ends the flow, but only after the screen has been up; an
        // early Hidden is ignored.
        if (info.DisplayStatus == DisplayStatus.Visible)
            UiWasShown = true;
        else
            IsCompleted |= UiWasShown;
    }

    private void OnError(string message)
    {
        Log.Warning(LOG_ERROR + message);
        // With a screen already seen the player may still answer, so the error is only logged.
        IsCompleted |= !WasScreenSeen;
    }
}

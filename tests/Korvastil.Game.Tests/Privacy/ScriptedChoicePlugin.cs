/*
 * Replaces the real consent plugin and raises its events on demand. The code under test subscribes
 * and calls StartChoice, then the test calls Say, and each word turns into one event delivered
 * synchronously to whoever is subscribed at that moment. Nothing is queued, so a word said before
 * subscription is lost.
 */
using Korvastil.Game.Privacy.Platform;

namespace Korvastil.Game.Tests.Privacy;

/// <summary>A consent platform that says what a test tells it to.</summary>
public sealed class ScriptedChoicePlugin : IChoicePlugin
{
    public event Action<PingResult>? CMPDidLoadEvent;
    public event Action<GDPRData?>? CMPDidReceiveIABVendorConsentEvent;
    public event Action<USRegulationData?>? CMPDidReceiveUSRegulationsConsent;
    public event Action<DisplayInfo>? CMPUIStatusChangedEvent;
    public event Action<string>? CMPDidErrorEvent;

    public bool FailsToStart { get; set; }

    public int Reopenings { get; private set; }

    /// <summary>
    /// Judges by the load event alone and says nothing about handlers on the other events.
    /// </summary>
    public bool IsTracked => CMPDidLoadEvent is not null;

    public void StartChoice(string propertyCode, ChoiceStyle? style, bool displayAdvertisingIdPrompt)
    {
        if (FailsToStart)
            throw new InvalidOperationException("no plugin");
    }

    public void ForceDisplayUI() => Reopenings++;

    /// <summary>Raises an event for each word.</summary>
    public void Say(string script)
    {
        // Empty entries are removed, so an empty script raises nothing.
        foreach (var word in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (word)
            {
                case "europe": CMPDidLoadEvent?.Invoke(new PingResult(true, false, "Visible")); break;
                case "us": CMPDidLoadEvent?.Invoke(new PingResult(false, true, "hidden")); break;
                case "accept" or "reject": Answer("consent-string", word == "accept"); break;
                // Differs from "reject" only in the empty consent string, which is how a test says
                // that the screen is up but no choice was made.
                case "unanswered": Answer("", granted: false); break;
                case "nothing": CMPDidReceiveIABVendorConsentEvent?.Invoke(null); break;
                case "no-sale": CMPDidReceiveUSRegulationsConsent?.Invoke(new USRegulationData(1, 0)); break;
                case "error": CMPDidErrorEvent?.Invoke("offline"); break;
                // Other words are parsed as DisplayStatus names. Case matters, so "Visible" works,
                // while a misspelt word throws instead of being skipped.
                default: CMPUIStatusChangedEvent?.Invoke(new DisplayInfo(Enum.Parse<DisplayStatus>(word))); break;
            }
        }
    }

    /// <summary>
    /// Only purpose "1" is filled in, so accepting and refusing differ in that single entry.
    /// </summary>
    private void Answer(string consentString, bool granted) => CMPDidReceiveIABVendorConsentEvent?.Invoke(
        new GDPRData(true, consentString, new GDPRPurpose(new Dictionary<string, bool> { ["1"] = granted })));
}

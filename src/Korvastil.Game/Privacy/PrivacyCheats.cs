/*
 * Adds buttons to the cheat panel for opening the privacy settings, resetting consent and
 * overriding the GDPR status. Register is the entry point, and its flag in the app's state keeps
 * repeated calls from adding the buttons twice.
 */
using Korvastil.Game.Cheats;

namespace Korvastil.Game.Privacy;

public static class PrivacyCheats
{
    private const string CATEGORY = "Privacy";
    private const string OPEN_SETTINGS = "Відкрити CMP (налаштування)";
    private const string RESET_CONSENT = "Скинути згоду";
    private const string FORCE_GDPR = "GDPR: завжди діє";
    private const string FORCE_NO_GDPR = "GDPR: ніколи не діє";
    private const string CLEAR_OVERRIDE = "GDPR: за гео";

    /// <summary>Only the first call of a run counts.</summary>
    public static void Register(ConsentService consentService)
    {
        var statics = App.State<Statics>();
        if (statics.IsRegistered)
            return;

        statics.IsRegistered = true;
        CheatPanel.AddButton(CATEGORY, OPEN_SETTINGS, () => consentService.OpenPrivacySettingsAsync().Forget());
        CheatPanel.AddButton(CATEGORY, RESET_CONSENT, consentService.ResetConsent);
        AddOverride(FORCE_GDPR, GdprStatus.Applies);
        AddOverride(FORCE_NO_GDPR, GdprStatus.NotApplies);
        AddOverride(CLEAR_OVERRIDE, GdprStatus.Unknown);
    }

    /// <summary>
    /// Pressing the button stores the override but doesn't touch the current Status; the next
    /// ResolveAsync picks it up. Unknown is 0, which clears the override.
    /// </summary>
    private static void AddOverride(string label, GdprStatus status) =>
        CheatPanel.AddButton(CATEGORY, label, () => GdprService.Override = (int)status);

    private sealed class Statics
    {
        public bool IsRegistered { get; set; }
    }
}

using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Progression.Settings;

/// <summary>The languages and addresses that the settings offer. The consent window opens its two legal links too.</summary>
public sealed class SettingsWindowConfig : Asset
{
    public IReadOnlyList<LanguageItemData> Languages { get; init; } = [];
    public required Template<LanguageItem> LanguageItemPrefab { get; init; }
    public string FaqUrl { get; init; } = "";
    public string CommunityUrl { get; init; } = "";
    public string TermsOfServiceUrl { get; init; } = "";
    public string PrivacyPolicyUrl { get; init; } = "";
    public string SupportEmail { get; init; } = "";
    public string SupportEmailSubject { get; init; } = "Feedback about the game";
    public PopupDirection IdCopiedPopupDirection { get; init; } = PopupDirection.Down;
    public float IdCopiedPopupOffset { get; init; } = 50;
}

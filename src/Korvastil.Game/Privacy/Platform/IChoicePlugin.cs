namespace Korvastil.Game.Privacy.Platform;

/// <summary>What the game needs of the consent platform's device plugin. Its events come on the frame loop's thread.</summary>
public interface IChoicePlugin
{
    event Action<PingResult>? CMPDidLoadEvent;

    event Action<GDPRData?>? CMPDidReceiveIABVendorConsentEvent;

    event Action<USRegulationData?>? CMPDidReceiveUSRegulationsConsent;

    event Action<DisplayInfo>? CMPUIStatusChangedEvent;

    event Action<string>? CMPDidErrorEvent;

    void StartChoice(string propertyCode, ChoiceStyle? style, bool displayAdvertisingIdPrompt);

    /// <summary>Shows the consent screen again.</summary>
    void ForceDisplayUI();
}

public sealed record PingResult(bool GdprApplies, bool UsRegulationApplies, string? DisplayStatus);

/// <param name="TcString">The consent string; empty until the player has answered.</param>
public sealed record GDPRData(bool GdprApplies, string? TcString, GDPRPurpose? Purpose);

/// <param name="Consents">By purpose id.</param>
public sealed record GDPRPurpose(IReadOnlyDictionary<string, bool>? Consents);

/// <summary>A value of 1 means that the player opted out.</summary>
public sealed record USRegulationData(int SaleOptOut, int SharingOptOut);

public sealed record DisplayInfo(DisplayStatus DisplayStatus);

public enum DisplayStatus
{
    Visible = 0,
    Hidden = 1,
    Disabled = 2,
    Dismissed = 3,
}

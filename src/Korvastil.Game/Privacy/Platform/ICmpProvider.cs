using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Privacy.Platform;

/// <param name="HasUserConsent">The platform allows the game to process data.</param>
/// <param name="DoNotSell">The player opted out of sale or sharing under US regulations.</param>
public readonly record struct CmpConsentState(bool HasUserConsent, bool DoNotSell)
{
    public static CmpConsentState Granted => new(HasUserConsent: true, DoNotSell: false);
}

/// <summary>A certified consent-management platform.</summary>
public interface ICmpProvider
{
    event Action<CmpConsentState>? ConsentChanged;

    CmpConsentState CurrentConsent { get; }

    /// <summary>False while the platform has delivered nothing, and <see cref="CurrentConsent"/> is only a default.</summary>
    bool HasRecord { get; }

    bool IsConfigured([NotNullWhen(true)] PrivacyConfig? config);

    /// <summary>Ends with an answer or a time-out; later answers still come through <see cref="ConsentChanged"/>.</summary>
    FrameTask RunAsync(PrivacyConfig config, CancellationToken ct);

    void ShowPrivacyOptions();
}

/*
 * Reports itself as never configured, so ConsentService passes over the certified flow and uses
 * its own window.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Privacy.Platform;

/// <summary>For a device without the platform's plugin, where the game's own window asks.</summary>
public sealed class NullCmpProvider : ICmpProvider
{
    public event Action<CmpConsentState>? ConsentChanged
    {
        // Nothing is ever raised here, so handlers aren't kept; ConsentService can subscribe
        // without checking which provider it has.
        add { }
        remove { }
    }

    public CmpConsentState CurrentConsent => CmpConsentState.Granted;

    public bool HasRecord => false;

    public bool IsConfigured([NotNullWhen(true)] PrivacyConfig? config) => false;

    public FrameTask RunAsync(PrivacyConfig config, CancellationToken ct) => FrameTask.Completed;

    public void ShowPrivacyOptions() => Log.Info("[CMP] The certified consent platform is not supported on this device.");
}

namespace Korvastil.Game.Privacy;

/// <summary>Makes a button open the privacy settings, on whatever screen it is.</summary>
public sealed class PrivacySettingsButton : Component
{
    private const string LOG_NO_SERVICE = "[CMP] PrivacySettingsButton: ConsentService is not registered.";

    /// <summary>By default, the button on this node.</summary>
    public Button Button
    {
        get => field ??= Node.Require<Button>();
        init;
    }

    public void OpenPrivacySettings()
    {
        if (User.Instance is not null && User.TryGet<ConsentService>(out var consent))
            consent.OpenPrivacySettingsAsync().Forget();
        else
            Log.Warning(LOG_NO_SERVICE);
    }

    protected override void OnWake() => Button.Clicked += OpenPrivacySettings;

    protected override void OnDestroy() => Button.Clicked -= OpenPrivacySettings;
}

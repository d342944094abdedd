/*
 * Passes haptic requests to the device. Initialize builds the player of tuned pulses and
 * subscribes Vibrate to the messages; Vibrate can also be called directly. It offers each type to
 * that player first and sends what the player declines to the device as a feedback pattern.
 * Dispose ends the subscription.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Progression.Settings;

namespace Korvastil.Game.UI.Haptics;

/// <summary>Plays every <see cref="CustomEventType.Vibro"/> message, unless the player has switched haptics off.</summary>
public sealed class HapticService : IInitializable, IDisposable
{
    private readonly IHaptics _device = App.Current.Host.Haptics;
    private readonly Subscriptions _subscriptions = new();
    private AndroidHapticPlayer? _androidHapticPlayer;

    public bool HapticOn
    {
        get => Settings.HapticEnabled;
        set => Settings.HapticEnabled = value;
    }

    private static SettingsSave Settings => User.Require<SettingsSave>();

    public void Initialize()
    {
        _androidHapticPlayer = new AndroidHapticPlayer(User.Require<ConfigsService>().HapticConfig, _device);
        _subscriptions.Listen<HapticType>(CustomEventType.Vibro, Vibrate);
    }

    public void Vibrate(HapticType type)
    {
        // The setting is read on each call, so a change counts from the next one.
        if (!HapticOn || _androidHapticPlayer?.TryPlay(type) == true)
            return;

        if (FeedbackOf(type) is { } feedback)
            _device.Play(feedback);
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// Once Initialize has run, only Warning, Failure and Success of the named types get this far;
    /// the others matter before it, while there is no player.
    /// </summary>
    private static HapticFeedback? FeedbackOf(HapticType type) => type switch
    {
        HapticType.Warning => HapticFeedback.Warning,
        HapticType.Failure => HapticFeedback.Failure,
        HapticType.Success => HapticFeedback.Success,
        HapticType.Light => HapticFeedback.Light,
        HapticType.Medium => HapticFeedback.Medium,
        HapticType.Heavy => HapticFeedback.Heavy,
        HapticType.Selection => HapticFeedback.Selection,
        _ => null,
    };
}

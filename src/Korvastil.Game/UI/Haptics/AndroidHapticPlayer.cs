using Korvastil.Engine.Device;

namespace Korvastil.Game.UI.Haptics;

/// <summary>Plays the plain taps as pulses of our own length and strength.</summary>
public sealed class AndroidHapticPlayer(HapticConfig config, IHaptics device)
{
    private const int HAPTIC_FEEDBACK_LONG_PRESS = 0;
    private const int HAPTIC_FEEDBACK_VIRTUAL_KEY = 1;
    private const int HAPTIC_FLAG_IGNORE_GLOBAL_SETTING = 2;

    /// <summary>False for the types that are left to the device's own patterns.</summary>
    public bool TryPlay(HapticType type)
    {
        switch (type)
        {
            case HapticType.Light or HapticType.Selection:
                Play(config.AndroidLightDurationMs, config.AndroidLightAmplitude, HAPTIC_FEEDBACK_VIRTUAL_KEY);
                return true;
            case HapticType.Medium:
                Play(config.AndroidMediumDurationMs, config.AndroidMediumAmplitude, HAPTIC_FEEDBACK_VIRTUAL_KEY);
                return true;
            case HapticType.Heavy:
                Play(config.AndroidHeavyDurationMs, config.AndroidHeavyAmplitude, HAPTIC_FEEDBACK_LONG_PRESS);
                return true;
            default:
                return false;
        }
    }

    // Only the game's own switch silences haptics: with the system's vibration off, the view still gives its short tap.
    private void Play(int durationMs, int amplitude, int viewFeedback)
    {
        if (device.IsVibrationOn)
            device.Vibrate(durationMs, amplitude);
        else
            device.PerformViewFeedback(viewFeedback, HAPTIC_FLAG_IGNORE_GLOBAL_SETTING);
    }
}

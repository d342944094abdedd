namespace Korvastil.Engine.Device;

/// <summary>The device's ready-made kinds of feedback.</summary>
public enum HapticFeedback
{
    Warning,
    Failure,
    Success,
    Light,
    Medium,
    Heavy,
    Selection,
}

public interface IHaptics
{
    /// <summary>The system-wide vibration setting, read anew each time.</summary>
    bool IsVibrationOn { get; }

    /// <summary>One pulse of the vibrator, with an amplitude from 1 to 255.</summary>
    void Vibrate(long milliseconds, int amplitude);

    /// <summary>The window's touch feedback, chosen by the platform's own constant and flags.</summary>
    void PerformViewFeedback(int constant, int flags);

    void Play(HapticFeedback feedback);
}

/*
 * Looks up the running host's haptics at each read, and offers one shared silent implementation.
 */
namespace Korvastil.Engine.Device;

public static class Haptics
{
    /// <summary>For a device without a vibrator: accepts everything and does nothing.</summary>
    public static IHaptics None { get; } = new NoHaptics();

    public static IHaptics Current => App.Current.Host.Haptics;

    private sealed class NoHaptics : IHaptics
    {
        /// <summary>
        /// Callers can't tell from this that the vibrator is missing; their calls simply have no
        /// effect.
        /// </summary>
        public bool IsVibrationOn => true;

        public void Vibrate(long milliseconds, int amplitude)
        {
        }

        public void PerformViewFeedback(int constant, int flags)
        {
        }

        public void Play(HapticFeedback feedback)
        {
        }
    }
}

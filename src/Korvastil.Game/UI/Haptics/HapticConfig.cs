/*
 * Gives each game action a haptic type, and sets the pulses that AndroidHapticPlayer sends for the
 * plain types. Warning, Failure and Success have no pulse here, so they keep the device's own
 * patterns.
 */
namespace Korvastil.Game.UI.Haptics;

/// <summary>What each action feels like, and the phone's pulses: durations in milliseconds, amplitudes from 1 to 255.</summary>
public sealed class HapticConfig : Asset
{
    public HapticType SelectElement { get; init; } = HapticType.Selection;
    public HapticType StartDragElement { get; init; } = HapticType.Light;
    public HapticType EndDragElement { get; init; } = HapticType.Light;
    public HapticType MergeElements { get; init; } = HapticType.Medium;
    public HapticType CreateElement { get; init; } = HapticType.Light;
    public HapticType PutToInventory { get; init; } = HapticType.Light;
    public HapticType GetFromInventory { get; init; } = HapticType.Light;
    public HapticType QuestButtonPress { get; init; } = HapticType.Light;

    /// <summary>
    /// Selection uses this pair too. The pulses count only while the device's vibration is on;
    /// otherwise a view feedback is performed instead.
    /// </summary>
    public int AndroidLightDurationMs { get; init; } = 40;
    public int AndroidLightAmplitude { get; init; } = 120;
    public int AndroidMediumDurationMs { get; init; } = 60;
    public int AndroidMediumAmplitude { get; init; } = 180;
    public int AndroidHeavyDurationMs { get; init; } = 90;
    public int AndroidHeavyAmplitude { get; init; } = 255;
}

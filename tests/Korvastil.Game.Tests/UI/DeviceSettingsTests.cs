/*
 * Checks how haptic events reach the device and that haptic and sound settings are saved. A
 * recording IHaptics is put in place of the host's own, events travel over the Bus, and the
 * recorded calls are compared as text.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.UI.Audio;
using Korvastil.Game.UI.Haptics;

namespace Korvastil.Game.Tests.UI;

public sealed class DeviceSettingsTests
{
    private readonly Vibrator _vibrator = new();

    /// <summary>
    /// The same recorder is handed over at each start, so its list spans a restart.
    /// </summary>
    private GameSetup OnPhone => Saves.FreePlay with { Host = host => host with { Haptics = _vibrator } };

    [Theory]
    [InlineData(true, "40 ms at 120, 40 ms at 120, 60 ms at 180, 90 ms at 255, Success")]
    [InlineData(false, "view 1/2, view 1/2, view 1/2, view 0/2, Success")]
    public void Taps_are_our_own_pulses_and_the_rest_is_left_to_the_device(bool isVibrationOn, string felt)
    {
        using var game = GameDriver.Start(OnPhone);
        _vibrator.IsVibrationOn = isVibrationOn;

        // The entry 9 has no named type and must produce nothing, so six events leave five
        // records. Light and Selection feel the same in both modes.
        HapticType[] types =
            [HapticType.Light, HapticType.Selection, HapticType.Medium, HapticType.Heavy, HapticType.Success, (HapticType)9];
        foreach (var type in types)
            Bus.Send(CustomEventType.Vibro, type);

        Assert.Equal(felt, string.Join(", ", _vibrator.Felt));
    }

    [Fact]
    public void Switching_haptics_and_music_off_outlasts_a_restart()
    {
        using var game = GameDriver.Start(OnPhone);
        User.Require<HapticService>().HapticOn = false;
        User.Require<SoundManager>().SetVolume(Sound.Group.music, 0);

        game.Restart();
        Bus.Send(CustomEventType.Vibro, HapticType.Warning);

        Assert.Empty(_vibrator.Felt);
        Assert.Equal(0, User.Require<SoundManager>().GetVolume(Sound.Group.music));
        // Sound is stored as a JSON string inside the save, so this compares exact text, including
        // the group as a number and the volume as 0.0.
        Assert.Equal("""{"_settings":[{"_group":1,"_volume":0.0}]}""", (string?)game.StoredSave()["Sound"]);
    }

    private sealed class Vibrator : IHaptics
    {
        public List<string> Felt { get; } = [];

        public bool IsVibrationOn { get; set; } = true;

        public void Vibrate(long milliseconds, int amplitude) => Felt.Add($"{milliseconds} ms at {amplitude}");

        public void PerformViewFeedback(int constant, int flags) => Felt.Add($"view {constant}/{flags}");

        public void Play(HapticFeedback feedback) => Felt.Add(feedback.ToString());
    }
}

/*
 * Plays a generated tone through SoundManager, the mixer and SDL's disk driver, which writes the
 * device's samples to a temporary file instead of a speaker. The test then measures loudness and
 * pitch in that file; a log message on the way fails it.
 */
using System.Runtime.InteropServices;
using Korvastil.Desktop.Devices;
using Korvastil.Engine.Audio;
using Korvastil.Game.UI.Audio;
using static SDL.SDL3;

namespace Korvastil.Desktop.Tests;

public sealed class SoundOutputTests : ILogSink, IDisposable
{
    private const int Pitch = 440;

    private readonly string _recording = Path.GetTempFileName();

    public void Dispose() => File.Delete(_recording);

    void ILogSink.Write(LogLevel level, string message) => Assert.Fail(message);

    [Fact]
    public void A_tone_played_by_the_sound_manager_comes_out_of_the_sound_device()
    {
        // A quarter of a second, at another rate than the mixer's.
        var wave = Enumerable.Range(0, 11025).Select(i => 0.8f * float.SinPi(2f * Pitch * i / 44100));
        Record(new Sound { DefaultClip = new AudioClip("tone", [.. wave], 1, 44100), RelativeVolume = 0.5f });

        // A stereo frame is two 32-bit floats, read here as one Vector2 whose X is the left
        // channel.
        var left = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(_recording)).ToArray().Select(frame => frame.X).ToArray();
        // Each cycle rises through 0.2, half the peak of 0.8 * 0.5 = 0.4, once, so a quarter of a
        // second at 440 Hz gives 110 crossings.
        var cycles = left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0.2f, Second: >= 0.2f });
        Assert.Equal(0.4, left.Max(), 0.01);
        Assert.Equal(Pitch / 4, cycles);
    }

    private void Record(Sound sound)
    {
        // The hints take effect when the device is opened, so they must be set first.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        try
        {
            using var device = SoundDevice.Open(this)!;
            using var app = new App(new AppHost { Log = this, Audio = device.Mixer });
            var sounds = Scene.Active.Add(new Node()).Attach(new SoundManager());
            sounds.Play(sound);

            // Half a second of mixer time outlasts the quarter-second tone.
            var recordedBy = device.Mixer.Time + 0.5;
            Assert.True(SpinWait.SpinUntil(() => device.Mixer.Time > recordedBy, TimeSpan.FromMinutes(1)));
        }
        finally
        {
            SDL_Quit();
        }
    }
}

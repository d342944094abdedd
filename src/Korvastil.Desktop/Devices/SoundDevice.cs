using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvastil.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Korvastil.Desktop.Devices;

/// <summary>The default sound output, which pulls from its mixer on SDL's audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkFrames = 512;
    private const int FrameBytes = AudioMixer.Channels * sizeof(float);

    private readonly GCHandle<AudioMixer> _mixer;
    private readonly SDL_AudioStream* _stream;

    private SoundDevice(GCHandle<AudioMixer> mixer, SDL_AudioStream* stream)
    {
        _mixer = mixer;
        _stream = stream;
    }

    public AudioMixer Mixer => _mixer.Target;

    /// <summary>Null, with a line in the log, where there is nothing to play sound on.</summary>
    public static SoundDevice? Open(ILogSink log)
    {
        HushAlsa();
        var mixer = new GCHandle<AudioMixer>(new AudioMixer());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer))
            : null;
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return new SoundDevice(mixer, stream);

        log.Write(LogLevel.Info, $"[Sound] No sound device, so the game is silent: {SDL_GetError()}");
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream waits for a running callback.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // On a machine without a sound card ALSA fills the terminal with complaints, and SDL reports the outcome anyway.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[ChunkFrames * AudioMixer.Channels];
        for (var framesLeft = (bytesWanted + FrameBytes - 1) / FrameBytes; framesLeft > 0; framesLeft -= ChunkFrames)
        {
            var frames = Math.Min(framesLeft, ChunkFrames);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
        }
    }
}

namespace Korvastil.Engine.Audio;

/// <summary>Plays one clip at a time, when told to, and stops when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private readonly Voice _voice = new();

    /// <summary>The seconds on the audio clock, which <see cref="PlayScheduled"/> goes by.</summary>
    public static double Clock => Mixer.Time;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Kept within 0 and 1.</summary>
    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = Maths.Clamp01(value);
    }

    public bool Loop
    {
        get => _voice.Loop;
        set => _voice.Loop = value;
    }

    /// <summary>True from the call that plays or schedules it until it ends, stops or is paused.</summary>
    public bool IsPlaying => Mixer.IsPlaying(_voice);

    private static AudioMixer Mixer => App.State<AudioOutput>().Mixer;

    /// <summary>
    /// Resumes after <see cref="Pause"/>; otherwise starts from the beginning. It needs a clip and must be running.
    /// </summary>
    public void Play() => PlayScheduled(0);

    /// <summary>As <see cref="Play"/>, but silent until <paramref name="time"/> on the <see cref="Clock"/>.</summary>
    public void PlayScheduled(double time)
    {
        if (IsRunning && Clip is { } clip)
            Mixer.Play(_voice, clip, time);
    }

    public void Pause() => Mixer.Halt(_voice, rewind: false);

    public void Stop() => Mixer.Halt(_voice, rewind: true);

    protected override void OnDisable() => Stop();
}

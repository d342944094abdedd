namespace Korvastil.Engine.Audio;

/// <summary>The running game's mixer. With no device to pull from it, the frames do, so that sounds still end on time.</summary>
internal sealed class AudioOutput
{
    public AudioMixer Mixer { get; } = App.Current.Host.Audio ?? new AudioMixer();

    public void Advance()
    {
        if (App.Current.Host.Audio is null)
            Mixer.SkipTo(Time.RealElapsed);
    }
}

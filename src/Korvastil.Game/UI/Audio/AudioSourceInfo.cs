using Korvastil.Engine.Audio;

namespace Korvastil.Game.UI.Audio;

/// <summary>One source of the <see cref="SoundManager"/>'s pool. Delays run on the audio clock, and fades in game time.</summary>
public sealed class AudioSourceInfo(AudioSource audioSource)
{
    private float _rememberedVolume;
    private Tween? _fade;

    public AudioSource AudioSource => audioSource;

    /// <summary>The sound last given to it, which it keeps after stopping.</summary>
    public Sound? Sound { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>A paused source counts as busy too.</summary>
    public bool IsPlaying => audioSource.IsPlaying || IsPaused;

    public void SetSound(Sound sound)
    {
        Sound = sound;
        audioSource.Clip = sound.Clip;
    }

    /// <param name="updateRemembered">Makes it the volume that a paused source resumes with, too.</param>
    public void SetVolume(float volume, bool updateRemembered = false)
    {
        audioSource.Volume = volume;
        if (updateRemembered)
            _rememberedVolume = volume;
    }

    /// <param name="duration">Seconds to fade in over.</param>
    public void Play(float delay = 0, float duration = 0)
    {
        if (IsPaused)
            audioSource.Volume = _rememberedVolume;
        IsPaused = false;
        KillFade(complete: false);

        if (delay > 0)
            audioSource.PlayScheduled(AudioSource.Clock + delay);
        else
            audioSource.Play();

        if (duration > 0)
        {
            var target = audioSource.Volume;
            audioSource.Volume = 0;
            _fade = FadeTo(target, duration).WithDelay(delay);
        }
    }

    /// <param name="duration">Seconds to fade out over.</param>
    public void Stop(float duration)
    {
        if (duration > 0)
            _fade = FadeTo(0, duration).OnComplete(Stop);
        else
            Stop();
    }

    public void Stop()
    {
        audioSource.Stop();
        audioSource.Clip = null;
        IsPaused = false;
        KillFade(complete: true);
    }

    /// <param name="duration">Seconds to fade out over.</param>
    public void Pause(float duration = 0)
    {
        KillFade(complete: true);

        // That fade may have been a stop's, which leaves nothing to pause.
        if (audioSource.Clip is null)
            return;

        IsPaused = true;
        _rememberedVolume = audioSource.Volume;
        if (duration > 0)
            _fade = FadeTo(0, duration).OnComplete(audioSource.Pause);
        else
            audioSource.Pause();
    }

    private Tween FadeTo(float volume, float duration) =>
        Tween.To(audioSource, () => audioSource.Volume, value => audioSource.Volume = value, volume, duration);

    private void KillFade(bool complete)
    {
        var fade = _fade;
        _fade = null;
        fade?.Kill(complete);
    }
}

/*
 * Looks sounds up by id or name, gives each to an idle pooled source and plays it at the group's
 * volume times the sound's own. Later commands find their sources by the sound each one holds:
 * Holding yields every match, and Busy keeps those that are playing or paused. Group volumes live
 * in the settings object, and LoadSettings has to run before changes to them can be saved.
 */
using Korvastil.Engine.Audio;
using Korvastil.Game.Analytics;

namespace Korvastil.Game.UI.Audio;

/// <summary>
/// Plays effects and music from sound libraries on a pool of sources that grows on demand, and keeps a saved volume for each
/// group. Delays and durations are seconds; a duration is that of a fade.
/// </summary>
public sealed class SoundManager : Component
{
    private readonly List<AudioSourceInfo> _audioSources = [];
    private SoundSettings _settings = new();
    private SaveManager? _saveManager;

    /// <summary>
    /// When this many sources are all busy, a further sound is reported and dropped; none is
    /// interrupted for it.
    /// </summary>
    public int MaxSources { get; init; } = 16;

    /// <summary>Searched in order, before the <see cref="DefaultSounds"/>.</summary>
    public IReadOnlyList<Sounds> Libraries { get; set; } = [];

    public Sounds? DefaultSounds { get; init; }

    /// <summary>
    /// Replaces the settings as a whole, so volumes set earlier are lost. With no save manager or
    /// no saved value, every group starts at its default volume.
    /// </summary>
    public void LoadSettings()
    {
        _saveManager = User.Get<SaveManager>();
        _settings = _saveManager?.GetSerializableValue<SoundSettings>(SoundSettings.SaveTag) ?? new SoundSettings();
    }

    public SoundSettings GetSettings() => _settings;

    /// <summary>
    /// Neither saves the new settings nor changes sources already playing; SetVolume does both for
    /// a group.
    /// </summary>
    public void SetSettings(SoundSettings settings) => _settings = settings;

    public float GetVolume(Sound.Group group) => _settings.GetVolume(group);

    /// <param name="onlyPlaying">Changes the pooled sources, but not the group's saved volume.</param>
    public void SetVolume(Sound.Group group, float volume, bool onlyPlaying = false)
    {
        if (!onlyPlaying)
            _settings.SetVolume(group, volume);
        // Uses the volume passed in, not the saved one, which stays as it was when onlyPlaying is
        // set. A sound with RelativeVolume 0.5 in a group set to 0.8 gets 0.4.
        foreach (var (source, sound) in Holding(sound => sound.GroupId == group))
            source.SetVolume(sound.RelativeVolume * volume);
        _saveManager?.SetSerializableValue(SoundSettings.SaveTag, _settings);
    }

    /// <summary>Returns true when the group was switched on.</summary>
    public bool ToggleVolume(Sound.Group group)
    {
        // The earlier level isn't remembered: a group at 0.4 goes to 0, and the next toggle brings
        // it to MaxVolume.
        var wasOn = GetVolume(group) > 0;
        SetVolume(group, wasOn ? 0 : SoundSettings.MaxVolume);
        return !wasOn;
    }

    public void SetSoundVolume(SoundId id, float relativeVolume) => SetSoundVolume(sound => sound.Id == id, relativeVolume);

    public void SetSoundVolume(string name, float relativeVolume) => SetSoundVolume(sound => sound.Name == name, relativeVolume);

    public Sound? GetSound(SoundId id) => Find(library => library.GetSound(id));

    public Sound? GetSound(string name) => Find(library => library.GetSound(name));

    /// <summary>
    /// An unknown id yields a null sound, which is ignored without a message; the overload for
    /// names logs it.
    /// </summary>
    public void Play(SoundId id, float delay = 0, bool loop = false) => Play(GetSound(id), delay, loop);

    public void Play(string? name, float delay = 0, bool loop = false)
    {
        if (string.IsNullOrWhiteSpace(name))
            return;

        if (GetSound(name) is { } sound)
            Play(sound, delay, loop);
        else
            Log.Info($"Sound {name} not found!");
    }

    public void Play(Sound? sound, float delay = 0, bool loop = false)
    {
        if (sound is null)
            return;

        // Checked before a source is fetched, so that a sound without a clip can't grow the pool.
        // The clip can be null for the current language even when there is a default.
        if (sound.Clip is null)
        {
            AnalyticsError.LogMajor($"Sound {sound.Id} clip is null");
            return;
        }

        if (GetSource() is not { } source)
        {
            AnalyticsError.LogMinor($"Sound {sound.Name} can't be played - no audioSource aviable");
            return;
        }

        source.SetSound(sound);
        source.SetVolume(VolumeOf(sound));
        // Set on every play, since a reused source still has the loop flag of its previous sound.
        source.AudioSource.Loop = loop || sound.Loop;
        // Both delays count: 0.2 from the sound and 0.5 from the caller start it after 0.7
        // seconds.
        source.Play(sound.Delay + delay);
    }

    public void PlayUnique(SoundId id, float delay = 0, bool loop = false)
    {
        // A paused sound counts as playing, so it isn't started a second time.
        if (!IsPlaying(id))
            Play(id, delay, loop);
    }

    public void PlayUnique(string name, float delay = 0, bool loop = false)
    {
        if (!IsPlaying(name))
            Play(name, delay, loop);
    }

    /// <summary>
    /// Needs Busy rather than Holding, because a source keeps its sound after it has finished.
    /// </summary>
    public bool IsPlaying(SoundId id) => Busy(sound => sound.Id == id).Any();

    public bool IsPlaying(string name) => Busy(sound => sound.Name == name).Any();

    public void Stop(SoundId id, float duration = 0) => Stop(sound => sound.Id == id, duration);

    public void Stop(string name, float duration = 0) => Stop(sound => sound.Name == name, duration);

    public void StopGroup(Sound.Group group, float duration = 0) => Stop(sound => sound.GroupId == group, duration);

    public void StopGroupButOne(Sound.Group group, string name, float duration = 0) =>
        Stop(sound => sound.GroupId == group && sound.Name != name, duration);

    public void StopAll(float duration = 0, bool keepPaused = false)
    {
        foreach (var source in _audioSources.Where(source => !(keepPaused && source.IsPaused)))
            source.Stop(duration);
    }

    public void PauseGroup(Sound.Group group, float duration = 0)
    {
        foreach (var (source, _) in Busy(sound => sound.GroupId == group))
            source.Pause(duration);
    }

    /// <param name="duration">Delays the restart; a resumed sound doesn't fade in.</param>
    public void ResumeGroup(Sound.Group group, float duration = 0)
    {
        foreach (var (source, sound) in Busy(sound => sound.GroupId == group))
        {
            // The group's volume may have changed during the pause. Play restores the remembered
            // volume of a paused source, so without this update the old level would come back.
            source.SetVolume(VolumeOf(sound), updateRemembered: true);
            source.Play(delay: duration);
        }
    }

    /// <summary>The first idle source, or a new one while the pool may grow.</summary>
    public AudioSourceInfo? GetSource(bool addSource = true)
    {
        if (_audioSources.Find(source => !source.IsPlaying) is { } idle)
            return idle;
        // With the default limit, sources are added up to the sixteenth. Passing false for
        // addSource only ever reuses an idle one.
        if (!addSource || _audioSources.Count >= MaxSources)
            return null;

        var added = new AudioSourceInfo(Node.Attach(new AudioSource()));
        _audioSources.Add(added);
        return added;
    }

    /// <summary>Replaces the libraries by those of the open scenes.</summary>
    public void Reset() => Libraries = [.. Scene.FindAll<SoundsHolder>(includeInactive: true).Select(holder => holder.Sounds)];

    private float VolumeOf(Sound sound) => GetVolume(sound.GroupId) * sound.RelativeVolume;

    /// <summary>
    /// OfType drops a missing DefaultSounds. The search is lazy and ends at the first hit, so a
    /// sound in a library hides one with the same id or name in the defaults.
    /// </summary>
    private Sound? Find(Func<Sounds, Sound?> lookUp) =>
        Libraries.Append(DefaultSounds).OfType<Sounds>().Select(lookUp).FirstOrDefault(sound => sound is not null);

    /// <summary>
    /// The factor comes on top of the usual volume: group 0.5, RelativeVolume 0.8 and a factor of
    /// 0.5 give 0.2. It isn't stored, so the next SetVolume on the group, or a new play, overrides
    /// it.
    /// </summary>
    private void SetSoundVolume(Predicate<Sound> fits, float relativeVolume)
    {
        foreach (var (source, sound) in Holding(fits))
            source.SetVolume(VolumeOf(sound) * relativeVolume);
    }

    private void Stop(Predicate<Sound> fits, float duration)
    {
        foreach (var (source, _) in Holding(fits))
            source.Stop(duration);
    }

    private IEnumerable<(AudioSourceInfo Source, Sound Sound)> Busy(Predicate<Sound> fits) =>
        Holding(fits).Where(held => held.Source.IsPlaying);

    /// <summary>
    /// Includes idle sources, which keep their last sound, and skips those never given one. It
    /// walks the live pool, so a caller must not add a source inside its loop: changing the list
    /// makes the enumeration throw.
    /// </summary>
    private IEnumerable<(AudioSourceInfo Source, Sound Sound)> Holding(Predicate<Sound> fits)
    {
        foreach (var source in _audioSources)
        {
            if (source.Sound is { } sound && fits(sound))
                yield return (source, sound);
        }
    }
}

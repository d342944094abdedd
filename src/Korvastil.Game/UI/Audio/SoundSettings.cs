/*
 * Keeps one volume entry per sound group and serialises them as a list through Json.NET. Reads and
 * writes both go through SettingOf, which adds a missing entry at the default volume.
 */
using Newtonsoft.Json;

namespace Korvastil.Game.UI.Audio;

/// <summary>The saved volume of each group, in the order in which the groups were first asked about.</summary>
public sealed class SoundSettings
{
    public const string SaveTag = "Sound";
    public const float DefaultVolume = 1;
    public const float MaxVolume = 1;
    public const float DefaultFadeTime = 0.2f;

    /// <summary>
    /// The attribute makes Json.NET include this private property. A saved null is ignored, so the
    /// list stays empty rather than null.
    /// </summary>
    [JsonProperty("_settings", NullValueHandling = NullValueHandling.Ignore)]
    private List<SoundSetting> Settings { get; set; } = [];

    public float GetVolume(Sound.Group group) => SettingOf(group).Volume;

    public void SetVolume(Sound.Group group, float volume) => SettingOf(group).Volume = volume;

    public void Reset() => Settings.Clear();

    /// <summary>
    /// Adds the entry even for a mere read, so asking for a volume can lengthen the list that is
    /// saved next.
    /// </summary>
    private SoundSetting SettingOf(Sound.Group group)
    {
        if (Settings.Find(setting => setting.Group == group) is { } known)
            return known;

        var added = new SoundSetting { Group = group };
        Settings.Add(added);
        return added;
    }

    private sealed class SoundSetting
    {
        [JsonProperty("_group")]
        public Sound.Group Group { get; init; }

        /// <summary>
        /// Caps on every set, including when a save is read: 1.5 becomes 1.
        /// </summary>
        [JsonProperty("_volume")]
        public float Volume { get; set => field = MathF.Min(value, MaxVolume); } = DefaultVolume;
    }
}

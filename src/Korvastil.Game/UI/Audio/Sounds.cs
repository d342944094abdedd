namespace Korvastil.Game.UI.Audio;

/// <summary>A sound library. Look-ups give the first entry that fits.</summary>
public sealed class Sounds : Asset
{
    public IReadOnlyList<Sound> Entries { get; init; } = [];

    public Sound? GetSound(SoundId id) => Entries.FirstOrDefault(sound => sound.Id == id);

    public Sound? GetSound(string name) => Entries.FirstOrDefault(sound => sound.Name == name);

    public IReadOnlyList<Sound> GetSounds() => Entries;
}

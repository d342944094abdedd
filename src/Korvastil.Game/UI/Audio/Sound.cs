using Korvastil.Engine.Audio;
using Korvastil.Engine.Text.Localization;

namespace Korvastil.Game.UI.Audio;

/// <summary>A library gives its sounds any other number.</summary>
[OpenEnum]
public enum SoundId
{
    None = 0,
}

/// <summary>An entry of a sound library.</summary>
public sealed class Sound
{
    /// <summary>The sounds that share a volume.</summary>
    public enum Group
    {
        sound = 0,
        music = 1,
    }

    public SoundId Id { get; init; }

    /// <summary>The current language's <see cref="Localized"/> clip, even if that is none, or the default.</summary>
    public AudioClip? Clip =>
        Localized.FirstOrDefault(variant => variant.Language == Languages.Current.Name) is { } localized
            ? localized.Clip
            : DefaultClip;

    public AudioClip? DefaultClip { get; init; }

    public Group GroupId { get; init; }

    /// <summary>Seconds added before every play.</summary>
    public float Delay { get; init; }

    public bool Loop { get; init; }

    /// <summary>A factor on the group's volume.</summary>
    public float RelativeVolume { get; init; } = 1;

    public IReadOnlyList<LocalizedSound> Localized { get; init; } = [];

    public string Name => DefaultClip?.Name ?? "";

    /// <param name="Language">The language's name, not its code.</param>
    public sealed record LocalizedSound(string Language, AudioClip? Clip = null);
}

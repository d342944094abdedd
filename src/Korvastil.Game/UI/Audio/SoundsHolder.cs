namespace Korvastil.Game.UI.Audio;

/// <summary>Offers a scene's sound library to <see cref="SoundManager.Reset"/>.</summary>
public sealed class SoundsHolder : Component
{
    public required Sounds Sounds { get; init; }
}

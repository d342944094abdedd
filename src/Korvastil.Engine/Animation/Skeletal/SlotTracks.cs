using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>What an animation does to one slot.</summary>
public sealed class SlotTracks
{
    /// <summary>Replaces the slot's colour.</summary>
    public Track<Color>? Color { get; init; }

    /// <summary>Replaces the alpha of the slot's colour.</summary>
    public Track<float>? Alpha { get; init; }

    /// <summary>The name of a swap, "setup" for the slot's own attachment, or null for none.</summary>
    public Track<string?>? Attachment { get; init; }

    internal float End => Timeline.Latest(Color?.End, Alpha?.End, Attachment?.End);
}

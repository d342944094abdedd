/*
 * Holds what one slot shows at the moment: the setup pose fills colour and attachment, then
 * animation tracks overwrite only what they have a track for.
 */
using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>A slot of one <see cref="Skeleton"/>, with what it shows now.</summary>
public sealed class SkeletonSlot
{
    internal SkeletonSlot(SlotData data, int boneIndex) => (Data, BoneIndex) = (data, boneIndex);

    public SlotData Data { get; }

    public Color Color { get; set; }

    public Attachment? Attachment { get; set; }

    internal int BoneIndex { get; }

    internal void SetToSetupPose() => (Color, Attachment) = (Data.Color, Data.Attachment);

    internal void Apply(SlotTracks tracks, float time)
    {
        if (tracks.Color is { } color)
            Color = color.At(time);
        // Comes after the colour track, so this alpha replaces the one that track just wrote.
        if (tracks.Alpha is { } alpha)
            Color = Color.WithAlpha(alpha.At(time));
        if (tracks.Attachment is { } attachment)
            Attachment = Data.AttachmentNamed(attachment.StepAt(time));
    }
}

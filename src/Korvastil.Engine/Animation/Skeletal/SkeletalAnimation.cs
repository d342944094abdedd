using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>Keyframes for the bones and slots of a skeleton, which it knows by name.</summary>
public sealed class SkeletalAnimation : Timeline
{
    public Dictionary<string, PoseTracks> Bones { get; init; } = [];

    public Dictionary<string, SlotTracks> Slots { get; init; } = [];

    /// <summary>Each key lists the slots that are brought to the front, the last on top; the rest keep their order.</summary>
    public Track<string[]>? DrawOrder { get; init; }

    private protected override float LastKeyTime =>
        Latest([DrawOrder?.End, .. Bones.Values.Select(tracks => tracks.End), .. Slots.Values.Select(tracks => tracks.End)]);

    /// <summary>Sets what it has tracks for, and leaves the rest of the pose alone.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        foreach (var (name, tracks) in Bones)
            skeleton.Bones[skeleton.Data.BoneIndex(name)].Apply(tracks, time);
        foreach (var (name, tracks) in Slots)
            skeleton.Slots[skeleton.Data.SlotIndex(name)].Apply(tracks, time);
        if (DrawOrder is not null)
            skeleton.SetDrawOrder(DrawOrder.StepAt(time));
    }

    /// <summary>Meets every name it uses now, so that a wrong one is a fault of the file and not of some later frame.</summary>
    internal void Verify(Skeleton skeleton)
    {
        Apply(skeleton, 0);
        foreach (var (name, tracks) in Slots)
        {
            foreach (var key in tracks.Attachment?.Keys ?? [])
                skeleton.Data.Slots[skeleton.Data.SlotIndex(name)].AttachmentNamed(key.Value);
        }
        foreach (var key in DrawOrder?.Keys ?? [])
            skeleton.SetDrawOrder(key.Value);
    }
}

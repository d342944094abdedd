/*
 * Holds a skeleton's bones, slots and animations, and checks and links them by name once loaded.
 * OnLoaded fills the two tables that BoneIndex and SlotIndex read; until then, looking up any name
 * throws. It then builds one Skeleton, on which it binds the meshes and tries out the animations.
 */
using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>A skeleton's setup pose and its animations; docs/animations.md describes the file.</summary>
public sealed class SkeletonData : Asset
{
    /// <summary>The index that stands for the skeleton's origin, where no bone is named.</summary>
    internal const int Origin = -1;

    private Dictionary<string, int> _boneIndices = [];
    private Dictionary<string, int> _slotIndices = [];

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<BoneData> Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<SlotData> Slots { get; init; }

    public IReadOnlyList<SkeletalAnimation> Animations { get; init; } = [];

    public SkeletalAnimation? FindAnimation(string name) => Animations.FirstOrDefault(animation => animation.Name == name);

    internal int BoneIndex(string? name) => name is null ? Origin : Find(_boneIndices, name, "bone");

    internal int SlotIndex(string name) => Find(_slotIndices, name, "slot");

    protected internal override void OnLoaded()
    {
        _boneIndices = IndexNames(Bones.Select(bone => bone.Name), "bone");
        _slotIndices = IndexNames(Slots.Select(slot => slot.Name), "slot");
        // The table is dropped, as FindAnimation searches the list; only the check for duplicates
        // counts.
        IndexNames(Animations.Select(animation => animation.Name), "animation");
        // Origin, -1, always passes, but bone 2 fails with itself or bone 3 as parent:
        // UpdateTransforms makes a single pass and needs the parent's transform done.
        if (Bones.Where((bone, index) => BoneIndex(bone.Parent) >= index).FirstOrDefault() is { } early)
            throw new InvalidDataException($"The bone \"{early.Name}\" must come after its parent.");

        var skeleton = new Skeleton(this);
        foreach (var slot in Slots)
        {
            foreach (var mesh in slot.Swaps.Values.Append(slot.Attachment).OfType<MeshAttachment>())
                mesh.Bind(skeleton, slot.Bone);
        }
        // This comes after the binding, which needs the setup pose, because Verify changes the
        // pose.
        foreach (var animation in Animations)
            animation.Verify(skeleton);
    }

    private static int Find(Dictionary<string, int> indices, string name, string kind) =>
        indices.TryGetValue(name, out var index) ? index : throw new InvalidDataException($"There is no {kind} \"{name}\".");

    private static Dictionary<string, int> IndexNames(IEnumerable<string> names, string kind)
    {
        var indices = new Dictionary<string, int>();
        foreach (var name in names)
        {
            // Count is taken before the name goes in, so the first gets 0 and each index equals
            // the list position.
            if (!indices.TryAdd(name, indices.Count))
                throw new InvalidDataException($"The {kind} \"{name}\" is there twice.");
        }
        return indices;
    }
}

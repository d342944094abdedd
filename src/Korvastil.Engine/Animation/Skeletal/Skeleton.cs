namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>One pose of a <see cref="SkeletonData"/>. It starts in the setup pose, with its transforms worked out.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly SkeletonSlot[] _slots;
    private readonly List<SkeletonSlot> _drawOrder = [];

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = [.. data.Bones.Select(bone => new Bone(bone, data.BoneIndex(bone.Parent)))];
        _slots = [.. data.Slots.Select(slot => new SkeletonSlot(slot, data.BoneIndex(slot.Bone)))];
        SetToSetupPose();
        UpdateTransforms();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones => _bones;

    public IReadOnlyList<SkeletonSlot> Slots => _slots;

    /// <summary>The slots from back to front, as they are now.</summary>
    public IReadOnlyList<SkeletonSlot> DrawOrder => _drawOrder;

    /// <summary>Multiplies every slot's colour. It is no part of the pose.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Scales the whole about its origin; a negative axis mirrors it. It is no part of the pose.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public Bone? FindBone(string name) => Array.Find(_bones, bone => bone.Data.Name == name);

    public SkeletonSlot? FindSlot(string name) => Array.Find(_slots, slot => slot.Data.Name == name);

    public void SetToSetupPose()
    {
        foreach (var bone in _bones)
            bone.SetToSetupPose();
        foreach (var slot in _slots)
            slot.SetToSetupPose();
        SetDrawOrder([]);
    }

    public void UpdateTransforms()
    {
        foreach (var bone in _bones)
            bone.Transform = Maths.Pose(bone.Position, bone.Rotation, bone.Scale) * TransformOf(bone.ParentIndex);
    }

    internal Matrix3x2 TransformOf(int bone) =>
        bone == SkeletonData.Origin ? Matrix3x2.CreateScale(Scale) : _bones[bone].Transform;

    internal void SetDrawOrder(ReadOnlySpan<string> inFront)
    {
        _drawOrder.Clear();
        _drawOrder.AddRange(_slots);
        foreach (var name in inFront)
        {
            var slot = _slots[Data.SlotIndex(name)];
            _drawOrder.Remove(slot);
            _drawOrder.Add(slot);
        }
    }
}

using Korvastil.Engine.Animation.Keyframes;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>A bone of one <see cref="Skeleton"/>, posed in its parent's space.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, int parentIndex) => (Data, ParentIndex) = (data, parentIndex);

    public BoneData Data { get; }

    public Vector2 Position { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; }

    /// <summary>From its space to the skeleton's, as of the last <see cref="Skeleton.UpdateTransforms"/>.</summary>
    public Matrix3x2 Transform { get; internal set; }

    internal int ParentIndex { get; }

    internal void SetToSetupPose() => (Position, Rotation, Scale) = (Data.Position, Data.Rotation, Data.Scale);

    internal void Apply(PoseTracks tracks, float time)
    {
        if (tracks.Move is { } move)
            Position = Data.Position + move.At(time);
        if (tracks.Rotate is { } rotate)
            Rotation = Data.Rotation + rotate.At(time);
        if (tracks.ScaleAt(time) is { } scale)
            Scale = Data.Scale * scale;
    }
}

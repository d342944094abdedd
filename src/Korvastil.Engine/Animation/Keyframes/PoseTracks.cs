namespace Korvastil.Engine.Animation.Keyframes;

/// <summary>How a bone or a node moves, relative to the pose it has at rest.</summary>
public class PoseTracks
{
    /// <summary>Added to the position.</summary>
    public Track<Vector2>? Move { get; init; }

    /// <summary>Degrees added to the rotation; the keys may lie more than a turn apart.</summary>
    public Track<float>? Rotate { get; init; }

    /// <summary>Multiplies the scale on both axes.</summary>
    public Track<float>? Scale { get; init; }

    /// <summary>Multiplies the scale on each axis, on top of <see cref="Scale"/>.</summary>
    public Track<Vector2>? Stretch { get; init; }

    internal virtual float End => Timeline.Latest(Move?.End, Rotate?.End, Scale?.End, Stretch?.End);

    /// <summary>Null when neither scale track is given.</summary>
    internal Vector2? ScaleAt(float time) =>
        Scale is null && Stretch is null ? null : (Scale?.At(time) ?? 1) * (Stretch?.At(time) ?? Vector2.One);
}

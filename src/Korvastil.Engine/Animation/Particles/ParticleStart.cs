namespace Korvastil.Engine.Animation.Particles;

/// <summary>How an emitted particle starts, in the emitter's space. What is left out comes from the emitter's settings.</summary>
public readonly record struct ParticleStart
{
    public Vector2? Position { get; init; }

    public Vector2? Velocity { get; init; }

    public Color? Color { get; init; }

    public float? Size { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float? Rotation { get; init; }
}

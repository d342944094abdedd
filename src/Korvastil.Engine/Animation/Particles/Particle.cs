namespace Korvastil.Engine.Animation.Particles;

/// <summary>A live particle, in its emitter's space. Its size and colour are those it started with.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, Color Color, float Size, float Rotation, float Spin, float Life)
{
    public float Age { get; internal set; }
}

namespace Korvastil.Engine.Animation;

/// <summary>Lets its node glide through the world and slow down, in scaled time. It collides with nothing.</summary>
public sealed class DampedBody : Component
{
    /// <summary>For how many seconds a force acts, whatever the frame rate.</summary>
    public const float PushDuration = 0.02f;

    private const float RestingSpeed = 0.01f;

    public float Mass { get; init; } = 1;

    /// <summary>The rate at which speed decays: in all, the body glides its speed divided by this.</summary>
    public float LinearDamping { get; init; }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    public void AddForce(Vector2 force) => Velocity += force * (PushDuration / Mass);

    protected override void OnUpdate()
    {
        if (Velocity == Vector2.Zero)
            return;
        var kept = MathF.Exp(-LinearDamping * Time.Delta);
        Node.WorldPosition += Velocity * (LinearDamping > 0 ? (1 - kept) / LinearDamping : Time.Delta);
        Velocity = Velocity.Length() * kept < RestingSpeed ? Vector2.Zero : Velocity * kept;
    }
}

using System.Runtime.InteropServices;
using Korvastil.Engine.Device;
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Animation.Particles;

/// <summary>
/// Bursts and streams of sprites, on a canvas or in the world. Particles start anywhere in the node's rectangle and live in
/// the node's space, in scaled time; disabling the emitter stops it and clears them. The curves run from 0, a particle's
/// birth, to 1, its death, and multiply what it started with.
/// </summary>
public sealed class ParticleEmitter : WorldGraphic
{
    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private float _emittingFor;
    private float _owed;

    public required Sprite Sprite { get; set; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds a play streams.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; init; }

    /// <summary>While this many are alive, no more are emitted.</summary>
    public int MaxParticles { get; init; } = 500;

    public FloatRange StartLifetime { get; init; } = 1;

    /// <summary>The width; the height follows from the sprite's shape and <see cref="Stretch"/>.</summary>
    public FloatRange StartSize { get; init; } = 32;

    public FloatRange StartSpeed { get; init; }

    /// <summary>The direction of flight, in degrees anticlockwise from the x axis.</summary>
    public FloatRange StartAngle { get; init; } = new(0, 360);

    public FloatRange StartRotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Each particle takes one of these; with none it is white.</summary>
    public IReadOnlyList<Color> StartColors { get; init; } = [];

    /// <summary>Units a second squared; <see cref="SpeedOverLife"/> doesn't slow the fall.</summary>
    public Vector2 Gravity { get; init; }

    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>The point of the sprite that is at the particle's position, as a fraction from its bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Curve? SpeedOverLife { get; init; }

    public Curve? SizeOverLife { get; init; }

    public Curve? AlphaOverLife { get; init; }

    /// <summary>Streaming, or with particles still alive.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Emits the burst and starts the stream, here and in every emitter below this node.</summary>
    public void Play()
    {
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Ends the stream, here and in every emitter below this node; what is in the air lives on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
            emitter.End(clear);
    }

    /// <summary>Adds particles at once, whether or not it is playing.</summary>
    public void Emit(int count, in ParticleStart start = default)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            _particles.Add(new Particle(
                start.Position ?? Node.Rect.Min + Node.Size * new Vector2(Rng.Effects.Value(), Rng.Effects.Value()),
                start.Velocity ?? Maths.Direction(StartAngle.Pick()) * StartSpeed.Pick(),
                start.Color ?? (StartColors.Count > 0 ? StartColors[Rng.Effects.Range(0, StartColors.Count)] : Color.White),
                start.Size ?? StartSize.Pick(),
                start.Rotation ?? StartRotation.Pick(),
                Spin.Pick(),
                StartLifetime.Pick()));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => End(clear: true);

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        _particles.RemoveAll(static particle => particle.Age + Time.Delta >= particle.Life);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Speeds are taken at the middle of the step, so that the path hardly depends on the frame rate.
            var age = particle.Age + delta / 2;
            particle.Position += (particle.Velocity * Factor(SpeedOverLife, age / particle.Life) + Gravity * age) * delta;
            particle.Rotation += particle.Spin * delta;
            particle.Age += delta;
        }
        if (_isEmitting)
            Stream(delta);
    }

    protected internal override void Draw(DrawList list)
    {
        var shape = Sprite.Size / Sprite.Size.X * Stretch;
        foreach (var particle in _particles)
        {
            var life = Maths.InverseLerp(0, particle.Life, particle.Age);
            var size = shape * particle.Size * Factor(SizeOverLife, life);
            var tint = Color * particle.Color;
            list.Add(
                Sprite,
                Rect.FromCorners(-size * Pivot, size * (Vector2.One - Pivot)),
                tint.WithAlpha(tint.A * Factor(AlphaOverLife, life)),
                Maths.Pose(particle.Position, particle.Rotation, Vector2.One));
        }
    }

    private static float Factor(Curve? curve, float life) => curve?.Evaluate(life) ?? 1;

    private void Begin()
    {
        (_isEmitting, _emittingFor, _owed) = (Rate > 0, 0, 0);
        Emit(Burst);
    }

    private void End(bool clear)
    {
        _isEmitting = false;
        if (clear)
            _particles.Clear();
    }

    private void Stream(float delta)
    {
        _owed += Rate * MathF.Min(delta, Duration - _emittingFor);
        _emittingFor += delta;
        _isEmitting = _emittingFor < Duration;
        var due = (int)_owed;
        _owed -= due;
        Emit(due);
    }
}

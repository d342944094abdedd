/*
 * Runs a timed list of rockets through five particle emitters. Play resets the clock and enables
 * updates; OnUpdate then launches each entry when its delay has passed, bursts it one rocket
 * lifetime later, and switches itself off after the last burst. Two indices walk Entries from
 * front to back, so an entry out of delay order would hold up those behind it. PlayAsync returns a
 * completed task and does not wait for the show.
 */
using Korvastil.Engine.Animation.Particles;
using Korvastil.Engine.Device;

namespace Korvastil.Game.UI.Animations;

/// <summary>A scripted show of rockets. The four other emitters lie below <see cref="Launches"/>, in the same space.</summary>
public sealed class FireworkAnimationController : GameAnimationControllerBase
{
    private float _elapsed;
    private float _launchTime;
    private int _nextLaunch;
    private int _nextBurst;

    // It updates only while a show is on.
    public FireworkAnimationController() => Enabled = false;

    /// <summary>Its start lifetime is the time a rocket takes, over which it should slow evenly to a halt.</summary>
    public required ParticleEmitter Launches { get; init; }

    public required ParticleEmitter LaunchTails { get; init; }
    public required ParticleEmitter RayTails { get; init; }
    public required ParticleEmitter RayHeads { get; init; }
    public required ParticleEmitter Flashes { get; init; }

    /// <summary>Where a rocket starts, from its burst point; mirrored for a burst left of the centre.</summary>
    public Vector2 LaunchOffset { get; init; } = new(48, -290);

    public int RayCount { get; init; } = 18;
    public FloatRange RaySpeed { get; init; } = new(790, 930);
    public float RayAngleJitter { get; init; } = 4;
    public int FlashCount { get; init; } = 2;
    public Color CoreColor { get; init; } = new(1, 0.953f, 0.761f);
    public int CoreTailEvery { get; init; } = 3;
    public float LaunchCoreSize { get; init; } = 18;
    public float RayCoreSize { get; init; } = 10;

    /// <summary>In order of delay.</summary>
    public IReadOnlyList<FireworkLaunchEntry> Entries { get; init; } = [];

    public void Play()
    {
        Stop();
        // Launch speed and burst time both use this value, so it is read once for each play. It
        // must be above zero, because Launch divides by it.
        _launchTime = Launches.StartLifetime.Max;
        Launches.Play();
        (_elapsed, _nextLaunch, _nextBurst) = (0, 0, 0);
        Enabled = true;
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default)
    {
        Play();
        return FrameTask.Completed;
    }

    public override void Stop()
    {
        Enabled = false;
        Launches.Stop(clear: true);
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.Delta;
        // A loop rather than a single test, so that a long frame still launches every rocket that
        // has come due.
        while (_nextLaunch < Entries.Count && Entries[_nextLaunch].Delay <= _elapsed)
            Launch(Entries[_nextLaunch++]);
        // Stays behind _nextLaunch, so a rocket cannot burst before it is launched. With a launch
        // time of 0.5, a delay of 0.25 bursts at 0.75 seconds.
        while (_nextBurst < _nextLaunch && _elapsed >= Entries[_nextBurst].Delay + _launchTime)
            Burst(Entries[_nextBurst++]);
        if (_nextBurst >= Entries.Count)
            Enabled = false;
    }

    private void Launch(FireworkLaunchEntry entry)
    {
        var offset = entry.Position.X < 0 ? LaunchOffset.WithX(-LaunchOffset.X) : LaunchOffset;
        // A speed that falls evenly to zero covers half of speed times time, hence the factor 2.
        // For the offset (48, -290) and 0.5 seconds the velocity is (-192, 1160), and 1160 * 0.5 /
        // 2 gives back the 290 to climb.
        var velocity = -offset * (2 / _launchTime);
        var rocket = new ParticleStart { Position = entry.Position + offset, Velocity = velocity, Color = entry.Color };
        Launches.Emit(1, rocket);
        LaunchTails.Emit(1, rocket with { Rotation = velocity.Angle() });
        // A second particle on the same path gives the rocket its core, with its own colour and
        // size.
        Launches.Emit(1, rocket with { Rotation = 0, Color = CoreColor, Size = LaunchCoreSize });
    }

    private void Burst(FireworkLaunchEntry entry)
    {
        var burst = new ParticleStart { Position = entry.Position, Color = entry.Color };
        Flashes.Emit(FlashCount, burst);

        var step = 360f / RayCount;
        // A random start within one step turns the whole star, so bursts differ. With 18 rays the
        // step is 20 degrees, and a jitter of 4 either way keeps neighbours at least 12 degrees
        // apart.
        var firstAngle = Rng.Effects.Range(0, step);
        for (var i = 0; i < RayCount; i++)
        {
            var angle = firstAngle + step * i + Rng.Effects.Range(-RayAngleJitter, RayAngleJitter);
            var ray = burst with { Velocity = Maths.Direction(angle) * RaySpeed.Pick() };
            // With 3, rays 0, 3, 6 and so on get a core-coloured tail. Zero gives it to the first
            // ray alone and must be tested first, as the remainder by zero would throw.
            var hasCoreTail = CoreTailEvery == 0 ? i == 0 : i % CoreTailEvery == 0;
            RayHeads.Emit(1, ray);
            RayHeads.Emit(1, ray with { Color = CoreColor, Size = RayCoreSize });
            RayTails.Emit(1, ray with { Color = hasCoreTail ? CoreColor : entry.Color, Rotation = angle });
        }
    }
}

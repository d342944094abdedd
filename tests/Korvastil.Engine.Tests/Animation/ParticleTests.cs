/*
 * Checks emitters in an app that is stepped by hand: how many particles they make, where these
 * travel, and how play and stop reach emitters on child nodes. Each test has its own app, disposed
 * after it.
 */
using Korvastil.Engine.Animation;
using Korvastil.Engine.Animation.Particles;
using Korvastil.Engine.Device;
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Tests.Animation;

public sealed class ParticleTests : IDisposable
{
    private readonly TestApp _app = new();

    private static Sprite Glow => Sprite.Load("kit/glow");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_play_bursts_then_streams_for_its_duration_without_touching_the_games_randomness()
    {
        var emitter = Add(new ParticleEmitter { Sprite = Glow, Burst = 5, Rate = 21, Duration = 0.5f, PlayOnEnable = true });
        Assert.Equal(5, emitter.Particles.Count);
        _app.Step(50);
        // 5 come from the burst and 10 from the stream, the whole part of 21 * 0.5 = 10.5; 50
        // steps already lie past its half second.
        Assert.Equal(15, emitter.Particles.Count);
        _app.Step(45);
        Assert.False(emitter.IsPlaying);
        // A fresh stream from the same seed gives the same value only if the emitter drew nothing
        // from the game's.
        Assert.Equal(new RandomStream(_app.App.Host.Seed).Fork().Value(), Rng.Game.Value());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void The_path_does_not_depend_on_the_frame_rate(int frames)
    {
        var emitter = Add(new ParticleEmitter
        {
            Sprite = Glow, StartLifetime = 2, SpeedOverLife = Curve.Line(1, 0), Gravity = new Vector2(0, -10),
        });
        emitter.Emit(1, new ParticleStart { Velocity = new Vector2(100, 0) });
        for (var i = 0; i < frames; i++)
            _app.App.Step(1.0 / frames);
        // After 1 of its 2 seconds the speed has dropped evenly from 100 to 50, an average of 75,
        // while gravity has added -10 / 2 = -5.
        Assert.Equal(0, Vector2.Distance(new Vector2(75, -5), emitter.Particles[0].Position), 0.01f);
    }

    [Fact]
    public void Emitters_below_follow_play_and_stop()
    {
        var parent = Add(new ParticleEmitter { Sprite = Glow });
        var child = new ParticleEmitter { Sprite = Glow, Burst = 9, Rate = 60, MaxParticles = 4 };
        parent.Node.Add(new Node().With(child));
        parent.Play();
        parent.Stop();
        // The burst of 9 is cut to MaxParticles, and a plain Stop leaves those 4 alive.
        Assert.Equal(4, child.Particles.Count);
        parent.Stop(clear: true);
        _app.Step(5);
        Assert.False(child.IsPlaying);
    }

    private static ParticleEmitter Add(ParticleEmitter emitter) => Scene.Persistent.Add(new Node()).Attach(emitter);
}

/*
 * Tests effects that live on particles or on a label: the firework show, the particle burst and
 * the floating text. The engine is stepped to just before and just after an expected moment, and
 * the particle lists or the label are read each time. Fireworks are built and started through the
 * Firework helper.
 */
using Korvastil.Engine.Animation.Particles;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tests.UI;

public sealed class EffectControllerTests : AnimationTestBase
{
    [Theory]
    [InlineData(-100, -148)]
    [InlineData(0, 48)]
    public void A_rocket_rises_from_outside_to_its_burst_point_and_bursts_there(float x, float startX)
    {
        var show = Firework(new FireworkLaunchEntry { Position = new Vector2(x, 200), Color = Color.Black });
        Run(0.01);
        Assert.Equal([Color.Black, show.CoreColor], show.Launches.Particles.Select(particle => particle.Color));
        var tail = Assert.Single(show.LaunchTails.Particles);
        // Going back along the velocity for the particle's age recovers the point where it was
        // emitted.
        AssertNear(startX, -90, tail.Position - tail.Velocity * tail.Age, 0.5f);
        Assert.Equal(tail.Velocity.Angle(), tail.Rotation);

        // The clock now stands at 0.49 s, just short of the burst; the next 0.02 s carry it past.
        Run(0.48);
        AssertNear(x, 200, show.Launches.Particles[0].Position, 1);
        Assert.Empty(show.Flashes.Particles);
        Run(0.02);
        // The show disables itself once its only rocket has burst, while the rays live on. Stop
        // must still clear them.
        Assert.Equal((2, 36, false), (show.Flashes.Particles.Count, show.RayHeads.Particles.Count, show.Enabled));
        // Among the first 18 rays, each third one takes the core colour, starting with the first.
        var coreTails = Enumerable.Range(0, 18).Where(i => show.RayTails.Particles[i].Color == show.CoreColor);
        Assert.Equal([0, 3, 6, 9, 12, 15], coreTails);
        show.Stop();
        Assert.Empty(show.RayTails.Particles);
    }

    [Fact]
    public void A_rocket_waits_for_those_listed_before_it_and_an_empty_show_ends_at_once()
    {
        // The second rocket's shorter delay does not let it overtake: nothing has flown at 0.28 s.
        // By 0.32 s both have, so the delays are not added up to 0.4 either.
        var show = Firework(new() { Delay = 0.3f }, new() { Delay = 0.1f });
        var empty = Firework();
        Run(0.28);
        Assert.Equal((0, false), (show.LaunchTails.Particles.Count, empty.Enabled));
        Run(0.04);
        Assert.Equal(2, show.LaunchTails.Particles.Count);
    }

    [Fact]
    public void A_burst_adds_its_particles_at_every_play_and_a_stop_leaves_them()
    {
        var emitter = Box.Attach(new ParticleEmitter { Sprite = Sprite.Load("kit/sparkle"), Burst = 1 });
        var burst = Box.Attach(new ParticleBurstAnimationController { System = emitter });
        Assert.True(burst.PlayAsync().IsCompleted);
        burst.PlayAsync().Forget();
        burst.Stop();
        // One particle is the emitter's own burst, and each of the two plays adds 8: 1 + 2 * 8 =
        // 17.
        Assert.Equal(17, emitter.Particles.Count);
    }

    [Fact]
    public void A_floating_text_shows_the_first_entry_of_its_state_only_while_it_rises()
    {
        // The bare engine brings no game services, so the one used for texts is registered by
        // hand.
        User.Register(new LocalizationService());
        var label = AddChild(new Label());
        label.Node.At(0, 10);
        var text = Box.Attach(new FloatingTextAnimationController
        {
            Label = label,
            Entries =
            [
                new(GameAnimationState.Tap, "tap"), new(GameAnimationState.Found, "one"), new(GameAnimationState.Found, "two"),
            ],
        });
        // No entry matches Idle, so the play ends at once and the label stays hidden.
        Assert.True(text.PlayAsync(GameAnimationState.Idle).IsCompleted);
        Assert.False(label.Enabled);

        text.PlayAsync(GameAnimationState.Found).Forget();
        Run(0.3);
        Assert.Equal(("one", true), (label.Text, label.Enabled));
        AssertNear(0, 45, label.Node.AnchoredPosition);
        text.Stop();
        Assert.Equal((10, false), (label.Node.AnchoredPosition.Y, label.Enabled));

        // This overload takes the text itself and fills COUNT from the dictionary. The text stays
        // on the label after it is hidden.
        AssertEndsAfter(0.6, text.PlayAsync("+{[COUNT]}", new Dictionary<string, object> { ["COUNT"] = 3 }));
        Assert.Equal(("+3", false), (label.Text, label.Enabled));
    }

    private FireworkAnimationController Firework(params FireworkLaunchEntry[] entries)
    {
        var node = FireworkLayout.Create(entries);
        Box.Add(node);
        var show = node.Require<FireworkAnimationController>();
        show.Play();
        return show;
    }
}

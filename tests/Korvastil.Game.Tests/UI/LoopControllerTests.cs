/*
 * Checks the looping animation controllers by what they do to a node: a test attaches a loop,
 * starts it with Play, moves time on with Run and compares position, scale, alpha or rotation with
 * fixed numbers. Several tests also stop the loop or disable its node in mid-run, since the rest
 * pose has to survive both.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tests.UI;

public sealed class LoopControllerTests : AnimationTestBase
{
    [Fact]
    public void A_float_starts_only_on_play_and_from_its_rest_after_being_disabled()
    {
        var loop = Box.Attach(new FloatLoopAnimationController());
        loop.PlayAsync(GameAnimationState.Idle).Forget();
        Run(0.3);
        AssertNear(0, 0, Box.AnchoredPosition);

        loop.Play();
        Run(1);
        loop.Play();
        Run(1.1);
        AssertNear(0, -12, Box.AnchoredPosition);
        AssertNear(1.08f, 1.08f, Box.Scale, 1e-4f);

        Blink();
        loop.Play();
        AssertNear(0, 0, Box.AnchoredPosition);
    }

    /// <summary>
    /// The height is scaled by the inverse of the width, so 0.9745 goes with about 1.026. The last
    /// row expects the first row's pose 4.29 s later, so the nudge has to come round again.
    /// </summary>
    [Theory]
    [InlineData(0.48, -13.6f, 0.9745f)]
    [InlineData(1.3, -8.16f, 0.9847f)]
    [InlineData(1.79, 0, 1)]
    [InlineData(4.77, -13.6f, 0.9745f)]
    public void A_nudge_has_this_pose_at_this_time(double time, float x, float stretch)
    {
        Box.Attach(new NudgeLoopAnimationController()).Play();
        Run(time);
        AssertNear(x, 0, Box.AnchoredPosition);
        AssertNear(stretch, 1 / stretch, Box.Scale, 1e-3f);
    }

    [Fact]
    public void A_pulse_keeps_its_rest_alpha_through_an_early_stop_and_through_disabling()
    {
        var image = Box.Attach(new Image { Alpha = 0.8f });
        var pulse = Box.Attach(new PulseLoopAnimationController { Graphic = image, MinAlpha = 0.5f });
        // A stop before the first Play must leave the alpha alone. MinAlpha works as a share of
        // the rest alpha, 0.8 * 0.5 = 0.4, so a pulse that took a dimmed alpha for its rest would
        // fail in the next round.
        pulse.Stop();
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(0.8f, image.Alpha);
            pulse.Play();
            Run(0.8);
            Assert.Equal(0.4f, image.Alpha, 0.001f);
            Blink();
        }
    }

    [Fact]
    public void Pulses_on_the_clock_beat_together()
    {
        var early = AddChild(new PulseLoopAnimationController { ScaleAmplitude = 1, SyncToClock = true });
        var late = AddChild(new PulseLoopAnimationController { ScaleAmplitude = 1, SyncToClock = true });
        early.Play();
        // By the check at 3.6 s this pulse has run for just 0.9 s, yet it must have the same scale
        // as the early one.
        late.CallAfter(2.7f, late.Play);
        Run(3.6);
        AssertNear(1.5f, 1.5f, early.Node.Scale, 1e-3f);
        AssertNear(1.5f, 1.5f, late.Node.Scale, 1e-3f);
    }

    [Fact]
    public void A_rotation_runs_on_past_a_turn_and_only_a_running_one_is_put_back()
    {
        var loop = Box.Rotated(10).Attach(new RotateLoopAnimationController { DegreesPerSecond = -360 });
        loop.Play();
        Run(1.25);
        // 10 - 360 * 1.25 = -440: the angle is not wrapped into one turn.
        Assert.Equal(-440, Box.Rotation, 0.01f);
        loop.Stop();
        Assert.Equal(10, Box.Rotation);
        Box.Rotation = 50;
        loop.Stop();
        Assert.Equal(50, Box.Rotation);
    }

    private void Blink()
    {
        Box.Active = false;
        Run(0.01);
        Box.Active = true;
    }
}

/*
 * Plays the UI animation controllers on one node and compares poses at chosen moments. Time moves
 * only through Run and AssertEndsAfter, so a check placed straight after a Play, Stop or Show call
 * sees what that call did at once. Expected values are the rest pose combined with the
 * controllers' default offsets and durations.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tests.UI;

public sealed class AnimationControllerTests : AnimationTestBase
{
    [Fact]
    public void Awaiting_a_tween_that_is_missing_dead_or_complete_ends_at_once()
    {
        var killed = Box.TweenScale(2, 1);
        var complete = Box.TweenScale(2, 0.1f).Reusable();
        // Taken while the tween is alive, so this task has to be released by Kill itself, with no
        // frame in between.
        var running = new TweenCompletion(killed).Task;
        killed.Kill();
        Assert.True(running.IsCompleted);
        Run(0.1);
        Assert.All([null, killed, complete], tween => Assert.True(new TweenCompletion(tween).Task.IsCompleted));
    }

    [Fact]
    public void The_rest_pose_is_captured_once_for_each_target_and_a_lost_target_falls_back()
    {
        var other = Scene.Persistent.Add(new Node().At(5, 5));
        var slide = AddChild(new SlideInAnimationController { DefaultTarget = Box, StartOffsetY = 30 });
        // Moving Box after the controller was added tells the two readings apart: a rest captured
        // at (0, 0) gives (-800, 30), one captured at the reset would give (-730, 100).
        Box.At(70, 70);
        slide.ResetToStart();
        AssertNear(-800, 30, Box.AnchoredPosition);

        slide.SetTarget(other);
        AssertEndsAfter(0.4, slide.PlayAsync());
        AssertNear(5, 5, other.AnchoredPosition);
        other.Destroy();
        Run(0.01);
        Assert.Same(Box, slide.Target);
    }

    [Fact]
    public void Additive_poses_stack_and_each_takes_back_only_its_own()
    {
        AdditivePose first = new(), second = new();
        // Set while unbound and replaced after the bind, so none of the 99 may remain in the sum.
        first.Set(new Vector2(99), Vector2.One);
        first.Bind(Box);
        second.Bind(Box);
        first.Set(new Vector2(0, 10), Vector2.Zero);
        second.Set(new Vector2(0, 5), Vector2.Zero);
        // Binding again to the same node must not add the pose twice: 10 + 5 stays 15. Binding
        // elsewhere then takes back only the 10.
        first.Bind(Box);
        AssertNear(0, 15, Box.AnchoredPosition);
        first.Bind(new Node());
        AssertNear(0, 5, Box.AnchoredPosition);
    }

    [Fact]
    public void Stopping_a_one_shot_finishes_it_but_only_while_it_runs()
    {
        var group = Box.Rotated(15).At(10, 0).Attach(new OpacityGroup());
        var all = Box.Attach(new CompositeAnimationController
        {
            Controllers =
            [
                Box.Attach(new FadeAnimationController { TargetType = FadeTargetType.CanvasGroup, CanvasGroup = group }),
                Box.Attach(new ScaleAnimationController()),
                Box.Attach(new SlideInAnimationController()),
                Box.Attach(new RotateFromAnimationController()),
            ],
        });
        (float, float, float, float) Pose() => (group.Alpha, Box.Scale.X, Box.AnchoredPosition.X, Box.Rotation);

        var play = all.PlayAsync(GameAnimationState.Idle);
        // Playing applies the start pose at once: the slide starts at 10 - 800 = -790 and the
        // rotation at 15 + 200 = 215.
        Assert.Equal((0, 0, -790, 215), Pose());
        Run(0.1);
        all.Stop();
        Assert.True(play.IsCompleted);
        Assert.Equal((1, 1, 10, 15), Pose());

        AssertEndsAfter(0.7, all.PlayAsync(GameAnimationState.Idle));
        Assert.Equal((1, 1, 10, 15), Pose());
        // These values differ from the rest pose, so a Stop that still acted after the play had
        // ended would show up as a jump back to (1, 1, 10, 15).
        Box.Scaled(3).Rotated(3).At(3, 0);
        group.Alpha = 0.5f;
        all.Stop();
        Assert.Equal((0.5f, 3, 3, 3), Pose());
    }

    [Fact]
    public void A_fade_waits_only_before_showing_and_hides_from_where_it_is()
    {
        var image = Box.Attach(new Image());
        var fade = Box.Attach(new FadeAnimationController { Graphic = image, Duration = 1, ShowDelay = 0.5f });
        fade.PlayAsync().Forget();
        Run(1.3);
        fade.HideAsync().Forget();
        Run(0.5);
        // After the 0.5 s delay the fade ran for 0.8 s and reached 0.8. The hide starts there
        // without a delay and has covered half its way after 0.5 s, which leaves 0.4.
        Assert.Equal(0.4f, image.Alpha, 0.001f);
        fade.Stop();
        Assert.Equal(0, image.Alpha);
    }

    [Fact]
    public void A_punch_and_a_squash_answer_only_their_state_and_leave_no_residue()
    {
        var punch = Box.Scaled(2).Attach(new PunchScaleAnimationController());
        var squash = Box.Attach(new SquashAnimationController());
        var both = Box.Attach(new CompositeAnimationController { Controllers = [punch, squash] });
        Assert.True(both.PlayAsync(GameAnimationState.Tap).IsCompleted);

        both.PlayAsync(GameAnimationState.Spawn).Forget();
        Run(0.12);
        AssertNear(2.243f, 2.047f, Box.Scale);
        AssertNear(0, -4.9f, Box.AnchoredPosition);
        // This play interrupts one that is 0.12 s old, so the scale returns to 2 only if the older
        // offsets were taken back. The punch alone lasts 0.3 s; the composite waits for the longer
        // squash.
        AssertEndsAfter(0.56, both.PlayAsync(GameAnimationState.Spawn));
        AssertNear(2, 2, Box.Scale, 1e-5f);

        both.PlayAsync(GameAnimationState.Spawn).Forget();
        Run(0.1);
        both.Stop();
        AssertNear(2, 2, Box.Scale, 1e-5f);
        AssertNear(0, 0, Box.AnchoredPosition, 1e-4f);
        AssertEndsAfter(0.3, punch.PlayAsync());
    }

    [Fact]
    public void A_slide_turns_back_from_where_it_is()
    {
        var slide = Box.Attach(new SlideOffsetAnimationController { HideDuration = 0.2f });
        Box.At(0, 50);
        // Makes Y = 50 the rest, since the controller was attached while Box was still at 0.
        slide.CaptureRest();
        var hide = slide.HideAsync();
        Run(0.1);
        // IsHidden changes when the hide begins, not when it ends. The show then ends the hide's
        // task and starts from -25, with no jump.
        Assert.True(slide.IsHidden);
        var show = slide.ShowAsync();
        AssertNear(0, -25, Box.AnchoredPosition);
        Assert.True(hide.IsCompleted);
        AssertEndsAfter(0.35, show);
        Assert.Equal((50, false), (Box.AnchoredPosition.Y, slide.IsHidden));
    }
}

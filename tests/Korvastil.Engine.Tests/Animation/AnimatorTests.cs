/*
 * Plays the guide's animator example on a small tree, Box/Lid/Bow, and checks states, poses and
 * events. Fields initialise in order, so the app that holds the example exists before the data is
 * loaded. The node names must match the paths in the example, and raised events are gathered in
 * one list to compare their order.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp _app = AnimationGuide.AppWith(AnimationGuide.Animator);
    private readonly AnimatorData _data = Engine.Assets.Assets.Load<AnimatorData>(AnimationGuide.Path);
    private readonly Node _bow = new Node("Bow").Scaled(2);
    private readonly Node _box;
    private readonly List<string> _events = [];

    public AnimatorTests() => _box = Scene.Persistent.Add(new Node("Box").Add(new Node("Lid").Add(_bow)));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Triggers_and_clip_ends_lead_from_state_to_state()
    {
        var animator = AddAnimator();
        Assert.Equal(0, OpacityGroup.AlphaOf(_box));
        animator.SetTrigger("appear");
        // The new state's first pose is applied at once, before a step: the bow goes from its own
        // scale of 2 to 0.
        Assert.Equal(0, _bow.Scale.X);
        _app.Step(30);
        Assert.Equal(("sway", 2, 1), (animator.State, _bow.Scale.X, OpacityGroup.AlphaOf(_box)));
        _app.Step(180);
        Assert.Equal(4, _bow.WorldRotation, 0.01f);
        // Normalized time runs on past 1, so 1.5 is halfway through the second round.
        Assert.Equal(1.5f, animator.NormalizedTime, 0.01f);

        animator.SetTrigger("unknown");
        Assert.Equal("sway", animator.State);
        animator.SetTrigger("reset");
        Assert.Equal(0, OpacityGroup.AlphaOf(_box));
        Assert.Equal(["shown"], _events);
    }

    [Fact]
    public void A_state_entered_at_its_end_before_waking_keeps_its_pose_and_raises_nothing()
    {
        // The animator can't wake while the box is inactive. Its pose must show as soon as it
        // does, and later steps must not raise the event that a normal play of this clip raises.
        _box.Active = false;
        var animator = AddAnimator();
        animator.Play("appear", normalizedTime: 1);
        _box.Active = true;
        Assert.Equal((1, 1), (animator.NormalizedTime, OpacityGroup.AlphaOf(_box)));
        _app.Step(5);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_clip_plays_on_until_a_call_that_lies_past_its_end()
    {
        var animation = _box.Attach(new ClipAnimation { Clip = _data.States["appear"] });
        animation.EventReached += _events.Add;
        // The call at 1 second lies past the clip's end, and 60 steps make a second: after 59 the
        // animation still plays, and the next step makes the call and ends it. The second play
        // shows that the call is kept.
        animation.AddCall(1, () => _events.Add("call"));
        for (var play = 0; play < 2; play++)
        {
            animation.Play();
            _app.Step(59);
            Assert.True(animation.IsPlaying);
            _app.Step();
            Assert.False(animation.IsPlaying);
        }
        Assert.Equal(["shown", "call", "shown", "call"], _events);
    }

    [Fact]
    public void A_missing_node_is_reported_once_and_the_rest_still_plays()
    {
        // Breaks the path to the bow only. Over 20 steps one error may be logged, and the box's
        // own fade must still finish.
        _bow.Name = "Ribbon";
        AddAnimator().Play("appear");
        _app.Step(20);
        Assert.Contains("Lid/Bow", Assert.Single(_app.TakeErrors()));
        Assert.Equal(1, OpacityGroup.AlphaOf(_box));
    }

    private Animator AddAnimator()
    {
        var animator = _box.Attach(new Animator { Data = _data });
        animator.EventReached += _events.Add;
        return animator;
    }
}

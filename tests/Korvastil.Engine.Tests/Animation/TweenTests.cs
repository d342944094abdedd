/*
 * Checks easing, curves, tweens and sequences by the values they leave on one node and the
 * callbacks they make. Most tests start a linear slide, step the app at sixty frames a second and
 * compare X with a value worked out by hand. Note and small lambdas record calls in _calls, which
 * shows both their order and their absence. The test framework makes a new instance for each case,
 * so app, node and list start fresh, and Dispose closes the app afterwards.
 */
using Korvastil.Engine.Animation;

namespace Korvastil.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the app must stay above the node, which is added to
    /// the persistent scene as the test object is built.
    /// </summary>
    private readonly TestApp _app = new();
    private readonly Node _node = Scene.Persistent.Add(new Node());
    private readonly List<string> _calls = [];

    private float X => _node.AnchoredPosition.X;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// An example: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75. The Back and Elastic rows leave the
    /// range from 0 to 1, so a clamp on the result would break them.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_have_their_standard_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 1e-4f);

    [Fact]
    public void A_curve_follows_its_tangents_and_is_level_outside_its_keys()
    {
        // A key holds time, value, incoming and outgoing tangent. Time 2 is half way between the
        // keys, where the cubic gives the mean value 1 plus the span 2 times (4 - -2) / 8, so 2.5.
        // Times 0 and 9 lie outside and take the values of the nearest keys, 0 and 2.
        var curve = new Curve(new(1, 0, 0, 4), new(3, 2, -2));
        Assert.Equal([0, 2.5f, 2], new[] { 0f, 2, 9 }.Select(curve.Evaluate));
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 1e-6f);
    }

    [Fact]
    public void It_reads_its_start_after_the_delay_and_ends_exactly_on_time()
    {
        var tween = Slide(100, 1).WithDelay(0.5f).OnComplete(Note("complete")).OnKill(Note("kill"));
        var end = tween.AsTask();
        _app.Step(10);
        // The node moves during the delay of 30 frames, so the slide must run from 20, not from 0.
        // At frame 60 it is half way from 20 to 100, which is 60.
        _node.AnchoredPosition = new Vector2(20, 0);
        _app.Step(50);
        Assert.Equal(60, X, 0.01f);
        // This reaches frame 89. Delay and duration together take 90 frames, so the tween must
        // still be running here and end on the very next one.
        _app.Step(29);
        Assert.False(end.IsCompleted);
        _app.Step();
        Assert.Equal((100, true, false), (X, end.IsCompleted, tween.IsActive));
        Assert.Equal(["complete", "kill"], _calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 25, 100)]
    [InlineData(LoopMode.Yoyo, 75, 0)]
    [InlineData(LoopMode.Incremental, 125, 200)]
    public void Loops(LoopMode mode, float inSecondCycle, float atEnd)
    {
        Slide(100, 1).WithLoops(2, mode);
        // Frame 75 is a quarter into the second cycle: Restart is at 25 again, Yoyo is on its way
        // back at 75, and Incremental has added a cycle's 100 to reach 125. Both cycles are over
        // by frame 120, and the end value is compared without tolerance.
        _app.Step(75);
        Assert.Equal(inSecondCycle, X, 0.01f);
        _app.Step(60);
        Assert.Equal(atEnd, X);
    }

    [Theory]
    [InlineData(false, 50, "kill")]
    [InlineData(true, 100, "complete kill")]
    public void A_kill_resumes_the_awaiter_at_once(bool complete, float x, string calls)
    {
        var end = Slide(100, 1).OnComplete(Note("complete")).OnKill(Note("kill")).AsTask();
        _app.Step(30);
        // Thirty frames have brought X to 50. A plain kill leaves it there, while a completing one
        // jumps to 100 and reports "complete" before "kill". The task is checked before any
        // further step, so it may not wait for the next frame.
        _node.KillTweens(complete);
        Assert.True(end.IsCompleted);
        _app.Step(60);
        Assert.Equal(x, X, 0.01f);
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void Disabling_kills_only_what_is_linked_so_and_destruction_kills_the_rest()
    {
        var plain = Slide(100, 1).OnComplete(Note("complete"));
        // Only this tween is linked with KillOnDisable; the plain slide has to outlive the node's
        // being inactive and dies with its destruction. Its task still finishes then, but its
        // completion callback stays silent.
        var linked = _node.TweenScale(2, 1).LinkedTo(_node, TweenLink.KillOnDisable).AsTask();
        var end = plain.AsTask();
        _node.Active = false;
        _app.Step();
        Assert.Equal((true, false), (linked.IsCompleted, end.IsCompleted));

        _node.Destroy();
        _app.Step(2);
        Assert.True(end.IsCompleted);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        Slide(100, 0.5f);
        _node.TweenScale(2, 0.5f).InRealTime();
        // Thirty frames are the full length of both tweens, so the scaled one staying at 0 is due
        // to the time scale alone.
        _app.Step(30);
        Assert.Equal((0, 2), (X, _node.Scale.X));
    }

    [Fact]
    public void A_reusable_tween_replays_from_its_first_start_with_its_delay()
    {
        var tween = Slide(100, 0.5f).WithDelay(0.5f).Reusable();
        // Delay and slide take 60 frames, so the first run is over. The start value 0 is kept from
        // that run: after the restart and another 30 frames of delay X is 0, not the 100 it had
        // reached. The task ends with the second run although the tween stays active for further
        // use.
        _app.Step(70);
        tween.Restart();
        var end = tween.AsTask();
        _app.Step(30);
        Assert.Equal(0, X, 0.01f);
        Assert.False(end.IsCompleted);
        _app.Step(30);
        Assert.Equal((100, true, true), (X, end.IsCompleted, tween.IsActive));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_even_within_one_frame()
    {
        // The parts take 0.04 seconds together, yet the single step below lasts 0.25. Every part
        // must still be brought to its end before the next callback reads X, hence "x 10". Join
        // starts the scaling together with the second slide, and the callback inserted at 0 runs
        // first although it is added last.
        Tween.Sequence(_node)
            .Append(Slide(10, 0.01f))
            .AppendCallback(() => _calls.Add($"x {X}"))
            .AppendInterval(0.01f)
            .Append(Slide(30, 0.01f))
            .Join(_node.TweenScale(3, 0.02f))
            .InsertCallback(0, Note("first"))
            .OnComplete(() => _calls.Add($"x {X} scale {_node.Scale.X}"));
        _app.App.Step(0.25);
        Assert.Equal(["first", "x 10", "x 30 scale 3"], _calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 50, 2)]
    [InlineData(LoopMode.Yoyo, 150, 1)]
    public void A_looping_sequence_keeps_its_parts_first_start_values(LoopMode mode, float inSecondCycle, int callsInTwoCycles)
    {
        Tween.Sequence(_node)
            .Append(Slide(100, 0.5f))
            .Append(Slide(200, 0.5f))
            .AppendCallback(Note("end"))
            .WithLoops(Tween.Endless, mode);
        // A cycle lasts 60 frames, so this is a quarter into the second. Restart is half way
        // through the first slide at 50; Yoyo runs backwards through the second, half way between
        // 100 and 200. At frame 135 both play forwards again at 50. The callback sounds at the end
        // of forward cycles but not on the way back, which makes two calls against one.
        _app.Step(75);
        Assert.Equal(inSecondCycle, X, 0.01f);
        _app.Step(60);
        Assert.Equal(50, X, 0.01f);
        Assert.Equal(callsInTwoCycles, _calls.Count);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        var sequence = Tween.Sequence(_node);
        // The slide has no duration, so it would set X to 100 in the same frame if the sequence
        // went on after the kill.
        sequence.AppendCallback(() => sequence.Kill()).Append(Slide(100, 0)).OnComplete(Note("complete"));
        _app.Step(2);
        Assert.Equal(0, X);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Failures_are_logged_and_spare_other_tweens_and_awaiters()
    {
        var broken = Tween.Value(_node, 0, 1, 1, _ => throw new InvalidOperationException("setter")).AsTask();
        var call = Tween.Call(_node, 0, () => throw new InvalidOperationException("callback")).AsTask();
        Slide(100, 0.1f);
        _app.Step(6);
        Assert.Equal((true, true, 100), (broken.IsCompleted, call.IsCompleted, X));
        // The slide needed six frames, and a setter that was called again in each of them would
        // log more than once. Two errors mean that the failing tween stops at its first exception.
        Assert.Equal(2, _app.TakeErrors().Length);
    }

    [Fact]
    public void A_punch_and_a_shake_swing_both_ways_and_leave_nothing_behind()
    {
        _node.TweenPunchScale(0.2f, 0.5f, vibrato: 6, elasticity: 0.6f);
        _node.TweenShake(new Vector2(12, 0), 0.5f, vibrato: 18);
        var poses = new List<(Vector2 Position, float Scale)>();
        for (var i = 0; i < 30; i++)
        {
            _app.Step();
            poses.Add((_node.AnchoredPosition, _node.Scale.X));
        }
        // The peak is the full punch of 0.2 above 1, and the swing back reaches 0.08 below it. The
        // shake is checked by range only; its strength of 0 in Y must keep that axis still.
        Assert.Equal(1.2f, poses.Max(pose => pose.Scale), 0.01f);
        Assert.Equal(0.92f, poses.Min(pose => pose.Scale), 0.01f);
        Assert.InRange(poses.Max(pose => pose.Position.X), 3, 12);
        Assert.InRange(poses.Min(pose => pose.Position.X), -12, -3);
        Assert.All(poses, pose => Assert.Equal(0, pose.Position.Y));
        Assert.Equal((Vector2.Zero, 1), poses[^1]);
    }

    [Fact]
    public void A_jump_peaks_half_way_and_a_turn_takes_the_short_way()
    {
        _node.Rotation = 350;
        _node.TweenJump(new Vector2(100, 20), 40, 1);
        _node.TweenRotation(10, 1).WithEase(Ease.Linear);
        // Half way along the straight line is (50, 10), and the jump's height of 40 on top gives
        // (50, 50). From 350 to 10 the short way is 20 degrees upwards, so half of it is 360, not
        // the 180 of the long way.
        _app.Step(30);
        Assert.Equal(0, Vector2.Distance(new Vector2(50, 50), _node.LocalPosition), 0.01f);
        Assert.Equal(360, _node.Rotation, 0.01f);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        Tween.Sequence(_node).Append(Slide(100, 0.1f)).AppendCallback(() => { }).WithLoops(Tween.Endless);
        // A cycle takes 6 frames, so these 20 go through several of them, restarts included,
        // before the count begins.
        _app.Step(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _app.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Linear easing makes X proportional to the time passed, which the expected numbers rely on.
    /// </summary>
    private Tween Slide(float x, float duration) => _node.TweenAnchoredX(x, duration).WithEase(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}

/*
 * Checks the controller that plays a list of animations, each after its own delay. Sequence builds
 * it on the Box from entries, which hold either real scale animations or probes. A probe finishes
 * at once and notes its start time in _starts, so the tests can compare the list with the expected
 * times and see which entries were dropped.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tests.UI;

public sealed class SequenceControllerTests : AnimationTestBase
{
    private readonly List<double> _starts = [];

    [Fact]
    public void Entries_are_reset_at_once_and_start_after_their_delays()
    {
        var reset = AddChild(new ScaleAnimationController());
        var kept = AddChild(new ScaleAnimationController());
        var sequence = Sequence(new(Probe()), new(Probe(), 0.2f), new(reset, 0.5f), new(kept, 0.4f, ResetAtStart: false));
        var run = sequence.PlayAsync(0.1f);
        Assert.Equal((0, 1), (reset.Node.Scale.X, kept.Node.Scale.X));
        // The last to finish is the reset entry: 0.1 initial delay + 0.5 own delay + 0.3 of
        // scaling = 0.9. The delays count from the start of the run, not from the end of the entry
        // before.
        AssertEndsAfter(0.9, run);
        Assert.Equal([0.1, 0.3], _starts);
    }

    [Fact]
    public void A_new_run_ends_the_old_one_without_playing_what_was_waiting()
    {
        var sequence = Sequence(new(AddChild(new ScaleAnimationController())), new(Probe(), 1));
        var first = sequence.PlayAsync();
        Run(0.1);
        sequence.PlayAsync().Forget();
        Run(0.01);
        Assert.Equal((true, null), (first.IsCompleted, first.Exception));
        Run(2);
        // The second run starts at 0.1 s and reaches the probe 1 s later. A start at 1 s would
        // mean that the first run's waiting entry had survived.
        Assert.Equal([1.1], _starts);
    }

    [Fact]
    public void It_repeats_at_its_interval_until_stopped()
    {
        var sequence = Sequence(new SequenceAnimationEntry(Probe(), 0.5f));
        sequence.PlayRepeating(1, 2);
        // Runs begin at 1, 3 and 5 s, and the probe follows 0.5 s later. The stop at 5.2 s hits
        // the third run while its probe still waits, so no start at 5.5 s may appear.
        Run(5.2);
        sequence.Stop();
        Run(5);
        Assert.Equal([1.5, 3.5], _starts);
    }

    [Fact]
    public void Destroying_it_drops_waiting_entries_and_lets_playing_ones_finish()
    {
        var scale = AddChild(new ScaleAnimationController());
        // The entry without a controller must not break the run.
        var sequence = Sequence(new(scale), new(Probe(), 0.2f), new(null));
        var run = sequence.PlayAsync();
        Run(0.1);
        sequence.Destroy();
        // The scaling has 0.2 s left of its 0.3 s, and the task of the destroyed sequence still
        // completes with it.
        AssertEndsAfter(0.2, run);
        Assert.Equal(1, scale.Node.Scale.X);
        Assert.Empty(_starts);
    }

    private SequenceAnimationController Sequence(params SequenceAnimationEntry[] entries) =>
        Box.Attach(new SequenceAnimationController { Entries = entries });

    private StartProbe Probe() => new(_starts);

    private sealed class StartProbe(List<double> starts) : GameAnimationControllerBase
    {
        public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default)
        {
            // Rounded to hundredths, so that the small error of summed frame times does not
            // matter.
            starts.Add(Math.Round(Time.Elapsed, 2));
            return FrameTask.Completed;
        }

        public override void Stop()
        {
        }
    }
}

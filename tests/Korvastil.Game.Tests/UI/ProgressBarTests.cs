/*
 * Checks a progress bar with three markers, both when it is set at once and when its fill is
 * animated in steps. AddBar builds the bar on the shared Box with _fill as the moving rectangle,
 * and Bar adds its markers as it wakes. The tests then read the length from _fill and the unlocked
 * state from the markers.
 */
using Korvastil.Game.UI.Progress;

namespace Korvastil.Game.Tests.UI;

public sealed class ProgressBarTests : AnimationTestBase
{
    private readonly Node _fill = new() { SizeDelta = new Vector2(8, 8) };

    /// <summary>
    /// The markers have indexes 2, 3 and 4 and lie at 20, 120 and 220. Target 4 unlocks indexes 2
    /// and 3 and fills up to the latter, 120; target 2 has no marker before it, so the fill stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(4, 120, 2)]
    [InlineData(9, 220, 3)]
    public void Instant_progress_unlocks_the_markers_before_the_target(int target, float length, int unlocked)
    {
        AddBar(Orientation.Vertical).SetProgressInstant(target);
        Assert.Equal(new Vector2(8, length), _fill.SizeDelta);
        Assert.Equal(unlocked, Box.GetAllInChildren<Marker>().Count(marker => marker.IsUnlocked));
    }

    [Fact]
    public void Steps_run_one_after_another_and_destruction_drops_the_rest()
    {
        var bar = AddBar(Orientation.Horizontal);
        var reached = new List<(double Time, float Length)>();
        void Note() => reached.Add((Math.Round(Time.Elapsed, 2), _fill.SizeDelta.X));
        // This callback queues a third step while the second is already waiting, so the third runs
        // last.
        bar.AnimateFillToThreshold(2, () =>
        {
            Note();
            bar.UnlockThreshold(2);
            bar.AnimateFillToThreshold(4, Note);
        });
        bar.AnimateFillToThreshold(2, Note);
        Run(2);
        // The steps take 0.8 s. The third starts at 1.6 s from 20 towards 220, so at 2 s it is
        // halfway, at 120. Destroying the bar now must keep its callback from adding a third entry
        // to the list.
        Assert.Equal(120, _fill.SizeDelta.X, 0.01f);
        Assert.Equal([true, false, false], Box.GetAllInChildren<Marker>().Select(marker => marker.IsUnlocked));

        bar.Animator.Destroy();
        bar.Destroy();
        Run(1);
        Assert.Equal([(0.8, 20), (1.6, 20)], reached);
        Assert.Empty(Box.Children);
    }

    private Bar AddBar(Orientation orientation) => Box.Attach(new Bar
    {
        Animator = Box.Attach(new ProgressBarAnimator { BarRect = _fill, Orientation = orientation }),
        ThresholdsContainer = Box,
        Orientation = orientation,
        FirstThresholdOffset = 20,
        ThresholdSpacing = 100,
    });

    private sealed class Bar : ProgressBarView<Marker>
    {
        protected override void OnWake()
        {
            // The order gives the position, 20 + 100 * order, while the index is what targets and
            // UnlockThreshold refer to.
            for (var order = 0; order < 3; order++)
                AddThreshold(() => new Node().With(new Marker()), order, index: order + 2);
        }
    }

    private sealed class Marker : ThresholdView
    {
        public bool IsUnlocked { get; private set; }

        public override void SetUnlocked(bool unlocked) => IsUnlocked = unlocked;
    }
}

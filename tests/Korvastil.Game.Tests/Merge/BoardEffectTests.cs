/*
 * Plays the board's item animations on the Box of the base class, with no game started. Each test
 * attaches a controller, starts it and moves time on with Run. It then compares scale, position or
 * visibility at moments just before and after a change.
 */
using Korvastil.Game.Merge.Effects;
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.Tests.UI;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tests.Merge;

public sealed class BoardEffectTests : AnimationTestBase
{
    /// <summary>
    /// A distance of 120 in 0.1 seconds is a speed of 1200. At that speed 600 would take 0.5
    /// seconds, so the limit of 0.25 applies.
    /// </summary>
    [Theory]
    [InlineData(600, 0.25)]
    [InlineData(120, 0.1)]
    public void A_slide_home_keeps_its_speed_up_to_a_longest_time(float distance, double seconds)
    {
        var slide = Box.At(distance, 0).Attach(new ItemFlyAnimationController());

        AssertEndsAfter(seconds, slide.PlayMove());
        AssertNear(0, 0, Box.AnchoredPosition);
    }

    [Fact]
    public void A_landing_outlasts_its_flight_and_ends_at_rest()
    {
        var landing = Box.Attach(new LandingAnimationController { SizeReference = Box });
        var played = landing.PlayAsync(GameAnimationState.Appear, new GameAnimationParams { Duration = 0.35f });
        Run(0.35);
        // The flight's 0.35 seconds are over, yet the item is still larger than its normal size
        // and has to settle.
        AssertNear(1.06f, 1.06f, Box.Scale);

        AssertEndsAfter(0.46, played);
        AssertNear(1, 1, Box.Scale, 1e-4f);
        AssertNear(0, 0, Box.AnchoredPosition, 1e-4f);
    }

    [Theory]
    [InlineData("merged", 0.1)]
    [InlineData("never raised", 0.65)]
    public void A_merged_item_is_hidden_until_the_effects_event_or_else_its_end(string revealEvent, double seconds)
    {
        var effect = SpineFxView.Create("animations/skeletons/item-effects");
        var merge = Box.Add(effect).Attach(new BoardItemFxAnimationController
        {
            FxView = effect,
            SizeReference = Box,
            MergeRevealEvent = revealEvent,
            RevealPunch = Box.Attach(new PunchScaleAnimationController()),
        });
        merge.PlayMergeAsync().Forget();

        // Stops 0.06 seconds before the reveal, when the item must still be hidden, then steps
        // onto it. An event that never comes must not leave the item invisible, so the effect's
        // end reveals it.
        Run(seconds - 0.06);
        AssertNear(0, 0, Box.Scale);
        Run(0.06);
        Assert.True(Box.Scale.X >= 1);
        Run(1);
        Assert.False(effect.IsVisible);
    }

    [Fact]
    public void A_trail_points_along_the_flight_and_fades_when_its_item_is_destroyed()
    {
        var item = new Node();
        var trails = Box.Add(item).Attach(new FlightTrailAnimationController());
        trails.Setup(new Template<FlightTrailView>("Trail", ElementViewLayout.FlightTrail), Box);
        var trail = trails.Play(item, cellSize: 100)!;
        item.TweenAnchoredY(1000, 1).WithEase(Ease.Linear);

        Run(0.5);
        AssertNear(215, 50, trail.Node.Size, 1);
        Assert.Equal(90, trail.Node.Rotation, 1);
        Assert.True(trail.Node.SiblingIndex < item.SiblingIndex);

        // The trail hangs beside the item and not under it, so it has to notice the loss and end
        // by itself.
        item.Destroy();
        Run(0.08);
        Assert.False(trail.IsPlaying);
    }
}

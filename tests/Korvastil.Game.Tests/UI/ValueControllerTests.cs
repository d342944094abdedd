/*
 * Checks the controllers that move a value to a target: the fill of an image, a number in a label
 * and the position of a scrolled list. The tests start an animation, run it partly or to its end,
 * and read the value from the component that shows it. They also cut it short: Stop jumps to the
 * target, while Snap puts a new value in its place.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tests.UI;

public sealed class ValueControllerTests : AnimationTestBase
{
    [Fact]
    public void A_fill_starts_from_what_is_shown_and_a_stop_or_a_snap_ends_it()
    {
        var image = Box.Attach(new Image { FillAmount = 0.3f });
        var fill = Box.Attach(new FillAnimationController { Image = image });
        fill.Stop();
        fill.FillToAsync(0.7f).Forget();
        Run(0.2);
        // Three quarters of the way from 0.3 to 0.7 after 0.2 s. The start has to be the fill on
        // show, which the early Stop must have left alone.
        Assert.Equal(0.6f, image.FillAmount, 0.001f);
        fill.Stop();
        Assert.Equal(0.7f, image.FillAmount);

        fill.FillToAsync(1).Forget();
        fill.Snap(0.1f);
        Run(0.5);
        Assert.Equal(0.1f, image.FillAmount);
    }

    /// <summary>
    /// The last row spans 4294967295, more than an int can hold, so the difference must not be
    /// computed in int.
    /// </summary>
    [Theory]
    [InlineData(5, 120, "", "5", "120")]
    [InlineData(0, -7, "%", "0%", "-7%")]
    [InlineData(int.MinValue, int.MaxValue, " / 1234567", "-2147483648 / 1234567", "2147483647 / 1234567")]
    public void A_count_shows_plain_digits_and_its_suffix(int start, int target, string suffix, string first, string last)
    {
        var count = Box.Attach(new CountAnimationController { Text = Box.Attach(new Label()) });
        count.SetSuffix(suffix);
        count.SetValue(start, target);
        AssertEndsAfter(0.7, count.PlayAsync());
        Assert.Equal(last, count.Text.PlainText);
        // Playing again shows the start value at once, not the value left by the previous run.
        count.PlayAsync().Forget();
        Assert.Equal(first, count.Text.Text);
        count.Stop();
        Assert.Equal(last, count.Text.Text);
    }

    [Fact]
    public void A_running_count_allocates_nothing()
    {
        var count = Box.Attach(new CountAnimationController { Text = Box.Attach(new Label()) });
        count.SetValue(1000, 9000);
        count.PlayAsync().Forget();
        // Lets the start-up allocations happen before the measurement. The measured part ends at
        // 0.5 s, inside the 0.7 s that a count takes, so the count is running throughout.
        Run(0.1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The view is 100 wide in content units. A child at 500 is centred at 50 - 500 = -450; one at
    /// 10 would need 40 and is held at 0; one at 990 would need -940 and is held at 100 - 1000 =
    /// -900. A list of 80 fits the view and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, -450)]
    [InlineData(1000, 10, 0)]
    [InlineData(1000, 990, -900)]
    [InlineData(80, 70, 0)]
    public void Focus_centres_a_child_within_the_ends_of_the_list(float width, float childX, float expected)
    {
        var child = new Node().Sized(20).Anchored(Anchor.Left, childX);
        var content = new Node().Sized(width, 100).Pinned(Anchor.Left, -20, 7).Add(child);
        // The list is already moving, and the Box is scaled by half: neither the leftover velocity
        // nor the scale may shift the final position.
        var scroll = new ScrollView { Content = content, Direction = Axis.Horizontal, Velocity = new Vector2(300, 0) };
        var focus = new ScrollFocusAnimationController { ScrollRect = scroll };
        Box.Scaled(0.5f).Add(content).With(scroll, focus);

        AssertEndsAfter(0.35, focus.FocusAsync(child));
        AssertNear(expected, 7, content.AnchoredPosition, 0.1f);
        content.At(-200, 7);
        focus.Snap(child);
        AssertNear(expected, 7, content.AnchoredPosition);
    }
}

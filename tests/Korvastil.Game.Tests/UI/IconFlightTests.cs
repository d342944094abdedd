/*
 * Tests icons that fly from one point to another, either scattered in a burst or split off one by
 * one. SetUp makes Box both the controller's node and the icons' parent, so the pool can be read
 * from Box.Children. A landed icon is deactivated and stays there for reuse, which is why Flying
 * counts only active children.
 */
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Tests.UI;

public sealed class IconFlightTests : AnimationTestBase
{
    private static readonly Vector2 From = new(100, 100);
    private static readonly Vector2 To = new(900, 500);

    private int Flying => Box.Children.Count(icon => icon.Active);

    [Fact]
    public void A_burst_scatters_then_lands_one_by_one_where_the_target_is_after_the_spawn()
    {
        var flight = SetUp(new BurstIconsFlightAnimationController()).PlayFlyAsync(From, To);
        Run(0.4);
        Assert.All(Box.Children, icon => Assert.InRange(Vector2.Distance(From, icon.WorldPosition), 59, 141));
        Assert.All(Box.Children, icon => Assert.Equal("icons/star", icon.Require<Image>().Sprite?.Name));
        // Moving and shrinking the parent in mid-flight must not shift the landing point, which is
        // checked in world space.
        Box.At(30, 30).Scaled(0.5f);

        Run(0.76);
        // Seven icons were spawned and the first has landed after 1.16 s; the last follows at
        // about 1.60 s.
        Assert.Equal(6, Flying);
        AssertEndsAfter(0.44, flight);
        Assert.Equal(0, Flying);
        Assert.All(Box.Children, icon => AssertNear(To.X, To.Y, icon.WorldPosition));
        Assert.All(Box.Children, icon => AssertNear(0.6f, 0.6f, icon.Scale));
    }

    [Fact]
    public void Groups_leave_together()
    {
        SetUp(new BurstIconsFlightAnimationController { FlyGroupSize = 3, FlyInterval = 1 }).PlayFlyAsync(From, To).Forget();
        Run(1.4);
        // With groups of three, seven icons go down to four and then to one.
        Assert.Equal(4, Flying);
        Run(1);
        Assert.Equal(1, Flying);
    }

    [Theory]
    [InlineData(1, new float[0], 0.89)]
    [InlineData(2, new float[] { 200 }, 0.99)]
    [InlineData(4, new float[] { 200, 270, 340 }, 1.07)]
    public void A_split_fans_its_hops_out_evenly(int count, float[] angles, double spawnTime)
    {
        var flight = SetUp(new SplitIconsFlightAnimationController { IconCount = count }).PlayFlyAsync(From, To);
        Run(spawnTime);
        AssertNear(From.X, From.Y, Box.Children[0].WorldPosition);
        // The first icon stays at the start and the others are its hops. Their angles come out
        // negative, so -160 + 360 gives 200. Three hops share the span from 200 to 340 in steps of
        // 70, and a single one takes 200.
        Assert.Equal(angles, Box.Children.Skip(1).Select(icon => MathF.Round((icon.WorldPosition - From).Angle() + 360)));
        AssertEndsAfter(0.7 + 0.08 * (count - 1), flight);
    }

    [Fact]
    public void Overlapping_flights_grow_the_pool_and_a_stop_hides_every_icon()
    {
        var controller = SetUp(new BurstIconsFlightAnimationController());
        var flying = controller.PlayFlyAsync(From, To);
        Run(0.8);
        var spawning = controller.PlayFlyAsync(From, To);
        Assert.Equal(14, Flying);

        controller.Stop();
        // The stop hides both flights' icons but completes only the older task. The flight that
        // had just begun ends 1.18 s later.
        Assert.Equal((0, true), (Flying, flying.IsCompleted));
        AssertEndsAfter(1.18, spawning);
        controller.PlayFlyAsync(From, To).Forget();
        // Two flights of seven filled the pool with 14 icons, and a third takes its icons from
        // those.
        Assert.Equal(14, Box.Children.Count);
    }

    [Fact]
    public void A_flight_whose_controller_is_destroyed_ends_and_leaves_no_icon_on_screen()
    {
        var controller = SetUp(new BurstIconsFlightAnimationController());
        var flight = controller.PlayFlyAsync(From, To);
        controller.Destroy();
        Run(0.02);
        Assert.Equal((0, true), (Flying, flight.IsCompleted));
    }

    private T SetUp<T>(T controller) where T : IconsFlightAnimationControllerBase
    {
        Box.Attach(controller).Setup(FlightIconLayout.Template, Box, Sprite.Load("icons/star"));
        return controller;
    }
}

/*
 * Checks the HUD as a whole: fading out and in, being blocked by a tutorial, and telling others
 * where its items are on screen. Hide and show requests go over the bus with the state they are
 * meant for, and their effect is read from the opacity group on the controller's node. The later
 * tests ask for the position of an item, directly or through the flight preview, and vary which
 * items are active.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Tutorials;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Tests.Hud;

public sealed class HUDControllerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);

    /// <summary>
    /// Looked up again on each read, because a change of scene brings another controller with its
    /// own group.
    /// </summary>
    private OpacityGroup Group => _game.Find<HUDController>().Node.Require<OpacityGroup>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_hides_only_for_its_own_state_and_a_show_overtakes_the_hide()
    {
        // The game is in the Core state, so a request for Main must leave the HUD fully visible.
        Bus.Send(CustomEventType.HideHUD, HUDState.Main);
        _game.RunFor(0.3);
        Assert.Equal(1, Group.Alpha);

        Bus.Send(CustomEventType.HideHUD, HUDState.Core);
        _game.RunFor(0.1);
        // After 0.1 seconds the fade is still under way, so the show arrives in the middle of it.
        // The hide must not finish later and win.
        Assert.InRange(Group.Alpha, 0.01, 0.99);
        Bus.Send(CustomEventType.ShowHUD, HUDState.Core);
        _game.RunFor(0.3);
        Assert.Equal((1, true, true), (Group.Alpha, Group.Interactable, Group.CatchesInput));
    }

    [Fact]
    public void A_tutorials_block_holds_in_the_next_scene_too()
    {
        var tutorials = User.Require<TutorialManager>();
        tutorials.SetHudBlocked(true);
        Assert.False(_game.IsReachable(_game.HudItem(HUDPanelItemType.UserProfile)));

        _game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());
        _game.WaitForState<RoomState>();
        // The new scene's HUD is visible but takes no input: the block is kept outside the HUD and
        // applied to the next one.
        Assert.Equal((1, false), (Group.Alpha, Group.Interactable));
        tutorials.SetHudBlocked(false);
        Assert.True(Group.Interactable);
    }

    [Fact]
    public void The_first_hud_with_an_active_item_answers_and_a_custom_container_even_with_a_hidden_one()
    {
        var shelf = new Node("Shelf");
        var builder = new HUDCustomContainerBuilder { Containers = [new(shelf, [HUDPanelItemType.CurrencyCoin])] };
        // The shelf is inactive from the start, so its counter is never on screen, yet it can
        // still answer.
        Scene.Active.Add(Kit.Screen("Custom", SortingOrders.Scene).Holding(shelf.Inactive()).With(builder));
        builder.Initialize();
        var coins = _game.HudItem(HUDPanelItemType.CurrencyCoin);

        var answer = HudTargetRequestMessage.Ask(HUDPanelItemType.CurrencyCoin);
        // While the ordinary counter is active it answers first, with the center of its own
        // rectangle.
        Assert.Equal((coins, coins.Node.ScreenRect.Center), (answer.Element, answer.ScreenPosition));

        coins.Node.Active = false;
        // With that counter hidden, the request falls through to the container, whose counter sits
        // directly under the shelf.
        Assert.Equal(shelf, HudTargetRequestMessage.Ask(HUDPanelItemType.CurrencyCoin).Element?.Node.Parent);
        Assert.False(_game.ShowsHudItem(HUDPanelItemType.ChangeStateToVideo));
    }

    [Fact]
    public void The_flight_preview_flies_only_to_an_item_that_is_on_screen()
    {
        var burst = new BurstIconsFlightAnimationController();
        var preview = new IconsFlightPreview { Variants = [burst], Selected = burst, Target = HUDPanelItemType.RoomScroll };
        Scene.Active.Add(new Node("Preview").With(burst, preview));

        preview.Play();
        _game.RunFor(0.2);
        // RoomScroll is not on screen here, so playing must launch no icons at all.
        Assert.Empty(Scene.FindAll<FlightIcon>());

        preview.Target = HUDPanelItemType.CurrencyRuby;
        preview.Play();
        var counter = _game.HudItem(preview.Target).Node.ScreenRect;
        // Finding an icon inside the counter's rectangle proves that the flight reaches its
        // target, not merely that it started.
        _game.Find<FlightIcon>(icon => counter.Contains(icon.Node.ScreenPosition));
    }
}

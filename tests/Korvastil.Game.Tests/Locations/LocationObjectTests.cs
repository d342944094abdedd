/*
 * Runs small locations, written as JSON in the tests, through the real game and checks zones,
 * points, cutscenes, zooms, step animations and the camera. Most tests begin with
 * TestLocation.Start, which gives 100 coins and runs for 0.6 seconds, so the first quest is
 * usually open when the test body goes on. The tests then click or fire triggers, let game time
 * pass and read quests, balance and scene nodes. Many of the waits are chosen to fall inside or
 * just beyond a delay set in the JSON, so the two must be changed together.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Locations;
using Korvastil.Game.Locations.Points;
using Korvastil.Game.Locations.Steps;
using Korvastil.Game.Locations.Viewing;
using Korvastil.Game.Locations.Zooms;
using static Korvastil.Game.Tests.Locations.TestLocation;

namespace Korvastil.Game.Tests.Locations;

public sealed class LocationObjectTests
{
    /// <summary>
    /// Stays open until "done" is fired, which keeps the location from ending while a test works
    /// with its objects.
    /// </summary>
    private const string Waiting = """{ "Name": "wait", "CompletionTrigger": "done", "IsSwipeAllowed": "Yes" }""";
    private const string DoorZone = """ "Zones": [["Door", [0, 0]]] """;

    /// <summary>
    /// The price of 30 against the starting 100 coins gives the 70 left after one payment.
    /// </summary>
    private const string DoorQuest = """
        { "Name": "door", "TouchZoneToActivate": "Door", "ActionPriceCount": 30, "CompletionTrigger": "Door_completed" }
        """;

    [Fact]
    public void A_quest_completed_during_its_delay_opens_no_zone()
    {
        // Replace works because DoorQuest holds a single closing brace; a nested object in it
        // would receive the delay too. Start uses 0.6 of the one-second delay, so the trigger
        // arrives before the zone would open, and the 1.5 seconds after it outlast the delay.
        using var game = Start(DoorQuest.Replace("}", """, "ActivationDelay": 1 }"""), DoorZone);
        Quests.OnQuestTrigger("Door_completed");
        game.RunFor(1.5);
        Assert.False(Named("Door").Active);
    }

    [Fact]
    public void A_payment_that_falls_through_takes_nothing_and_leaves_the_zone_alive()
    {
        using var game = Start(DoorQuest, DoorZone);
        var icon = game.OpenZone().ZoneIcon;
        using (var sabotage = new Subscriptions())
        {
            // Swaps the coins' flight for one that fails a frame later. The subscription ends with
            // the block, so later clicks pay in the normal way.
            sabotage.Listen<ResourceSpendFlyMessage>(CustomEventType.ResourceSpendFly, request => request.Flight = Fail());
            game.Log.Expect("lost in flight");
            game.Click(icon);
            game.RunFor(2);
        }

        game.Click(icon);
        // The balance drops below the price of 30 after the click but before the payment is
        // through. The payment must then be given up whole: 29 coins stay and the quest remains
        // open.
        game.SetBalance(CurrencyType.Coin, 29);
        game.RunFor(3);
        Assert.Equal((29, false), (game.Balance(CurrencyType.Coin), Quests.IsCompleted("door")));

        game.SetBalance(CurrencyType.Coin, 100);
        // The second click must not pay again: 100 - 30 leaves 70, where two payments would leave
        // 40.
        game.DoubleClick(icon);
        game.RunFor(3);
        Assert.Equal((70, true), (game.Balance(CurrencyType.Coin), Quests.IsCompleted("door")));

        static async FrameTask Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("lost in flight");
        }
    }

    /// <summary>
    /// The quest opens a dialogue or a cutscene at once. Leaving for the merge state takes the
    /// location's scene away while the panel is still open, and MetaUI must not go on counting it
    /// as open.
    /// </summary>
    [Theory]
    [InlineData($""" "Dialogue": "{AnyDialogue}" """)]
    [InlineData(""" "CutsceneToShow": "Film" """)]
    public void A_panel_that_goes_with_its_scene_leaves_the_stack(string panel)
    {
        using var game = Start(
            $$"""{ "Name": "a", "CompletionTrigger": "a", {{panel}} }""", """ "Cutscenes": [{ "Name": "Film" }] """);
        Assert.True(User.Require<MetaUI>().IsUIOpen());
        game.Await(User.Require<StateMachineScene>().ChangeState<MergeState>());
        Assert.False(User.Require<MetaUI>().IsUIOpen());
    }

    [Fact]
    public void A_film_that_cannot_be_loaded_ends_its_cutscene()
    {
        // GameDriver.Start is called directly because TestLocation.Start would already run 0.6
        // seconds, and the missing clip could be logged before Expect is called.
        using var game = GameDriver.Start(Setup(Content(
            """{ "Name": "a", "CutsceneToShow": "Film", "CompletionTrigger": "Film_completed" }""",
            """ "Cutscenes": [{ "Name": "Film", "Clip": "animations/skeletons/lost" }] """)));
        game.Log.Expect("animations/skeletons/lost");
        // Film_completed is what completes the quest, so this passes only if the cutscene reports
        // its end without a clip.
        game.WaitUntil(() => Quests.IsCompleted("a"));
    }

    [Fact]
    public void A_single_use_point_that_finishes_twice_pays_once()
    {
        using var game = Start(Waiting, """
            "Objects": [{ "Name": "stone", "Point": { "Size": [2, 2], "Reward": ["Currency", "Coin", 10] } }]
            """);
        var point = Named("stone").Require<POI>();
        game.ClickInWorld(point);
        Assert.False(point.IsEnabled);

        // Activating any quest enables the points again, even one already used whose reward is
        // still under way. The second click therefore gets through, yet the balance may rise only
        // once, from 100 to 110.
        Quests.ActivateRuntimeQuest("anything");
        Assert.True(point.IsEnabled);
        game.ClickInWorld(point);
        game.RunFor(2);
        Assert.Equal(110, game.Balance(CurrencyType.Coin));
    }

    [Fact]
    public void Points_come_back_when_a_dialogue_ends_the_last_quest()
    {
        // The dialogue's end completes the only quest, so no later activation can enable the
        // point. It has to come back from the completion itself.
        using var game = Start(
            $$"""{ "Name": "a", "Dialogue": "{{AnyDialogue}}", "CompletionTrigger": "yard_well_talk_completed" }""",
            """ "Objects": [{ "Name": "stone", "Point": { "Size": [2, 2] } }] """);
        Assert.False(Named("stone").Require<POI>().IsEnabled);
        game.ReadDialogue();
        Assert.True(Named("stone").Require<POI>().IsEnabled);
    }

    [Fact]
    public void The_interface_returns_after_a_zoom_that_opened_while_it_was_still_hidden()
    {
        using var game = Start(Waiting, """
            "Zooms": [{ "Name": "first", "Objects": [], "UIReturnDelay": 0.5 }, { "Name": "second", "Objects": [] }]
            """);
        var zooms = User.Require<ZoomController>();
        zooms.OpenZoom("first");
        // A tap made while the zoom is still opening must not close it, as the check 1.5 seconds
        // later shows.
        game.Click(Screen.Center);
        game.RunFor(1.5);
        Assert.True(zooms.IsAnyZoomVisible());

        game.FinishZoom();
        // Two steps are far shorter than the first zoom's return delay of 0.5 seconds, so the
        // second zoom opens while that delay is still running.
        game.Step(2);
        zooms.OpenZoom("second");
        // One second outlasts the first zoom's delay. If it still took effect, the zones would
        // show up under the second zoom.
        game.RunFor(1);
        Assert.Equal((false, true), (Named("Zones").Active, zooms.IsHUDHidden));

        game.FinishZoom();
        // The second zoom sets no return delay, so a single step is enough to bring the interface
        // back.
        game.Step();
        Assert.Equal((true, false), (Named("Zones").Active, zooms.IsHUDHidden));
    }

    [Fact]
    public void Zones_return_after_a_zoom_that_opened_under_a_dialogue()
    {
        // CloseOnTouch is off so that touches do not close the box under the dialogue. Closing it
        // by hand fires "shut", which completes the first quest and opens the door's zone.
        using var game = Start(
            $$"""
            { "Name": "a", "Dialogue": "{{AnyDialogue}}", "ZoomToOpen": "Box", "CompletionTrigger": "shut", "Next": ["door"] },
            {{DoorQuest}}
            """,
            $$"""{{DoorZone}}, "Zooms": [{ "Name": "Box", "Objects": [], "OnCloseTrigger": "shut", "CloseOnTouch": false }] """);
        game.ReadDialogue();
        game.WaitForZoom().Close();
        game.Click(game.OpenZone().ZoneIcon);
        game.WaitUntil(() => Quests.IsCompleted("door"));
    }

    /// <summary>
    /// The parallel steps last as long as the longest, 2 seconds, then come up to 3 for the click
    /// and 0.5 for Disable: 5.5 in all, or 2.75 at half duration. With a click the wait falls away,
    /// which leaves 2.5 and a few frames.
    /// </summary>
    [Theory]
    [InlineData(1, false, 5.5)]
    [InlineData(0.5, false, 2.75)]
    [InlineData(1, true, 2.6)]
    public void Steps_run_in_groups_and_fire_their_trigger_at_the_end(double factor, bool click, double expectedSeconds)
    {
        using var game = Start(Waiting, FormattableString.Invariant($$"""
            "Objects": [{ "Name": "cart", "Hidden": true }, { "Name": "beat", "Animation": {
              "Trigger": "done", "GlobalDurationMult": {{factor}}, "Steps": [
                { "Action": "Enable", "Target": "cart" },
                { "Action": "Move", "Target": "cart", "Coordinates": [3, 0], "Duration": 1, "IsParrallel": true },
                { "Action": "Scale", "Target": "cart", "Coordinates": [2, 2], "Duration": 2, "IsParrallel": true },
                { "Action": "WaitForClick", "Duration": 3 },
                { "Action": "Disable", "Target": "cart", "Duration": 0.5 } ] } }]
            """));
        var start = Time.Elapsed;
        Named("beat").Require<SimpleAnimationController>().StartAnimation();
        // Comes before the WaitForClick step has begun and must not count for it, or the cases
        // without a click would end about 3 seconds early.
        game.Click(Screen.Center);
        game.RunFor(2 * factor);
        Assert.Equal(
            (true, new Vector2(3, 0), new Vector2(2)), (Named("cart").Active, Named("cart").WorldPosition, Named("cart").Scale));

        if (click)
            game.Click(Screen.Center);
        game.WaitUntil(() => Quests.IsCompleted("wait"));
        Assert.Equal(expectedSeconds, Time.Elapsed - start, 0.1);
        Assert.False(Named("cart").Active);
    }

    /// <summary>
    /// Does the same drag to the left twice. The first release leaves the camera body without speed
    /// and the second sends it gliding to the right.
    /// </summary>
    [Fact]
    public void A_fling_glides_on_but_not_the_first_after_the_mode_was_worked_out()
    {
        using var game = Start(Waiting);
        game.RunFor(1.1);
        var body = User.Require<Swipe>().Node.Require<DampedBody>();
        foreach (var glides in new[] { false, true })
        {
            game.Press(new Vector2(900, 450));
            game.MoveTo(new Vector2(810, 450));
            game.Release(new Vector2(800, 450));
            Assert.Equal(glides, body.Velocity.X > 0);
        }

        game.WaitUntil(() => body.Velocity == Vector2.Zero);
        // At size 5 a world unit is 90 pixels, so two drags of 100 pixels move the camera 200 /
        // 90, about 2.22 units. The glide adds 10 / 3, which makes about 5.56.
        Assert.Equal(200 / 90f + 10 / 3f, body.Node.WorldPosition.X, 0.05f);
    }

    [Fact]
    public void The_camera_takes_the_first_of_the_best_fitting_sizes_and_never_shows_too_much()
    {
        // Each pair is an aspect ratio and a size. A width of 400 gives 0.4 and takes the pair for
        // 0, though 0.5 is nearer; 600 gives 0.6 and takes the first of the two pairs for 0.5. At
        // 2000 a size of 10 would show 40 units across, and 7.1625 holds that to 28.65.
        using var game = Start(Waiting, """ "Camera": { "Sizes": [[0, 14], [0.5, 10], [0.5, 9]] } """);
        foreach (var (width, expected) in new[] { (400, 14), (600, 10), (2000, 7.1625f) })
        {
            game.Resize(width, 1000);
            Assert.Equal(expected, Camera.Main!.OrthographicSize, 0.001f);
        }
    }
}

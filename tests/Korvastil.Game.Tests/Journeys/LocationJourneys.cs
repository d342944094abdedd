/*
 * Plays the location quests as a player would and holds the helpers that the other journeys of
 * this partial class build on. StartAt makes a save at a given quest with a given number of coins
 * and starts the driver; the test then opens zones, reads dialogues, taps and drags, and compares
 * the scene, the balances and the quest progress. WalkTo strings whole chapters together and
 * checks the layout on the way. Many tests restart in the middle, because progress has to survive
 * a quit at any of these points.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations;
using Korvastil.Game.Locations.Cutscenes;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.HiddenObjects;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Points;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Zones;
using Korvastil.Game.Progression.Levels;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class LocationJourneys
{
    /// <summary>
    /// Pairs each language with a different screen shape, 16:9 and 4:3, so that both text length
    /// and width are put to the test.
    /// </summary>
    public static TheoryData<string, int, int> Screens => new() { { "en", 1600, 900 }, { "uk", 1024, 768 } };

    private static Quests Quests => User.Require<Quests>();

    private static float CameraX => Camera.Main!.Node.WorldPosition.X;

    /// <summary>
    /// Quest and coins are applied last, on top of the given setup, so the coins are 2000 unless a
    /// test says otherwise. Without a setup it starts from FreePlay.
    /// </summary>
    private static GameDriver StartAt(string quest, int coins = 2000, GameSetup? setup = null) =>
        GameDriver.Start((setup ?? Saves.FreePlay).AtQuest(quest).Holding(CurrencyType.Coin, coins));

    private static GameSetup On(string language, int width, int height) =>
        Saves.FreePlay.InLanguage(language) with { ScreenSize = new Vector2Int(width, height) };

    private static bool IsShown(string objectName) =>
        Scene.FindAll<SpriteRenderer>().Any(sprite => sprite.Name == objectName);

    /// <summary>
    /// Waits for each state before the next click, since the button for the way back belongs to the
    /// board's HUD.
    /// </summary>
    private static void LeaveForTheBoardAndReturn(GameDriver game)
    {
        game.Click(game.HudItem(HUDPanelItemType.ChangeStateToMerge));
        game.WaitForState<MergeState>();
        game.Click(game.HudItem(HUDPanelItemType.ChangeStateToLocation));
        game.WaitForState<LocationState>();
    }

    /// <summary>Plays up to a quest, seeing that every zone is on the screen and every line fits.</summary>
    private static void WalkTo(GameDriver game, string lastQuest, string? pictures = null)
    {
        // The active quest is read again after every pass, also after a continue. The last quest
        // is not played and is still active on return.
        for (var quest = game.ActiveQuest(); quest.Name != lastQuest; quest = game.ActiveQuest())
        {
            // This quest is completed by visiting the board, not by anything in the location.
            if (quest.Name == "yard_to_board")
            {
                LeaveForTheBoardAndReturn(game);
                continue;
            }
            if (quest.Dialogue is not null)
            {
                game.ReadDialogue(line =>
                    Assert.All(line.Node.GetAllInChildren<Label>(), label => Assert.True(label.Fits, label.Text)));
                continue;
            }
            if (quest.TouchZoneToActivate.Length > 0)
            {
                // The zone is opened here only to measure its panel once it has had half a second
                // to unfold; PlayQuest below does the actual work.
                var zone = game.OpenZone();
                game.RunFor(0.5);
                var bounds = zone.DescriptionPanel.ScreenRect;
                Assert.True(
                    bounds.X >= 0 && bounds.Right <= Screen.Width && bounds.Top <= Screen.Height, $"{quest.Name} is cut off");
                if (pictures is not null)
                    game.Screenshot($"{pictures}-{quest.Name}");
            }
            game.PlayQuest();
        }
    }

    [Fact]
    public void The_yard_is_played_to_its_end_with_a_quit_at_every_quest()
    {
        using var game = StartAt("yard_gate", coins: 1620);
        var played = new List<string>();
        // Matches on the last name in the list, so the empty list starts the loop and it ends once
        // yard_leave has been added and played.
        while (played is not [.., "yard_leave"])
        {
            played.Add(game.ActiveQuest().Name);
            game.RunFor(0.2);
            game.Restart();
            // Quitting before a quest is played must bring back the same quest, neither an earlier
            // one nor the next.
            Assert.Equal(played[^1], game.ActiveQuest().Name);
            // The board button has to be there from yard_to_board onwards. The name was added
            // above, so this includes the pass in which that quest is still active.
            Assert.Equal(played.Contains("yard_to_board"), game.ShowsHudItem(HUDPanelItemType.ChangeStateToMerge));
            if (played[^1] == "yard_to_board")
                LeaveForTheBoardAndReturn(game);
            else
                game.PlayQuest();
        }

        // The quests met on the way must be those of the location asset, in the same order, with
        // none skipped or repeated.
        Assert.Equal(Assets.Load<LocationSceneData>("Locations/Location_001").Location.Nodes.Select(quest => quest.Name), played);
        // Twelve of the quests bring 15 experience each, 180 in all; the others bring none.
        Assert.Equal(12 * 15, User.Require<LevelService>().CurrentXp);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_zone_is_in_reach_and_every_line_fits(string language, int width, int height)
    {
        using var game = StartAt("yard_gate", setup: On(language, width, height));
        // The checks are made inside WalkTo, at each zone and each line.
        WalkTo(game, "yard_opening");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_dialogue_types_out_and_takes_an_answer(string language, int width, int height)
    {
        using var game = StartAt("yard_door_talk", setup: On(language, width, height));
        // Picks the line up while fewer than 20 characters are visible, so the tap that follows
        // surely lands in the middle of the typing.
        var line = game.Find<DialoguePortraitsLineUI>(view => view.Text.VisibleCharacters is > 0 and < 20);

        game.Click(Screen.Center);
        Assert.Equal(("InnYard/yard_door_talk/1", false), (line.GetText(), line.IsTextRevealing));
        game.Click(Screen.Center);
        Assert.Equal(("InnYard/yard_door_talk/2", false), (line.GetText(), line.ChoicesBlock.Active));

        game.WaitForLine();
        // A tap that is not on an answer must not choose one; the answers can still be clicked
        // below.
        game.Click(new Vector2(width / 2, height - 40));
        game.RunFor(0.5);
        game.Screenshot($"locations/answers-{language}");
        game.Click(Texts.Of("InnYard/yard_door_talk/mine"));
        Assert.Equal(Texts.Of("Characters/pellin"), game.WaitForLine().Speaker.Text);
        // The choice is recorded as a completed quest of its own, and only for the answer that was
        // given.
        Assert.Equal((true, false), (Quests.IsCompleted("yard_door_said_mine"), Quests.IsCompleted("yard_door_said_feeding")));

        var panel = game.Find<DialogueHeadsUI>();
        // The small button does not skip by itself. It leaves the dialogue unfinished, and the
        // second button then ends it and moves on to the next quest.
        game.Click(panel.ButtonSkipSmall);
        Assert.False(Quests.IsCompleted("yard_door_talk"));
        game.Click(panel.ButtonSkip!);
        Assert.Equal("yard_shutters", game.ActiveQuest().Name);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_zone_asks_for_coins_and_then_mends_the_yard_for_good(string language, int width, int height)
    {
        // One coin short: the zone costs 20, as the fall from 25 to 5 below shows.
        using var game = StartAt("yard_well", coins: 19, On(language, width, height));
        var zone = game.OpenZone();
        game.Click(zone.ZoneIcon);
        game.RunFor(0.4);
        Assert.True(game.Shows(Texts.Of("UI/Location/NotEnoughCoins")));
        var arrow = User.Require<HintArrow>();
        Assert.True(arrow.IsVisible);
        // The arrow has to point at the button that leads to the board, so their horizontal
        // centres may differ by one pixel at most.
        Assert.Equal(
            game.HudItem(HUDPanelItemType.ChangeStateToMerge).Node.ScreenRect.Center.X, arrow.Arrow!.Node.ScreenPosition.X, 1f);
        Assert.EndsWith("inactive", zone.ZoneIcon.Sprite!.Name);
        game.Screenshot($"locations/short-of-coins-{language}");

        // No frame is run before the next line, so the zone must react to the new balance itself.
        game.SetBalance(CurrencyType.Coin, 25);
        Assert.EndsWith("zone-hand", zone.ZoneIcon.Sprite!.Name);
        game.Click(zone.ZoneIcon);
        // Right after the tap the coins have not been taken yet, but the hint must already be
        // gone.
        Assert.Equal((25, false), (game.Balance(CurrencyType.Coin), arrow.IsVisible));
        game.WaitUntil(() => IsShown("well-mended"));
        game.Screenshot($"locations/mending-{language}");
        // The price is paid and the well is mended, yet no experience has come: the 15 points
        // arrive only when the dialogue has been read.
        Assert.Equal(
            (5, 0, false), (game.Balance(CurrencyType.Coin), User.Require<LevelService>().CurrentXp, IsShown("well-broken")));

        game.Find<DialoguePortraitsLineUI>();
        game.RunFor(1.5);
        game.Screenshot($"locations/dialogue-{language}");
        game.ReadDialogue();
        Assert.Equal(15, User.Require<LevelService>().CurrentXp);

        game.Restart();
        Assert.Equal((true, false), (IsShown("well-mended"), IsShown("well-broken")));
        game.OpenZone();
        game.RunFor(0.5);
        game.Screenshot($"locations/zone-{language}");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_tack_room_is_searched(string language, int width, int height)
    {
        using var game = StartAt("yard_search", setup: On(language, width, height));
        game.Click(game.OpenZone().ZoneIcon);
        var search = game.WaitForZoom().Node.Require<HiddenObjectGame>();
        var items = search.Node.GetAllInChildren<HiddenObjectItem>();

        // Looks for an item that none of the slots asks for; tapping it must not count as a find.
        var unlisted = items.First(item => search.Slots.All(slot => slot.Item != item));
        game.ClickInWorld(unlisted);
        Assert.False(unlisted.IsFound);

        game.Click(search.HintButton.Button);
        var hinted = Assert.Single(items, item => item.IsHinted);
        Assert.True(hinted.Node.Child("Glow")!.IsActive);
        // After three seconds the hint button must still be locked, and the wait below shows that
        // it opens again.
        game.RunFor(3);
        Assert.False(search.HintButton.Button.Interactable);
        game.Screenshot($"locations/search-{language}");
        game.WaitUntil(() => search.HintButton.Button.Interactable);

        game.ClickInWorld(hinted);
        game.Step(10);
        // Each role has its own style for found items, so the text is looked up by the role of the
        // item that was hinted.
        Assert.Contains(Texts.Of(search.GetItemTerm(hinted)), search.RoleStyles[(int)hinted.Role].FoundText!.Label.Text);

        game.FinishZoom();
        game.Step();
        // Finishing the zoom must leave every item found, including the one that was refused
        // earlier because it was not listed.
        Assert.True(items.All(item => item.IsFound) && Quests.IsCompleted("yard_search"));
    }

    [Theory]
    [InlineData("yard_cobble", CurrencyType.Coin, 15, false)]
    [InlineData("yard_postbox", CurrencyType.Ruby, 1, false)]
    [InlineData("yard_cat", CurrencyType.Energy, 5, true)]
    public void A_point_of_interest_pays_once(string name, CurrencyType currency, int amount, bool isReusable)
    {
        using var game = StartAt("yard_well_talk");
        game.ReadDialogue();
        game.OpenZone();
        // Computed once, before the first visit, and used for both: the reward must come on the
        // first visit and nothing on the second.
        var expected = game.Balance(currency) + amount;

        for (var visit = 0; visit < 2; visit++)
        {
            var point = game.Find<POI>(candidate => candidate.Name == name);
            // On the second visit only a reusable point is still enabled. The cat can be tapped
            // again, but its five energy are not paid twice.
            Assert.Equal(visit == 0 || isReusable, point.IsEnabled);
            game.ClickInWorld(point);
            if (visit == 0 && point.ZoomToActivate.Length > 0)
                game.FinishZoom();
            game.RunFor(1.5);
            Assert.Equal(expected, game.Balance(currency));
            game.Restart();
            game.OpenZone();
        }
    }

    [Theory]
    [InlineData("market_herbs", "market_duck", CurrencyType.Energy, 10)]
    [InlineData("market_fountain", "market_pigeon", CurrencyType.Energy, 5)]
    [InlineData("market_fountain", "market_notices", CurrencyType.Ruby, 2)]
    [InlineData("market_fountain", "market_drain", CurrencyType.Coin, 40)]
    [InlineData("tower_ferry", "tower_bottle", CurrencyType.Ruby, 2)]
    [InlineData("tower_ferry", "tower_moonflowers", CurrencyType.Energy, 15)]
    [InlineData("tower_belfry", "tower_owl", CurrencyType.Energy, 10)]
    [InlineData("tower_belfry", "tower_marmot", CurrencyType.Coin, 60)]
    public void A_point_of_interest_in_the_market_or_the_tower_is_in_reach(string quest, string name, CurrencyType currency, int amount)
    {
        using var game = StartAt(quest);
        game.OpenZone();
        // Read before the tap, so that only the reward of this point makes the difference.
        var expected = game.Balance(currency) + amount;
        var point = game.Find<POI>(candidate => candidate.Name == name);
        game.ClickInWorld(point);
        // Some points open a zoom first, which has to be finished before the reward can be
        // expected.
        if (point.ZoomToActivate.Length > 0)
            game.FinishZoom();
        game.RunFor(1.5);
        Assert.Equal(expected, game.Balance(currency));
    }

    [Theory]
    [InlineData("yard_beds", -24, 14.7f)]
    [InlineData("yard_leave", -24, 24)]
    public void Swiping_stops_at_the_limits(string quest, float left, float right)
    {
        using var game = StartAt(quest);
        game.OpenZone();
        game.RunFor(1);
        // Direction -1 drags from x 1200 to 400 and so moves the view to the right edge; direction
        // 1 does the reverse.
        foreach (var (direction, edge) in new[] { (-1, right), (1, left) })
        {
            // Three drags in a row push well against the limit, so the camera is stopped by the
            // edge and not by the length of a swipe.
            for (var i = 0; i < 3; i++)
                game.Drag(new Vector2(800 - 400 * direction, 700), new Vector2(800 + 400 * direction, 700));
            game.WaitForCamera();
            // The camera stands 14.325 units from either side of its view. With the right limit at
            // 24 it has to stop at 9.675, and with the left limit at -24 it stops at -9.675.
            Assert.Equal(edge, CameraX - direction * 14.325f, 0.01f);
            game.Screenshot($"locations/{quest}-limit{direction}");
        }

        // The last swipe ended at the left. A wider window shows more of the world, so the camera
        // must move in to keep the edge of the view on the limit.
        game.Resize(2560, 1080);
        game.WaitForCamera();
        Assert.Equal(left, Camera.Main!.ScreenToWorld(Vector2.Zero).X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_cutscene_the_next_zone_works(bool skip)
    {
        using var game = StartAt("yard_opening", setup: skip ? On("uk", 1024, 768) : null);
        game.Find<CutsceneUI>();
        game.RunFor(6);
        Assert.True(game.Shows(Texts.Of("InnYard/Opening/page")));
        game.Screenshot(skip ? "locations/cutscene-uk" : "locations/cutscene-en");
        if (skip)
            game.SkipCutscene();

        // Taken before the click so that the same instance is asked afterwards, although this
        // quest leaves the yard.
        var quests = Quests;
        game.Click(game.OpenZone().ZoneIcon);
        Assert.True(quests.IsCompleted("yard_leave"));
    }

    [Theory]
    [InlineData("yard_beds_talk")]
    [InlineData("yard_search")]
    [InlineData("yard_page")]
    [InlineData("yard_opening")]
    [InlineData("market_gate_talk")]
    [InlineData("market_search")]
    [InlineData("market_page")]
    [InlineData("market_evening")]
    [InlineData("tower_search")]
    [InlineData("tower_page")]
    [InlineData("tower_ending")]
    public void Quitting_inside_a_dialogue_a_zoom_or_a_cutscene_leaves_the_quest_to_be_finished(string name)
    {
        using var game = StartAt(name);
        // A quest with a zoom has to be entered by its zone icon; the others are left to start by
        // themselves during the four seconds below.
        if (game.ActiveQuest().ZoomToOpen.Length > 0)
            game.Click(game.OpenZone().ZoneIcon);
        game.RunFor(4);
        game.Screenshot($"locations/inside-{name}");

        game.Restart();
        // Being inside is not enough to complete a quest: it must still be active after the
        // restart, playable to its end, and leave no window or panel open behind it.
        Assert.Equal(name, game.ActiveQuest().Name);
        game.PlayQuest();
        game.RunFor(0.2);
        Assert.False(User.Require<MetaUI>().IsUIOpen());
    }

    [Theory]
    [InlineData("yard_lamp")]
    [InlineData("yard_lamp_talk")]
    [InlineData("yard_search")]
    public void A_yard_that_is_left_alone_allocates_nothing(string quest)
    {
        using var game = StartAt(quest);
        if (game.ActiveQuest().ZoomToOpen.Length > 0)
            game.Click(game.OpenZone().ZoneIcon);
        // Gives the scene time to finish its entry, so that only the idle yard is measured.
        game.RunFor(6);

        // The quietest of a few stretches, since the clocks do their work once a second.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ =>
        {
            // Counts the bytes of the current thread over ten frames; work done on other threads
            // does not show up here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    [Fact]
    public void The_log_panel_scrolls_to_each_new_line_and_its_answers()
    {
        using var game = StartAt("market_jetty_talk");
        // The predicate ignores the panel itself and asks the controller, so the panel is taken
        // only once a dialogue is running.
        var panel = game.Find<DialoguePortraitsUI>(_ => User.Require<DialogueController>().IsActive);
        var shown = 0;
        game.ReadDialogue(line =>
        {
            game.RunFor(0.6);
            Assert.True(panel.ScrollRect.Node.ContainsScreenPoint(line.Text.Node.ScreenRect.Min));
            // Passes at once for a line without answers. The point is moved one pixel inwards so
            // that an answer lying flush with the edge of the panel still counts as inside.
            Assert.All(
                line.ChoicesBlock.GetAllInChildren<Button>(),
                answer => Assert.True(panel.ScrollRect.Node.ContainsScreenPoint(answer.Node.ScreenRect.Min + Vector2.One)));
            game.Screenshot($"locations/log-{++shown}");
        });

        // The callback runs once per line, so five proves that the whole dialogue was seen and
        // none of its lines was passed over.
        Assert.Equal((5, true), (shown, Quests.IsCompleted("market_jetty_talk")));
    }
}

/*
 * Plays the daily 2048 event through its real page and game window: winning, leaving, continuing
 * for rubies, reaching the last tile and waiting for the next day. Tests open the event page,
 * start a game from it, swipe until the board holds a wanted tile and then read the tiles, ticks
 * and balances. Some patch the shipped config to shorten the tile ladder or slow the moves. Double
 * clicks on paying buttons check that one press is counted.
 */
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Daily2048;
using Korvastil.Game.Events.Daily2048.Panels;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Journeys;

public sealed class Daily2048Journeys
{
    private const string ConfigFile = "data/Events/Daily2048Config.json";

    // Above the cap, so that no energy comes back by itself.
    private static string Chance => Texts.Of(Daily2048SubScreen.CHANCE_RECEIVE_TERM);

    /// <summary>
    /// Rewards are checked as exact differences, such as energy + 15, so the balance must not drift
    /// during a game.
    /// </summary>
    private static GameSetup Player => Saves.FreePlay.Holding(CurrencyType.Energy, 500);

    /// <summary>
    /// Follows one win through its payout, a restart on the same day and a second, unpaid game on
    /// the next day.
    /// </summary>
    [Fact]
    public void A_game_pays_once_and_the_next_is_tomorrow()
    {
        using var game = GameDriver.Start(Player);
        var page = game.Open2048Page();
        Assert.Equal((Chance, "400"), (page.MaxRewardTitle.Text, page.MaxRewardText.Text));
        var window = game.Play2048();
        var panel = window.ConfirmExitView;
        Assert.Equal(2, game.Tiles2048().Count);
        game.SwipeUntil(() => game.Tiles2048().ContainsValue(32));
        Assert.Equal([true, false, false, false, false, false, false], Ticks(window.ProgressBarView));

        // Opens the exit panel over a board that can still move: swipes must not reach the tiles,
        // and Continue, which belongs to a blocked board, stays hidden.
        game.Click(window.CloseButton);
        var tiles = game.Tiles2048();
        game.Swipe(Vector2.UnitX);
        game.Swipe(Vector2.UnitY);
        Assert.Equal(tiles, game.Tiles2048());
        Assert.False(panel.ContinueButton.Node.IsActive);
        game.Click(panel.StayButton);
        game.SwipeUntil(() => game.Tiles2048().ContainsValue(64));

        game.Click(window.CloseButton);
        Assert.Equal([true, true, false, false, false, false, false], Ticks(panel.ProgressBar));
        var energy = game.Balance(CurrencyType.Energy);
        // Both buttons are pressed twice, yet the balance below rises by 15 once and a single
        // event names daily_2048 as its source.
        game.DoubleClick(panel.ExitButton);
        game.DoubleClick(panel.CollectButton);
        Assert.Equal(Texts.Of(Daily2048SubScreen.AWARD_RECEIVED_TERM), page.MaxRewardTitle.Text);
        game.WaitUntil(() => window.IsDestroyed);
        Assert.Equal(energy + 15, game.Balance(CurrencyType.Energy));
        Assert.Single(game.SentEvents(), sent => $"{sent.Parameters["source"]}" == "daily_2048");

        game.Restart(TimeSpan.FromHours(1));
        page = game.Open2048Page();
        Assert.Equal((false, true), (page.PlayButton.Node.IsActive, page.RewardCheckmark.IsActive));
        // Between 12:50 and 13 hours are left, so the 13-hour shift below gets past the turn of
        // the day.
        Assert.StartsWith("12:5", page.Timer.Text);

        game.ShiftClock(TimeSpan.FromHours(13));
        window = game.Play2048();
        game.Click(window.CloseButton);
        game.DoubleClick(window.ConfirmExitView.ExitButton);
        // Leaving without a reward still uses up the day, and the title falls back to the chance
        // text instead of the earlier award.
        Assert.Equal((Chance, false), (page.MaxRewardTitle.Text, page.PlayButton.Node.IsActive));
        game.WaitUntil(() => window.IsDestroyed);
        game.CloseEventCenter();
    }

    /// <summary>
    /// The save starts with 35 as the last session's reward. The second flick comes while the first
    /// move is under way, and the restart then cuts the game off; the page must show neither that
    /// old reward nor a play button.
    /// </summary>
    [Fact]
    public void Quitting_in_the_middle_of_a_move_uses_up_the_day_and_shows_no_earlier_win()
    {
        using var game = GameDriver.Start(Player.Then(() =>
            User.Require<SaveManager>().SetValue(Event2048DailyLogic.LastSessionRewardTag, 35)));
        game.Open2048Page();
        game.Play2048();
        game.Flick(Vector2.UnitX);
        game.Flick(-Vector2.UnitX);
        game.Restart();

        var page = game.Open2048Page();
        Assert.Equal((Chance, false), (page.MaxRewardTitle.Text, page.PlayButton.Node.IsActive));
    }

    /// <summary>
    /// Starts one ruby short of the price of 50, so the first Continue leads to the bank and the
    /// second, with 120 rubies, goes through.
    /// </summary>
    [Fact]
    public void A_blocked_board_goes_on_for_rubies()
    {
        using var game = GameDriver.Start(Player.Holding(CurrencyType.Ruby, 49));
        game.Open2048Page();
        var window = game.Play2048();
        var panel = window.ConfirmExitView;
        game.SwipeUntil(() => panel.Root.IsActive);
        var blocked = game.Tiles2048();
        window.CloseButton.Click();
        Assert.Equal((false, "50"), (panel.StayButton.Node.IsActive, panel.CostText.Text));
        game.RunFor(0.4);
        game.Screenshot("daily2048/game-over");

        game.Click(panel.ContinueButton);
        game.Click(game.WaitForWindow<BankWindow>().CloseButton);
        game.WaitForWindow<Daily2048GameWindow>();
        // Nothing was paid and the full 4 by 4 board is still there after the detour.
        Assert.Equal((49, 16), (game.Balance(CurrencyType.Ruby), game.Tiles2048().Count));

        game.SetBalance(CurrencyType.Ruby, 120);
        game.DoubleClick(panel.ContinueButton);
        game.RunFor(0.3);
        // Continuing removes the four lowest tiles and leaves the other twelve as they were;
        // sorting ignores their cells.
        Assert.Equal(blocked.Values.Order().Skip(4), game.Tiles2048().Values.Order());
        // 120 - 50 = 70, so the double click paid once.
        Assert.Equal(70, game.Balance(CurrencyType.Ruby));
        Assert.Equal("unknown", $"{game.SentEvents().Last(sent => sent.Name == "resource_spent").Parameters["source"]}");

        // A merge keeps the sum (4 + 4 = 8) and only a new tile raises it, so a larger sum proves
        // that a move was played.
        var sum = game.Tiles2048().Values.Sum();
        game.SwipeUntil(() => game.Tiles2048().Values.Sum() > sum, moves: 4);
    }

    [Fact]
    public void The_last_tile_wins()
    {
        // Five states are 2, 4, 8, 16 and 32, which makes 32 the last tile and the win quick to
        // reach.
        var upTo32 = ContentFiles.Shipped.Patch(ConfigFile, root => root["TileStates"] = new JArray(root["TileStates"]!.Take(5)));
        using var game = GameDriver.Start(Player with { Content = upTo32 });
        game.Open2048Page();
        var window = game.Play2048();
        var winner = window.ConfirmExitView.WinnerView;
        game.SwipeUntil(() => winner.Node.IsActive);
        Assert.Contains(32, game.Tiles2048().Values);
        Assert.False(winner.CollectButton.Node.IsActive);

        // The collect button is not there yet; after this click the test waits until it can be
        // reached.
        window.CloseButton.Click();
        game.Reach(winner.CollectButton);
        Assert.Equal("5", Assert.Single(winner.Node.GetAllInChildren<Daily2048WinRewardView>()).Count.Text.Text);
        var energy = game.Balance(CurrencyType.Energy);
        game.Click(winner.CollectButton);
        Assert.Equal(energy + 5, game.Balance(CurrencyType.Energy));
    }

    [Fact]
    public void Only_the_last_swipe_made_during_a_move_is_played()
    {
        // Slow moves leave time to swipe during one, and spawning only twos makes the tile sum
        // tell how many moves were played.
        var slowTwos = ContentFiles.Shipped
            .Patch(ConfigFile, root => (root["TileMoveDuration"], root["TileSpawnProbabilityFor2"]) = (1, 1));
        using var game = GameDriver.Start(Player with { Content = slowTwos });
        game.Open2048Page();
        game.Play2048();
        foreach (var direction in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX })
            game.Flick(direction);
        game.RunFor(6);

        // Two moves have each brought a tile, and only the newest can be away from the left edge.
        var tiles = game.Tiles2048();
        // Two twos at the start and one for each of two moves give 8; playing the two middle
        // flicks as well could bring it to 12.
        Assert.Equal(8, tiles.Values.Sum());
        Assert.InRange(tiles.Keys.Count(cell => cell.X > 0 && !tiles.ContainsKey(cell with { X = cell.X - 1 })), 0, 1);
    }

    /// <summary>
    /// The event is set back to Inactive with its page in use, so nothing restarts the countdown
    /// when it runs out; it must hold at zero, and play stays closed.
    /// </summary>
    [Fact]
    public void A_countdown_that_ends_before_the_event_starts_waits_at_zero()
    {
        var announced = ContentFiles.Shipped
            .Patch("data/Events/Daily2048.json", root => root["WindowIntro"] = "EventCenterEvent");
        using var game = GameDriver.Start(Player with { Content = announced });
        game.EventCenter.SetStatus(Daily2048Driving.EventName, EventStatus.Inactive);
        var page = game.Open2048Page();
        game.ShiftClock(TimeSpan.FromHours(14));
        game.Step(5);
        Assert.Equal(("00:00:00", false), (page.Timer.Text, page.PlayButton.Node.IsActive));
    }

    /// <summary>
    /// Covers two languages at 16:9 and 4:3, taking a picture at each stage of one game.
    /// </summary>
    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void Every_screen_fits(string language, int width, int height)
    {
        using var game = GameDriver.Start(Player.InLanguage(language) with { ScreenSize = new(width, height) });
        game.Open2048Page();
        Shoot("page");
        var window = game.Play2048();
        game.SwipeUntil(() => game.Tiles2048().ContainsValue(64));
        Shoot("board");
        game.Click(window.CloseButton);
        Shoot("exit");
        game.Click(window.ConfirmExitView.ExitButton);
        game.Reach(window.ConfirmExitView.CollectButton);
        Shoot("winner");
        game.Click(window.ConfirmExitView.CollectButton);
        Shoot("played");

        void Shoot(string name)
        {
            // Gives running animations time to settle before the picture.
            game.RunFor(0.5);
            game.Screenshot($"daily2048/{name}-{language}");
        }
    }

    /// <summary>
    /// Yields the ticks in the order of the bar's child nodes, lowest reward first, which the
    /// expected arrays rely on.
    /// </summary>
    private static IEnumerable<bool> Ticks(Daily2048ProgressBarView bar) =>
        bar.Node.GetAllInChildren<Daily2048RewardItemViewBase>().Select(reward => reward.CheckMark.Active);
}

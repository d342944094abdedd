/*
 * Drives the cheat panel as a tester would: open it, press entries by their label, close it, and
 * check what changed in the game. The tests cover its sections one after another, from privacy and
 * the room to save slots and spawning the items of an order. The panel lies over the game and
 * takes its input, so a test closes it before touching anything beneath. Resetting the save or
 * loading a slot stops the game, and the test must boot it again before going on.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Cheats;
using Korvastil.Game.Cheats.Overlay;
using Korvastil.Game.Core.States;
using Korvastil.Game.Orders;
using Korvastil.Game.Privacy;
using Korvastil.Game.Progression.StarterBonus;
using Korvastil.Game.Rooms;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Tests.Journeys;

public sealed class CheatJourneys
{
    [Fact]
    public void Five_quick_clicks_in_the_corner_open_the_panel_over_the_game_and_X_closes_it()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        // Lies under the spot where the panel opens, to show that the panel blocks input while
        // open and gives it back when closed.
        var beneath = Kit.Button("Beneath").At(900, 0);
        Scene.Active.Add(Kit.Screen("Beneath", SortingOrders.Flights).Holding(beneath));

        game.OpenCheats();

        Assert.True(game.Shows("CHEATS"));
        string[] sections = ["Privacy", "Starter Bonus", "Room", "Economy", "Progress", "Profile", "General", "Save Slots", "Order Items"];
        // Rows that are not section headings become null and are dropped by OfType, so this
        // compares the headings alone, in their order on screen.
        Assert.Equal(sections.Select(section => section.ToUpperInvariant()), game.Find<CheatPanelScreen>().Content.Children
            .Select(row => row.Name == "Section" ? row.GetAllInChildren<Label>()[0].Text : null).OfType<string>());
        Assert.False(game.IsReachable(beneath));
        Assert.Equal("cheat_panel_open", (string?)game.SentEvents().Single(sent => sent.Name == "admin").Parameters["reason"]);
        game.Screenshot("cheats/panel");

        game.Click("X");
        Assert.False(game.Shows("CHEATS"));
        Assert.True(game.IsReachable(beneath));
    }

    [Fact]
    public void The_privacy_cheats_do_what_they_say()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.OpenCheats();
        // The stored consent is cleared first, so that the next start has to decide again with the
        // override in force.
        game.UseCheat("Скинути згоду");
        game.UseCheat("GDPR: ніколи не діє");
        game.Restart();
        Assert.Equal(ConsentSource.NotRequired, User.Require<ConsentService>().Data.Source);

        game.OpenCheats();
        game.UseCheat("GDPR: за гео");
        // The override is 0 when location decides and 1 when the rules always apply.
        Assert.Equal(0, GdprService.Override);
        game.UseCheat("GDPR: завжди діє");
        Assert.Equal(1, GdprService.Override);
        game.UseCheat("Відкрити CMP (налаштування)");
        game.Click("X");
        // Opened from the cheat, the window starts on its options page; opened by itself after the
        // restart, it starts on the main page.
        Assert.True(game.WaitForWindow<CmpWindow>().OptionsPage.Active);

        game.Restart();
        Assert.True(game.WaitForWindow<CmpWindow>().MainPage.Active);
    }

    [Fact]
    public void The_room_cheats_fill_empty_and_reset_the_attic_and_go_round_its_window_views()
    {
        // Starting from zero coins makes 5000 the exact number to look for once the money cheat
        // has been used.
        using var game = GameDriver.Start(Saves.FreePlay.Holding(CurrencyType.Coin, 0));
        game.EnterRoom();
        // The starter set is recorded before any cheat runs, as the reset is compared with it
        // below.
        var (catalog, starter) = (game.Room.Catalog!, Furnishings());
        game.OpenCheats();

        game.UseCheat("Прибрати все з кімнати");
        Assert.Empty(Furnishings());
        game.UseCheat("Видати всі предмети");
        // Every item must reach its own limit of copies, not just be owned once.
        Assert.All(catalog.Items, item => Assert.Equal(item.MaxCopies, game.Room.GetOwnedCopies(item)));
        game.UseCheat("Скинути кімнату (стартовий набір)");
        Assert.Equal(starter, Furnishings());
        // The reset must also take back the granted copies; comparing only what stands in the room
        // would not show that.
        Assert.Contains(catalog.Items, item => game.Room.GetOwnedCopies(item) < item.MaxCopies);

        var (first, views) = (game.Room.WindowView?.Id, new List<string?>());
        // One press per view goes round the whole circle. Sorting both lists allows the round to
        // begin anywhere, and the last press must return to the view shown at the start.
        foreach (var _ in catalog.WindowViews)
        {
            game.UseCheat("Наступний вид за вікном");
            views.Add(game.Room.WindowView?.Id);
        }
        Assert.Equal(catalog.WindowViews.Select(view => view.Id).Order(), views.Order());
        Assert.Equal(first, views[^1]);

        game.UseCheat("+5000 монет");
        game.UseCheat("Забрати всі предмети");
        game.Click("X");
        Assert.Empty(Furnishings());
        // The counter needs time to reach the new number, so the test waits for it.
        game.WaitUntil(() => game.Shows("5000"));

        // Names are sorted because the order in which the scene returns its views does not matter
        // here.
        static string[] Furnishings() => [.. Scene.FindAll<RoomItemView>().Select(view => view.Name).Order(StringComparer.Ordinal)];
    }

    [Fact]
    public void Each_feature_adds_its_cheats_once_however_often_it_starts()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var room = User.Require<RoomPlacementService>();

        // Both features registered at startup, so these calls are a second time; the counts of 5
        // and 6 must not double.
        RoomCheats.Register(room, room.Inventory);
        PrivacyCheats.Register(User.Require<ConsentService>());

        Assert.Equal(
            [("Privacy", 5), ("Starter Bonus", 3), ("Room", 6)],
            CheatPanel.Entries.CountBy(entry => entry.Category ?? "").Take(3).Select(pair => (pair.Key, pair.Value)));
    }

    [Fact]
    public void The_starter_bonus_cheats_unlock_a_gift_show_the_teaser_and_start_over()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        Use("Відкрити наступний бонус");
        game.OpenStarterGift();
        game.CollectRewards();
        Assert.Equal("5", game.CloseTeaser());

        Use("Скинути прогрес бонусів");
        Assert.False(User.Require<StarterBonusService>().IsIconVisible);
        Use("Показати тизер");
        Assert.Equal("2", game.CloseTeaser());

        // Opens and closes the panel around each cheat, since the gift and the teaser have to be
        // handled without the panel on top.
        void Use(string cheat)
        {
            game.OpenCheats();
            game.UseCheat(cheat);
            game.Click("X");
        }
    }

    [Fact]
    public void The_currency_cheats_raise_the_counters()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var (coins, rubies) = (Balance(CurrencyType.Coin), Balance(CurrencyType.Ruby));
        game.OpenCheats();

        game.UseCheat("Give 1000 Gold");
        game.UseCheat("Give 100 Gems");
        game.Click("X");

        // Looks for the new numbers on screen, so the counters must follow the cheat and not only
        // the balance.
        game.WaitUntil(() => game.Shows($"{coins + 1000}") && game.Shows($"{rubies + 100}"));
    }

    [Fact]
    public void A_named_slot_brings_back_the_old_balance_and_deleting_it_asks_first()
    {
        using var game = GameDriver.Start(Saves.FreePlay.Holding(CurrencyType.Coin, 300));
        game.OpenCheats();
        game.UseCheat("Save State");
        game.UseCheat("Rename");
        // The spaces at the ends are trimmed and the slash becomes an underscore, which gives the
        // label rich_poor and a name usable in a file.
        game.Type(" rich/poor ");
        game.Tap(Key.Enter);
        game.Screenshot("cheats/slots");
        game.Click("X");

        game.EnterRoom();
        game.ToggleDecorating();
        var dresser = game.CarouselCell("dresser");
        game.Click(dresser);
        game.Click(dresser);
        // The clicks on the dresser leave one copy owned and 40 of the 300 coins, a price of 260.
        // Loading the slot has to undo both.
        Assert.Equal((1, 40), (game.Room.GetOwnedCopies(dresser.Config), Balance(CurrencyType.Coin)));

        game.OpenCheats();
        game.UseCheat("rich_poor");
        // Loading a slot shuts the running game down; the saved state is only visible after the
        // boot.
        Assert.False(game.IsRunning);
        game.Boot();
        Assert.Equal((0, 300), (game.Room.GetOwnedCopies(dresser.Config), Balance(CurrencyType.Coin)));

        game.OpenCheats();
        game.UseCheat("Delete");
        // The first press only asks, so the file is still there; the second press deletes it.
        Assert.EndsWith("__rich_poor.json", Assert.Single(game.Files.List("SaveSlots")));
        game.UseCheat("Sure?");
        Assert.Empty(game.Files.List("SaveSlots"));
    }

    [Fact]
    public void Stray_files_are_neither_listed_nor_pruned_and_a_broken_slot_leaves_the_save()
    {
        // Built without Start, so that the files are in place before the game boots.
        using var game = new GameDriver(Saves.FreePlay);
        game.Files.Write("SaveSlots/0 notes.json", []);
        // Ten empty slots, dated January 10 to 19, beside one file whose name does not fit the
        // pattern.
        for (var day = 10; day < 20; day++)
            game.Files.Write($"SaveSlots/202601{day}_120000_000.json", []);
        game.Boot();
        game.OpenCheats();

        game.UseCheat("Save State");
        // The new save makes eleven slots, and the oldest, January 10, is removed to return to
        // ten. The stray file is not counted and stays.
        Assert.Equal(["0 notes.json", "20260111_120000_000.json"], game.Files.List("SaveSlots").Order(StringComparer.Ordinal).Take(2));
        Assert.False(game.Shows("notes"));
        var newest = SlotLabels()[0];
        // Slots are listed newest first, so the nine that remain follow the new one from January
        // 19 down to 11.
        Assert.Equal(Enumerable.Range(11, 9).Reverse().Select(day => $"{day}.01 12:00:00"), SlotLabels().Skip(1));

        game.UseCheat("Rename");
        game.Type("keep");
        game.Tap(Key.Enter);
        Assert.Equal("keep", SlotLabels()[0]);
        game.UseCheat("Rename");
        // A blank name removes the custom one, and the label goes back to the time of saving.
        game.Type("  ");
        game.Tap(Key.Enter);
        Assert.Equal(newest, SlotLabels()[0]);

        game.Log.Expect("JsonReaderException");
        // This slot is an empty file, which is not valid JSON. Loading must fail before the
        // current game is stopped or its save overwritten.
        game.UseCheat("19.01 12:00:00");
        Assert.True(game.IsRunning);
        Assert.NotNull(game.StoredSave()["user"]);

        // Takes the editable entries, the kind used for slots, in the order the panel holds them.
        static string[] SlotLabels() =>
            [.. CheatPanel.Entries.Where(entry => entry.Kind == EntryKind.EditableButton).Select(entry => entry.Label)];
    }

    [Fact]
    public void Off_the_board_the_spawner_only_warns_and_spends_nothing()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard());
        var energy = Balance(CurrencyType.Energy);
        game.EnterRoom();
        game.OpenCheats();

        game.UseCheat("Spawn");

        Assert.Contains("[Cheat] Order items spawn only on the merge board.", game.Log.Warnings);
        // Energy, board and pool are all checked, so the refused spawn neither charges nor leaves
        // items waiting in the pool.
        Assert.Equal((energy, 0, 0), (Balance(CurrencyType.Energy), game.Board.BoardElements.Count, game.Board.PoolItems.Count));
    }

    [Fact]
    public void An_orders_items_are_spawned_for_their_energy_and_served()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard());
        var (orders, level) = (User.Require<OrdersService>(), User.Require<ConfigsService>().MainBoardLevelConfig);
        var (order, energy) = (orders.GetActiveOrders()[0], Balance(CurrencyType.Energy));
        // Rebuilds the exact text of each option, including the two spaces before the energy,
        // because UseCheat finds entries by label.
        var options = order.Items.Select(item => $"{Texts.Of("Core/" + item.ElementId)}  ({WorthOf(item)} energy)").ToArray();
        game.OpenCheats();

        for (var i = 0; i < options.Length; i++)
        {
            // The first item is already selected. For a later one, pressing the current option
            // opens the choice and the next press picks from it.
            if (i > 0)
            {
                game.UseCheat(options[i - 1]);
                game.UseCheat(options[i]);
            }
            EnterCount(game, $"{order.Items[i].Amount}");
            game.UseCheat("Spawn");
        }
        game.Screenshot("cheats/order-items");
        game.Click("X");

        // Each item costs its energy times its amount, so two items worth 3 energy would take 6.
        Assert.Equal(energy - order.Items.Sum(item => WorthOf(item) * item.Amount), Balance(CurrencyType.Energy));
        game.Click("Serve");
        game.WaitUntil(() => !orders.GetActiveOrders().Contains(order));

        // The energy comes from the main board's level config, not from a number in the test, so
        // balance changes do not break it.
        int WorthOf(OrderItemData item) => level.GetItemEnergy(level.GetMergeElementConfig(item.ElementId)!);
    }

    [Fact]
    public void A_huge_count_is_capped_and_cannot_overflow_into_free_energy()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard());
        var energy = Balance(CurrencyType.Energy);
        game.OpenCheats();

        // The count fits an int, but its product with an item's energy may not: at 2 energy the
        // total is 4,000,000,000, which wraps to -294,967,296 and would look affordable.
        EnterCount(game, "2000000000");
        game.UseCheat("Spawn");
        Assert.True(game.Shows("Not enough energy: "));
        Assert.Equal((energy, 0), (Balance(CurrencyType.Energy), game.Board.BoardElements.Count));

        // Switches paying off, so that the cap on the count is the only limit left.
        game.Click(game.Find<Label>(label => label.Text.Contains("Spend Energy")));
        game.UseCheat("Spawn");
        // The count is capped at 999: 63 items fill the board and the other 936 go to the pool.
        Assert.Equal((63, 999 - 63), (game.Board.BoardElements.Count, game.Board.PoolItems.Count));
    }

    [Fact]
    public void Reset_Save_leads_to_a_new_game_that_keeps_consent_and_the_id()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var id = User.Instance?.UserId;
        game.OpenCheats();

        game.UseCheat("Reset Save");
        // The reset stops the game and removes the stored data; the new game begins only with the
        // next boot.
        Assert.False(game.IsRunning || game.Files.Exists("data"));
        game.Boot();

        game.WaitForState<VideoState>();
        // The player's id and the consent decision outlive the reset, while progress starts over
        // at the opening video.
        Assert.Equal(id, User.Instance?.UserId);
        Assert.True(User.Require<ConsentService>().HasExplicitDecision);
    }

    private static int Balance(CurrencyType currency) => User.Resources.Get(currency);

    /// <summary>
    /// A single Backspace removes one character, so the field must hold at most one digit
    /// beforehand. It may lie outside the visible part of the panel, hence the scroll before the
    /// click, and Enter confirms the count.
    /// </summary>
    private static void EnterCount(GameDriver game, string count)
    {
        var field = game.Find<TextField>();
        game.ScrollTo(field);
        game.Click(field);
        game.Tap(Key.End);
        game.Tap(Key.Backspace);
        game.Type(count);
        game.Tap(Key.Enter);
    }
}

/*
 * Checks what MergeService keeps, repairs or drops when it loads saved boards, stashes, pool items
 * and chain levels, along with its rule for giving up generators and the layout of cells. Most
 * tests start a game, quit so that the save is written, edit its JSON and restart. They then look
 * at the loaded models or quit again to read what was written back.
 */
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Elements;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Merge;

public sealed class MergeServiceTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart the tests read the service of the new run.
    /// </summary>
    private static MergeService Merge => User.Require<MergeService>();

    private static IEnumerable<string> Pool => Merge.RequireModel().PoolItems.Select(item => item.ID);

    [Fact]
    public void Pool_items_keep_their_order_whenever_they_are_granted()
    {
        using var game = GameDriver.Start(Saves.FreePlay.Then(() => Grant("bun")));
        // The newest item goes to the front, and the restart must not turn the order round.
        Grant("perch");
        game.Restart();
        Assert.Equal(["perch", "bun"], Pool);

        // As when a reward arrives between the last save and the next start of the scene.
        Grant("anvil");
        // The anvil is in no save yet. Loading again must keep it, in front of the two saved items
        // and without doubling them.
        Merge.InitializeFromSaveOrDefaults();
        Assert.Equal(["anvil", "perch", "bun"], Pool);
    }

    [Fact]
    public void A_run_that_never_shows_the_board_leaves_its_records_as_they_were()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "pike")));
        // Puts something in the stash too, so that its record is not empty when the two saves are
        // compared.
        Merge.InventoryModel.AddToInventory(game.ElementAt(0, 0)!);
        game.Quit();
        var before = game.StoredSave();

        game.Launch();
        // Stops as soon as the save is loaded, before the board's model exists. Quitting now must
        // write back the stored records and not empty ones.
        game.WaitUntil(() => SaveManager.IsLoaded);
        Assert.Null(Merge.Model);
        game.Quit();

        // Shows that the first save held real progress, without which equal records would prove
        // little.
        Assert.Contains(before["evolutions_Main_main"]!["ElementsProgress"]!, chain => (int)chain["Progress"]! == 5);
        foreach (var key in (string[])["board_Main_main", "evolutions_Main_main", "discovered_Main_main", "inventory"])
            Assert.Equal(before[key]!.ToString(), game.StoredSave()[key]!.ToString());
    }

    [Fact]
    public void Saved_items_that_cannot_be_placed_are_logged_and_the_rest_is_kept()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "bun"), (0, 1, "bun"), (0, 2, "bun"), (0, 3, "bun")));
        game.Quit();
        // Of four buns the second gets an unknown id, the third the cell of the first and the
        // fourth a place outside the board. The stash gets the unknown item and a good one, and a
        // size below the smallest allowed.
        game.EditSave(save =>
        {
            var items = save["board_Main_main"]!["SavedElements"]!;
            items[1]!["ElementID"] = "retired";
            items[2]!["LogicPosition"] = JToken.Parse("{ 'X': 0, 'Y': 0 }");
            items[3]!["LogicPosition"] = JToken.Parse("{ 'X': 70, 'Y': 0 }");
            save["inventory"] = new JObject { ["InventorySize"] = 5, ["InventoryElements"] = new JArray(items[1]!, items[0]!) };
        });
        game.Restart();

        Assert.Equal(new GridPoint(0, 0), Assert.Single(game.Board.BoardElements).Key);
        // The saved size of 5 is raised to 8.
        Assert.Equal((8, "bun"), (Merge.InventoryModel.InventorySize, Assert.Single(Merge.InventoryModel.InventoryElements).ID));
        // Three items left out of the board and one out of the stash.
        Assert.Equal(4, game.Log.Warnings.Count(warning => warning.Contains("left out")));
    }

    [Fact]
    public void A_damaged_item_record_costs_only_its_own_item()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "bun"), (0, 1, "perch")));
        game.Quit();
        game.EditSave(save =>
        {
            var items = (JArray)save["board_Main_main"]!["SavedElements"]!;
            // The copy is taken before the damage, so the board loses its bun and the stash its
            // perch, each without harm to the other.
            save["inventory"] = new JObject { ["InventorySize"] = 8, ["InventoryElements"] = items.DeepClone() };
            items[0]!["LogicPosition"] = "here";
            save["inventory"]!["InventoryElements"]![1]!["UsagesRemaining"] = "many";
        });
        game.Restart();

        Assert.Equal((null, "perch"), (game.ItemAt(0, 0), game.ItemAt(0, 1)));
        Assert.Equal("bun", Assert.Single(Merge.InventoryModel.InventoryElements).ID);
        // Quitting writes the board again, now without the damaged record. The one kept is the
        // perch, known by its column 1.
        game.Quit();
        var kept = Assert.Single(game.StoredSave()["board_Main_main"]!["SavedElements"]!);
        Assert.Equal(1, (int)kept["LogicPosition"]!["Y"]!);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{ 'ProgressID': null, 'Progress': 2 }")]
    public void A_damaged_chain_level_is_dropped_and_the_others_are_kept(string damaged)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "pike")));
        game.Quit();
        // The damage goes in front of the good chains, so a reader that gave up at the first bad
        // entry would lose the pike's progress of 5.
        game.EditSave(save => ((JArray)save["evolutions_Main_main"]!["ElementsProgress"]!).Insert(0, JToken.Parse(damaged)));
        game.Restart();
        game.Quit();

        var chains = game.StoredSave()["evolutions_Main_main"]!["ElementsProgress"]!;
        Assert.All(chains, chain => Assert.NotNull((string?)chain["ProgressID"]));
        Assert.Contains(chains, chain => (int)chain["Progress"]! == 5);
    }

    /// <summary>
    /// In the null row both sizes stay missing. A width of 0 or -3 spoils the height of 7 too, and
    /// both then come from the level config.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(0, 7)]
    [InlineData(-3, 7)]
    public void A_saved_board_without_a_size_gets_the_new_boards_and_keeps_its_items(int? width, int? height)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((1, 2, "bun")));
        game.Quit();
        game.EditSave(save =>
        {
            var board = (JObject)save["board_Main_main"]!;
            board.Remove("BoardWidth");
            board.Remove("BoardHeight");
            if (width is not null)
                (board["BoardWidth"], board["BoardHeight"]) = (width, height);
        });
        game.Restart();

        var level = User.Require<ConfigsService>().MainBoardLevelConfig;
        Assert.Equal((level.FieldWidth, level.FieldHeight), (game.Board.BoardWidth, game.Board.BoardHeight));
        Assert.Equal("bun", game.ItemAt(1, 2));
        // The cells must be built from the repaired size, not only the two numbers corrected.
        Assert.Equal(level.FieldWidth * level.FieldHeight, game.Board.Cells.Count);
    }

    [Fact]
    public void Only_a_generator_with_a_usable_better_one_may_be_given_up()
    {
        using var game = GameDriver.Start(
            Saves.FreePlay.WithBoard((0, 0, "anvil"), (0, 1, "~stone_forge"), (0, 2, "greenhouse")));
        var anvil = (GeneratorBoardElement)game.ElementAt(0, 0)!;
        // The stone_forge is on the board but still marked ~, so it does not count as usable, and
        // the greenhouse is no replacement for an anvil. Once a free stone_forge takes that cell,
        // the anvil may go.
        Assert.False(Merge.CanSellOrRemoveGenerator(anvil));

        game.Place("stone_forge", 0, 1);
        Assert.True(Merge.CanSellOrRemoveGenerator(anvil));
    }

    [Fact]
    public void Cells_are_the_largest_squares_that_fit_and_row_0_is_on_top()
    {
        // The width allows 700 / 7 = 100 and the height about 111, so cells are 100. Nine rows
        // fill 900 of 1000, with 50 left above and below. Row 0 therefore has its lower edge at
        // 950 - 100 = 850, and column 2 starts at 200.
        var grid = new BoardGrid(new Vector2(700, 1000), rows: 9, columns: 7, spacing: 0);

        Assert.Equal((100, new Vector2(200, 850)), (grid.CellSize, grid.CornerOf(new GridPoint(0, 2))));
    }

    private static void Grant(string id) => Bus.Send(
        CustomEventType.AddPoolItem,
        new AddItemToPoolMessage { Item = User.Require<ConfigsService>().GetMergeElementConfig(id) });
}

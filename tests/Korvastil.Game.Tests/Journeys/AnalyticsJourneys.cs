/*
 * Plays short sessions on the merge board and checks the analytics events they produce. Each test
 * sets up a board, acts through the driver as a player would, and then compares the sent events.
 * Sent turns every event of one name into a line of chosen parameter values, so an assertion
 * covers both the number of events and their order.
 */
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.InfoPanel;
using Korvastil.Game.Merge.Selector;

namespace Korvastil.Game.Tests.Journeys;

/// <summary>What playing on the board reports.</summary>
public sealed class AnalyticsJourneys
{
    [Fact]
    public void A_generator_reports_its_drops_its_skipped_waits_and_a_full_board()
    {
        using var game = GameDriver.Start(
            Saves.FreePlay.Holding(CurrencyType.Ruby, 100).WithBoard((0, 0, "anvil"), (0, 8, "sundial")));
        var anvil = Assert.IsType<GeneratorBoardElement>(game.ElementAt(0, 0));

        // With one drop left, a single use empties the anvil and starts its wait. The first wait
        // is skipped with rubies and the second with the sundial, hence one emerald and one
        // sundial entry under skip_timer.
        anvil.AvailableToDrop = 1;
        game.UseCell(0, 0);
        game.PressAction<ElementSkipChargeController>();
        anvil.AvailableToDrop = 1;
        game.UseCell(0, 0);
        game.UseCell(0, 8);
        game.FillBoard("moonflower");
        // No cell is free now, so this use reports a full board and adds no third generation
        // event.
        game.UseCell(0, 0);

        Assert.Equal(["anvil main 1", "anvil main 1"], Sent(game, "generation", "source", "boardType", "energy_boost"));
        Assert.Equal(["anvil emerald 0", "anvil sundial 0"], Sent(game, "skip_timer", "object", "type", "time_left"));
        Assert.Equal(["1 1 0"], Sent(game, "use_sundial", "sundial_lvl", "generators_on_timeout", "chests_on_timeout"));
        Assert.Equal(["auto"], Sent(game, "board_full", "type"));
    }

    [Fact]
    public void Merges_report_their_result_and_the_progress_of_its_chain()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((3, 3, "golden_carp"), (3, 4, "golden_carp")));

        game.DragCell(3, 3, 3, 4);

        // The two spaces in a row come from spec_item, which is empty in an ordinary merge.
        Assert.Equal(["sturgeon_king main  none"], Sent(game, "merge", "fin_item", "board_type", "spec_item", "has_order"));
        Assert.Single(Sent(game, "generator_unlock", "id"), "fish");
        // Other level-ups may be reported before it; only the last one is compared.
        Assert.Equal("fish 8", Sent(game, "generator_levelup", "id", "lvl").Last());
    }

    [Fact]
    public void Bubbles_chests_and_special_items_report_their_use()
    {
        // The asterisk puts the item in a bubble. The bun's bubble is bought for 3 of the 10
        // rubies; the pike's is popped for nothing, so both events report 7 left.
        using var game = GameDriver.Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 10).WithBoard(
            (1, 1, "*bun"), (1, 2, "*pike"), (3, 1, "variant_chest"),
            (5, 1, "rainbow_gem"), (5, 2, "splitter"), (5, 3, "perch")));

        game.TapCell(1, 1);
        game.PressAction<ElementUnlockController>();
        game.Confirm();
        game.UseCell(1, 2);
        game.Confirm();
        game.UseCell(3, 1);
        var chest = game.WaitForWindow<GeneratedItemsSelectionWindow>();
        game.Click(chest.Selectors[0]);
        game.Click(chest.PickButton);
        game.WaitForNoWindow();
        // The order matters, as both items are used on the same cell: the gem turns the perch into
        // a crayfish, and the splitter turns that back into a perch.
        foreach (var column in new[] { 1, 2 })
        {
            game.DragCell(5, column, 5, 3);
            game.Confirm();
        }

        Assert.Equal(["bun 3 7"], Sent(game, "buy_bubble", "item", "price", "emeralds_left"));
        Assert.Equal(["pike 0 7"], Sent(game, "pop_bubble", "item", "price", "emeralds_left"));
        Assert.Equal(["variant_chest sundial"], Sent(game, "chest_unlock", "chest_id", "content"));
        Assert.Equal(["crayfish none 0"], Sent(game, "use_staff", "fin_item", "has_order", "staff_left"));
        Assert.Equal(["perch none 0"], Sent(game, "use_sickle", "fin_item", "has_order", "sickles_left"));
    }

    /// <summary>
    /// Values are joined by spaces in the order asked for, and a null value becomes empty text.
    /// </summary>
    private static IEnumerable<string> Sent(GameDriver game, string name, params string[] parameters) =>
        from sent in game.SentEvents()
        where sent.Name == name
        select string.Join(' ', parameters.Select(parameter => $"{sent.Parameters[parameter]}"));
}

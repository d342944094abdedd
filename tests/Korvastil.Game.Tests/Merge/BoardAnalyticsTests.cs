/*
 * Plays one run of bubbles, tools, a merge and timers, then checks the analytics events it sent.
 * Each action comes once, since Sent accepts only a single event of a name. Later moves build on
 * earlier ones, so their order matters.
 */
using Korvastil.Game.Merge.InfoPanel;

namespace Korvastil.Game.Tests.Merge;

public sealed class BoardAnalyticsTests
{
    [Fact]
    public void Bubbles_tools_and_timers_report_what_was_done()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard(
            (0, 0, "*pike"), (0, 1, "*perch"), (1, 0, "splitter"), (1, 1, "perch"), (2, 0, "rainbow_gem"), (2, 1, "minnow"),
            (3, 0, "timed_chest"), (3, 1, "sundial")));

        game.TapCell(0, 1);
        game.PressAction<ElementUnlockController>();
        game.Confirm();
        game.UseCell(0, 0);
        game.Confirm();
        game.DragCell(1, 0, 1, 1);
        game.Confirm();
        game.DragCell(2, 0, 2, 1);
        game.Confirm();
        // The rainbow_gem has just raised the minnow to a perch, which now merges with the perch
        // bought out of its bubble into a crayfish.
        game.DragCell(2, 1, 0, 1);
        // This starts the chest's timer, which the sundial then skips.
        game.UseCell(3, 0);
        game.UseCell(3, 1);

        Assert.Equal("perch 2 48", Sent(game, "buy_bubble", "item", "price", "emeralds_left"));
        Assert.Equal("pike 0 48", Sent(game, "pop_bubble", "item", "price", "emeralds_left"));
        Assert.Equal("minnow none 0", Sent(game, "use_sickle", "fin_item", "has_order", "sickles_left"));
        Assert.Equal("perch none 0", Sent(game, "use_staff", "fin_item", "has_order", "staff_left"));
        Assert.Equal("crayfish main none", Sent(game, "merge", "fin_item", "board_type", "has_order"));
        Assert.Equal("1 1 0", Sent(game, "use_sundial", "sundial_lvl", "generators_on_timeout", "chests_on_timeout"));
        Assert.Equal("timed_chest sundial 0", Sent(game, "skip_timer", "object", "type", "time_left"));
    }

    private static string Sent(GameDriver game, string name, params string[] keys)
    {
        // Fails on a repeated event as well as on a missing one.
        var parameters = Assert.Single(game.SentEvents(), sent => sent.Name == name).Parameters;
        return string.Join(' ', keys.Select(key => parameters[key]));
    }
}

/*
 * Renders a running game as text for whoever reads a failed run. Describe joins the lines that
 * Lines yields: the next quest and the purse, the top window and lesson step, then the orders and
 * board. Nothing here changes the game.
 */
using Korvastil.Game.Core;
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Windows;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

/// <summary>Puts the game's state into words, for whoever has to find out why a run went as it did.</summary>
internal static class Situation
{
    public static string Purse(GameDriver game) => $"{game.Balance(CurrencyType.Coin)} coins, "
        + $"{game.Balance(CurrencyType.Energy)} energy, {game.Balance(CurrencyType.Ruby)} rubies";

    public static string Describe(GameDriver game) => string.Join('\n', Lines(game));

    private static IEnumerable<string> Lines(GameDriver game)
    {
        yield return $"Quest {Story.NextQuest?.Name}, {Purse(game)}.";
        yield return $"Window: {User.Require<WindowManager>().Top?.GetType().Name}. Lesson step: {game.ShownStep}.";
        // Orders and cells are listed only in the merge state; in any other scene the text ends
        // after two lines.
        if (!User.Require<StateMachineScene>().IsInState<MergeState>())
            yield break;

        foreach (var order in game.Orders)
            yield return $"Order: {string.Join(", ", order.Items.Select(line => $"{line.Amount} {line.ElementId}"))}";
        // Sorting before grouping keeps the rows in order, one line for each X. Names are padded
        // to 19 characters, so a longer one shifts the rest of its row.
        foreach (var row in game.Board.Cells.Keys.Order().GroupBy(point => point.X))
            yield return string.Concat(row.Select(point => $"{Name(game.Board.ElementAt(point)),-19}"));
    }

    // The marks are those of BoardDriving.WithBoard.
    private static string Name(BoardElement? item) => item switch
    {
        null => ".",
        { IsBlocked: true } => $"#{item.ID}",
        { IsLocked: true } => $"~{item.ID}",
        { IsBubble: true } => $"*{item.ID}",
        _ => item.ID,
    };
}

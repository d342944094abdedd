/*
 * Tests an order against a list of items by breaking each wanted item down into pairs of its
 * previous level until the stock covers it or runs out.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Tutorials.Board.QuestMerge;

public static class OrderMakings
{
    /// <summary>Whether merges among these items can yield everything that the order wants.</summary>
    public static bool CanBeMadeFrom(this OrderData order, IEnumerable<MergeElementConfig> items, MergeLevelConfig level)
    {
        var stock = items.ToList();
        return order.Items.SelectMany(line => Enumerable.Repeat(line.ElementId, line.Amount))
            .All(id => level.GetMergeElementConfig(id) is { } wanted && Take(wanted));

        // Uses up the stock as it goes, so no item counts twice. For a level 3 item and a stock of
        // levels 2, 1 and 1, the first half is the 2 and the second is made of the two 1s.
        bool Take(MergeElementConfig item) =>
            stock.Remove(item) || level.GetMergeProgressByElement(item)?.Previous(item) is { } half && Take(half) && Take(half);
    }
}

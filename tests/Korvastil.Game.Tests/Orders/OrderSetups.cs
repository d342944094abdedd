/*
 * Builds the starting states shared by the order tests and reads cards back in a form that is easy
 * to compare. Setup methods return a changed GameSetup and can be chained, while work that needs
 * live services is queued with Then. The GameDriver and card helpers act on a game that is already
 * running.
 */
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Orders.RaveReview;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Orders;

internal static class OrderSetups
{
    /// <summary>A player past the script, who has made bread and tea up to the fifth level and has room on the board.</summary>
    public static GameSetup Seasoned => Saves.FreePlay
        .WithBoard((0, 0, "grand_larder"))
        .Then(() => Discover(5, "bakery", "tea"))
        .WithGeneratedOrders();

    /// <summary>An empty board, and a script whose orders are named "a", "b" and so on. One reads "bun bun tea_cup".</summary>
    public static GameSetup Scripted(params string[] orders)
    {
        // CountBy folds repeats into one line with an amount: "bun bun tea_cup" gives bun 2 and
        // tea_cup 1. Without arguments the script has no orders.
        var script = orders.Select((items, index) => new
        {
            Id = $"{(char)('a' + index)}",
            CustomerId = "odo",
            Items = items.Split(' ').CountBy(id => id).Select(line => new object[] { line.Key, line.Value }),
        });
        var content = ContentFiles.Shipped.With(
            "data/Orders/PredefinedOrders.json", JObject.FromObject(new { Orders = script }).ToString());
        return (Saves.FreePlay with { Content = content }).WithBoard();
    }

    /// <summary>
    /// Replaces whole top-level members and leaves the rest alone. Nothing is merged, so a list
    /// given here takes the place of the full list in the asset.
    /// </summary>
    public static GameSetup Tuned(this GameSetup setup, string asset, string members) => setup with
    {
        Content = setup.Content.Patch($"data/Orders/{asset}.json", json =>
        {
            foreach (var (name, value) in JObject.Parse(members))
                json[name] = value;
        }),
    };

    /// <summary>
    /// Puts the feature behind level 99, out of reach for the players in these tests, so its
    /// rewards don't mix with the ones being counted.
    /// </summary>
    public static GameSetup WithoutRaveReview(this GameSetup setup) =>
        setup.Tuned("RaveReview", "{ ActivationCondition: { type: 'playerLevel', RequiredLevel: 99 } }");

    /// <summary>
    /// The lookup sits inside the Then step because the services don't exist while the setup is
    /// being built. Stashed items have no cell, hence the default position.
    /// </summary>
    public static GameSetup WithStash(this GameSetup setup, params string[] ids) => setup.Then(() =>
    {
        foreach (var item in ids.Select(User.Require<ConfigsService>().GetMergeElementConfig))
            User.Require<MergeService>().InventoryModel.AddToInventory(BoardElementsFactory.CreateBoardElement(item!, default));
    });

    /// <summary>
    /// Marks the first levels of each chain as discovered, so 5 with two chains covers at most ten
    /// items. It needs a running game and chain names that the main board knows.
    /// </summary>
    public static void Discover(int levels, params string[] chains)
    {
        var level = User.Require<ConfigsService>().MainBoardLevelConfig;
        foreach (var item in chains.SelectMany(chain => level.GetMergeProgressData(chain)!.ProgressChain.Take(levels)))
            User.Require<MergeService>().DiscoverElement(item);
    }

    public static void PassRaveIntro(this GameDriver game)
    {
        game.Click(game.WaitForWindow<RaveReviewIntroWindow>().ContinueButton);
        game.WaitForNoWindow();
    }

    /// <summary>
    /// One entry per item slot, not per order line: three buns with two on the board read true,
    /// true, false.
    /// </summary>
    public static bool[] Ticks(this OrderCardView card) =>
        [.. card.Node.GetAllInChildren<OrderItemSlotView>().Select(slot => slot.Checkmark.Active)];

    /// <summary>Each as "sprite amount".</summary>
    public static string[] Rewards(this OrderCardView card) =>
    [
        .. from slot in card.Node.GetAllInChildren<OrderRewardSlotView>()
           select $"{slot.RewardIcon.Sprite?.Name} {slot.AmountText.Text}",
    ];

    /// <summary>
    /// Not a pure read: it advances the game two steps so the cards can settle, then joins their
    /// names, which are the order ids.
    /// </summary>
    public static string StripOrder(this GameDriver game)
    {
        game.Step(2);
        return string.Concat(game.Cards.Select(card => card.Name));
    }
}

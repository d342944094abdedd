/*
 * Plays the bell rounds of RaveReviewService in a started game: bells are added, the round is
 * claimed, and the target, the super flag and the delivered packs are checked. The service is
 * looked up through User on each use, so the same property still works after a test quits and
 * boots the game again. Save edits go between Quit and Boot, because the boot is what reads them.
 * The last test calls the pack generator directly, with hand-made orders.
 */
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.RaveReview;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Orders;

public sealed class RaveReviewTests
{
    private static RaveReviewService Rave => User.Require<RaveReviewService>();

    private static OrdersService Service => User.Require<OrdersService>();

    /// <summary>
    /// Bells are paid into the player's resources, not into the service, so these tests also rely
    /// on the service taking its progress from there.
    /// </summary>
    private static void AddBells(int count) => User.Resources.Add(CurrencyType.Bell, count, "test");

    [Fact]
    public void Every_third_round_is_super_and_surplus_bells_are_lost()
    {
        using var game = GameDriver.Start(OrderSetups.Seasoned);
        // A claim without bells must not advance the round: the first row recorded below still has
        // target 6.
        Rave.Claim();
        var rounds = new List<(int, bool)>();
        for (var round = 0; round < 6; round++)
        {
            rounds.Add((Rave.CurrentTarget, Rave.IsSuper));
            // 20 is above the largest target, 12, so each claim succeeds. Progress is 0
            // afterwards, so the 14 bells left over from a target of 6 don't count towards the
            // next round.
            AddBells(20);
            Rave.Claim();
            Assert.Equal(0, Rave.CurrentProgress);
        }

        Assert.Equal([(6, false), (8, false), (12, true), (12, false), (12, false), (12, true)], rounds);
    }

    [Fact]
    public void A_pack_left_pending_is_delivered_at_the_next_start_without_items_that_are_gone()
    {
        using var game = GameDriver.Start(OrderSetups.Seasoned);
        game.Quit();
        game.EditSave(save => save["rave_review"]!["PendingRewards"] = new JArray("bun", "scone", "pike"));

        game.Boot();
        game.WaitUntil(() => !Rave.HasPendingRewards);

        // "scone" is dropped from the pending pack, while "grand_larder" comes from the board
        // itself and not from the pack.
        Assert.Equal(["bun", "grand_larder", "pike"], game.Board.BoardElements.Values.Select(item => item.ID).Order());
    }

    [Fact]
    public void New_orders_get_only_the_bells_that_are_still_missing()
    {
        using var game = GameDriver.Start(OrderSetups.Seasoned
            .Tuned(
                "RaveReview", "{ RoundTargets: [8], BellPointsByDifficulty: [['SuperEasy', 5], ['Easy', 5], ['Medium', 5]] }"));
        int Riding() => Service.CountExtraDropAmount(RaveReviewService.ORDER_DROP_NAME);
        // Each order is worth 5 bells, yet together they carry 8 and not a multiple of 5: a share
        // is cut down to what the target still lacks.
        Assert.Equal(8, Riding());

        Service.OnOrderCompleted(game.Orders[0].Id);
        Service.EnsureOrdersForBoard();
        AddBells(4);
        game.Step();

        // With 4 of the 8 bells in hand, the open orders together carry the other 4.
        Assert.Equal(4, Riding());
    }

    [Fact]
    public void A_stored_round_below_the_first_plays_as_the_first()
    {
        using var game = GameDriver.Start(OrderSetups.Seasoned);
        game.Quit();
        game.EditSave(save => save["rave_review"]!["Round"] = -1);
        game.Boot();

        Assert.Equal(6, Rave.CurrentTarget);
        AddBells(6);
        Rave.Claim();
        // The target is 6 again and not 8, so the claim counts up from the stored -1 and not from
        // the round it was played as.
        Assert.Equal(6, Rave.CurrentTarget);
        game.WaitUntil(() => !Rave.HasPendingRewards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_super_round_that_ran_out_while_away_stays_super_only_if_it_was_filled(bool filled)
    {
        using var game = GameDriver.Start(OrderSetups.Seasoned.Tuned("RaveReview", "{ SuperRoundThreshold: 1 }"));
        AddBells(20);
        Rave.Claim();
        // 20 bells fill the super round and 1 doesn't; the absence of three hours outlasts it in
        // both cases.
        AddBells(filled ? 20 : 1);

        game.Restart(away: TimeSpan.FromHours(3));

        Assert.Equal(filled, Rave.IsSuper);
        game.WaitUntil(() => !Rave.HasPendingRewards);
        // One is taken off for the item that stood on the board before the pack arrived.
        Assert.InRange(game.Board.BoardElements.Count - 1, 5, 8);
    }

    [Fact]
    public void Packs_keep_to_the_ordered_chains_their_levels_and_the_bounds()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var level = User.Require<ConfigsService>().MainBoardLevelConfig;
        var config = User.Require<ConfigsService>().RaveReviewConfig;
        var generator = new RaveReviewRewardPackGenerator(config, level);
        OrderData[] orders =
            [new() { Items = [new("gingerbread_inn", 1), new("tea_cup", 1), new("tea_bag", 1), new("sundial", 1)] }];
        var seen = new HashSet<string>();
        // Packs are drawn at random, so the limits are checked on each of 300, and the union of
        // them must reach each permitted item. The ordered "gingerbread_inn" and "sundial" don't
        // turn up themselves.
        for (var i = 0; i < 300; i++)
        {
            List<string> pack = [], bonus = [];
            generator.Generate(orders, 0.6f, pack, bonus);
            Assert.InRange(pack.Count, config.MinItems, config.MaxItems);
            // The share is rounded: a pack of 6 gives 3.6, so 4 bonus items.
            Assert.Equal(Math.Round(pack.Count * 0.6), bonus.Count);
            Assert.InRange(pack.Sum(id => level.GetItemEnergy(level.GetMergeElementConfig(id)!)), 20, 45);
            seen.UnionWith(pack);
        }
        Assert.Equal("berry_pie braided_loaf bun flour_sack tea_bag tea_cup tea_leaf wheat_ear", string.Join(' ', seen.Order()));

        List<string> none = [];
        // One list serves as both pack and bonus, so a single check covers the two.
        generator.Generate([new() { Items = [new("sundial", 1)] }], 0.6f, none, none);
        Assert.Empty(none);
    }
}

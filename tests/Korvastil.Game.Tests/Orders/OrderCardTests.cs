/*
 * Checks how order cards are sorted, filled, sized and served. Most tests name their scripted
 * orders by letter, place items on the board and read the strip back as a string such as "bac".
 * Others put drops straight into an order's ExtraDropRewards and then send
 * ExtraDropsChangedMessage, because the card redraws on that message and not on the change to the
 * list.
 */
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Tests.Orders;

public sealed class OrderCardTests
{
    private static void Lock(bool locked) => Bus.Send(CustomEventType.TutorialLock, new TutorialLockMessage { Locked = locked });

    /// <summary>
    /// Send hands the message back, and the answer is read from its Found and ServePosition.
    /// </summary>
    private static TutorialServeTargetRequestMessage AskFor(string orderId) =>
        Bus.Send(CustomEventType.TutorialServeTargetRequest, new TutorialServeTargetRequestMessage { OrderId = orderId });

    [Fact]
    public void Cards_stand_by_readiness_then_by_the_share_gathered()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("pike", "tea_cup tea_cup", "bun bun bun"));
        game.Place("tea_cup", 0, 0);
        // Order b has 1 of 2 items and the others none, so b leads and a stays ahead of c.
        Assert.Equal("bac", game.StripOrder());
        game.Place("bun", 0, 1);
        game.Place("bun", 0, 2);
        // Now c has 2 of 3, which beats the 1 of 2 gathered for b.
        Assert.Equal("cba", game.StripOrder());
        Assert.Equal([true, true, false], game.CardOf("c").Ticks());

        game.Place("pike", 0, 3);
        // A complete order goes before any partial one, however large the share.
        Assert.Equal("acb", game.StripOrder());
        game.Place("tea_cup", 0, 4);
        // Both a and b are complete, and the one completed last stands first.
        Assert.Equal("bac", game.StripOrder());

        BoardRequests.Remove(new GridPoint(0, 3));
        // Without its pike, a falls to a share of nothing, behind the 2 of 3 of c.
        Assert.Equal("bca", game.StripOrder());
        game.Place("pike", 0, 3);
        // Becoming complete again counts as new, so a passes b, which stayed complete throughout.
        Assert.Equal("abc", game.StripOrder());
    }

    [Fact]
    public void A_lesson_holds_the_strip_and_finds_the_serve_button()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("pike", "bun"));
        Lock(true);
        game.Place("bun", 0, 0);
        game.Click(game.Find<OrderItemSlotView>().InfoButton);
        // The bun completes b, but the lock keeps the strip as it was and the info button opens no
        // window. The new order appears only after unlocking.
        Assert.Equal("ab", game.StripOrder());
        Assert.False(User.Require<WindowManager>().IsAnyOpen);

        Lock(false);
        Assert.Equal("ba", game.StripOrder());
        var (known, unknown) = (AskFor("b"), AskFor("z"));
        Assert.Equal((true, false), (known.Found, unknown.Found));
        Assert.InRange(Vector2.Distance(known.ServePosition, game.Reach(game.CardOf("b").ServeButton)), 0, 1);
    }

    [Fact]
    public void Each_of_an_events_drops_is_shown_once_and_paid()
    {
        // An empty config keeps content drops out, so the two added by hand are the only ones.
        using var game = GameDriver.Start(OrderSetups.Seasoned.WithoutRaveReview().Tuned("ExtraDrops", "{ DropConfigs: [] }"));
        var order = game.Orders[0];
        var rubies = User.Resources.Get(CurrencyType.Ruby);
        foreach (var amount in new[] { 2, 3 })
        {
            order.ExtraDropRewards.Add(new ExtraDropRewardEntry("fair", RewardModel.OfCurrency(CurrencyType.Ruby, amount)));
            ExtraDropsChangedMessage.Send("fair", added: true);
        }
        // The second message must not repeat the first drop, and two drops from one event must not
        // merge into a single 5.
        Assert.Equal(["icons/ruby 2", "icons/ruby 3"], game.CardOf(order.Id).Rewards().Skip(1));

        game.Supply(order);
        game.Serve(order);

        Assert.Equal(rubies + 5, User.Resources.Get(CurrencyType.Ruby));
    }

    [Fact]
    public void A_card_grows_to_keep_many_rewards_legible_and_shrinks_when_they_go()
    {
        using var game = GameDriver.Start(OrderSetups.Seasoned.WithoutRaveReview().Tuned("ExtraDrops", "{ DropConfigs: [] }"));
        var order = game.Orders[0];
        var card = game.CardOf(order.Id);
        var plain = card.Node.Size;
        game.Supply(order);

        for (var drop = 0; drop < 8; drop++)
            order.ExtraDropRewards.Add(new ExtraDropRewardEntry("fair", RewardModel.OfCurrency(CurrencyType.Ruby, 2)));
        ExtraDropsChangedMessage.Send("fair", added: true);
        game.RunFor(0.5);
        game.Screenshot("orders/many-rewards");

        // The card has to make room by growing, since its rewards may shrink to 0.85 at the least.
        // They may overlap the serve button by 4 units, and the card may not reach into its
        // neighbour.
        Assert.InRange(card.RewardsContainer.Scale.X, 0.85f, 1);
        Assert.True(card.RewardsContainer.ScreenRect.Y >= card.ServeButton.Node.ScreenRect.Top - 4);
        Assert.True(card.Node.ScreenRect.Y >= game.Cards[1].Node.ScreenRect.Top);

        // The test leaves the eight entries in the list, so this message alone must bring the card
        // back to its plain size.
        ExtraDropsChangedMessage.Send("fair", added: false);
        game.Step(3);
        Assert.Equal(plain, card.Node.Size);
    }

    [Fact]
    public void An_unknown_customers_card_has_nothing_to_click()
    {
        using var game = new GameDriver(OrderSetups.Scripted()
            .Tuned("PredefinedOrders", "{ Orders: [{ Id: 'a', CustomerId: 'ghost', Items: [['bun', 1]] }] }"));
        // The expected error is named before Boot because it is logged while the game starts.
        game.Log.Expect("Character with ID ghost not found in CharactersConfig");
        game.Boot();
        game.Place("bun", 0, 0);
        game.Step();

        // The bun it asks for is on the board, yet the card shows no item slots and no serve
        // button.
        Assert.Empty(game.CardOf("a").Ticks());
        Assert.False(game.CardOf("a").ServeButton.Node.Active);
    }
}

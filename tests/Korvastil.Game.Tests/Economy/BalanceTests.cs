/*
 * Checks how currency balances change, are announced, are stored and are read back, and how
 * rewards turn into currency, items and room furniture. The tests act on the game of
 * EconomyTestBase, which starts in free play on first use. Changes go through EconomicManager or a
 * reward's ApplyReward; results are read from balances, recorded messages, analytics events and
 * the stored save.
 */
using Korvastil.Game.Rooms;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Economy;

public sealed class BalanceTests : EconomyTestBase
{
    [Fact]
    public void Every_change_is_announced_and_only_real_ones_reach_analytics()
    {
        var economy = Service<EconomicManager>();
        var heard = Record<CurrencyMessageData>(CustomEventType.ChangeCurrency, change => $"{change.Currency} {change.Count}");
        // Starting the game may send events of its own, so the ones already sent are counted and
        // skipped below.
        var earlier = Game.SentEvents().Count;

        economy.Add(CurrencyType.Bell, 0, "a");
        economy.Set(CurrencyType.Bell, 0, "b");
        economy.Set(CurrencyType.StickersJoker, 30, "c");
        // Spending doesn't check the balance: 30 - 50 gives -20. Callers that must not overdraw
        // have to ask IsEnough first.
        economy.Spent(CurrencyType.StickersJoker, 50, "d");

        Assert.Equal(["Bell 0", "StickersJoker 30", "StickersJoker -20"], heard);
        // A spend reports its amount as a positive number in amount_get; only the event name gives
        // the direction. The two Bell calls leave no trace here, though they announce one balance.
        Assert.Equal(
            ["resource_get stickersjoker 30 c 30", "resource_spent stickersjoker 50 d -20"],
            Game.SentEvents().Skip(earlier).Select(sent => (sent.Name, With: sent.Parameters))
                .Select(sent =>
                    $"{sent.Name} {sent.With["type"]} {sent.With["amount_get"]} {sent.With["source"]} {sent.With["balance"]}"));
        Game.Restart();
        Assert.Equal(-20, Game.Balance(CurrencyType.StickersJoker));
        Assert.Equal(-20, (int?)Game.StoredSave()["economic"]?["StickersJoker"]);
    }

    [Fact]
    public void A_currency_never_held_affords_only_what_is_free()
    {
        var economy = Service<EconomicManager>();

        // Never held is null, not 0, but it is compared like 0: counts of -5 and 0 are affordable
        // and 1 isn't.
        Assert.Null(economy.GetCurrencyBalance(CurrencyType.Bell));
        Assert.Equal([true, true, false], new[] { -5, 0, 1 }.Select(count => economy.IsEnough(CurrencyType.Bell, count)));
        Assert.True(economy.IsEnough(new CurrencyBundleAbstract()));
        // The ruby alone could be paid, so this shows that a bundle needs every one of its
        // currencies.
        Assert.False(economy.IsEnough(
            new CurrencyBundleAbstract { CurrencyDictionary = { [CurrencyType.Ruby] = 1, [CurrencyType.Bell] = 1 } }));
    }

    [Fact]
    public void A_list_of_rewards_grants_all_that_it_can()
    {
        var furniture = Record<RoomItemRequestMessage>(CustomEventType.RoomItemGrant, grant => $"{grant.Amount} {grant.Source}");
        Rubies = 0;
        Game.Log.Expect("RewardModel: Merge item config not found for ID: nothing");

        // The entry that fails comes first, to show that the rest are still granted. Currency ids
        // are case sensitive and negative amounts grant nothing, so only the entry of 50 adds
        // rubies.
        new RewardsModel([
            new(RewardType.MergeItem, "nothing", 1),
            new(RewardType.Currency, "ruby", 5),
            new(RewardType.Currency, "Ruby", -5),
            new(RewardType.Currency, "Ruby", 50),
            new(RewardType.MergeItem, "bun", 3),
            new(RewardType.RoomItem, "stool", 0),
        ]).ApplyReward("quest");

        Assert.Equal(50, Rubies);
        Assert.Equal("bun", Game.Board.PoolItems.Single().ID);
        // The stool has amount 0 but is requested once.
        Assert.Equal(["1 quest"], furniture);
    }

    /// <summary>
    /// Enum parsing in .NET trims spaces and combines names separated by commas, which could grant
    /// a currency nobody named. Such ids must grant nothing, while the number of a currency is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("Ruby", 5)]
    [InlineData("20", 5)]
    [InlineData(" Ruby", 0)]
    [InlineData("Ruby, Coin", 0)]
    [InlineData("Star,Ruby", 0)]
    public void A_currency_reward_grants_only_what_its_id_names_exactly(string id, int rubies)
    {
        Rubies = 0;
        var (coins, stars) = (Game.Balance(CurrencyType.Coin), Game.Balance(CurrencyType.Star));

        new RewardModel(RewardType.Currency, id, 5).ApplyReward("quest");

        Assert.Equal((rubies, coins, stars), (Rubies, Game.Balance(CurrencyType.Coin), Game.Balance(CurrencyType.Star)));
    }

    [Fact]
    public void A_saved_balance_that_cannot_be_read_is_dropped_alone()
    {
        // Pins the starting balance, so 777 after the reload can't be mistaken for the default.
        Assert.Equal(50, Rubies);
        (Rubies, Energy) = (777, 42);
        // Quitting stores the balances first; the edit then works on that save with no running
        // game to overwrite it.
        Game.Quit();
        Game.EditSave(save =>
        {
            var balances = (JObject)save["economic"]!;
            // The four entries fail differently: an unknown name, a null, a text and 2^40, which
            // doesn't fit an int.
            balances["Gems"] = 5;
            balances["Coin"] = JValue.CreateNull();
            balances["Star"] = "many";
            balances["Bell"] = 1L << 40;
        });
        Game.Boot();

        var economy = Service<EconomicManager>();
        Assert.Equal((777, 42), (Rubies, Energy));
        Assert.Equal(
            [null, null, null],
            new[] { CurrencyType.Coin, CurrencyType.Star, CurrencyType.Bell }.Select(economy.GetCurrencyBalance));
        Game.Quit();
        // The unknown currency must also be gone from the save once the game has stored it again.
        Assert.Null(Game.StoredSave()["economic"]!["Gems"]);
    }

    [Fact]
    public void A_saved_reward_is_read_back_whole()
    {
        var text = SaveJson.Serialize(new RewardModel(RewardType.MergeItem, "bun", 2) { Probability = 0.5f });

        // The type is stored as a number, so renumbering RewardType would change the meaning of
        // existing saves.
        Assert.Equal("""{"Type":1,"ID":"bun","Amount":2,"Probability":0.5}""", text);
        Assert.Equal(text, SaveJson.Serialize(SaveJson.Deserialize<RewardModel>(text)));
    }

    [Theory]
    [InlineData(new float[] { 1, 1, 2 }, new[] { 25, 25, 50 })]
    [InlineData(new float[] { 0, 0, 0 }, new[] { 0, 0, 100 })]
    public void Rewards_are_drawn_by_weight(float[] weights, int[] percents)
    {
        Start(Saves.FreePlay);
        var rewards = new RewardsModel(
            [.. weights.Select(weight => new RewardModel(RewardType.None, "", 1) { Probability = weight })]);
        var draws = Enumerable.Range(0, 10_000).Select(_ => rewards.GenerateRewardIndex()).ToList();

        // Weights 1, 1, 2 add up to 4 and give 25, 25 and 50 percent. When all weights are zero
        // the last reward is drawn. The tolerance is 2 percentage points, or 200 of the 10,000
        // draws.
        Assert.All(percents.Index(), share => Assert.Equal(share.Item, draws.Count(index => index == share.Index) / 100.0, 2.0));
        Assert.Equal(-1, new RewardsModel().GenerateRewardIndex());
    }
}

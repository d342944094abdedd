/*
 * Runs each kind of offer strategy inside a started game and checks what the player pays and gets,
 * when the offer shows and what outlives a restart. Most tests go through StartWith, which swaps
 * the shipped offer settings for a single offer with the id a.b; they then buy or claim, move the
 * clock with Pass and compare balances. A strategy belongs to one run of the game, so after
 * Game.Restart it is fetched again through Offer. OpenGate fulfils the Gate condition that some
 * settings use to hold back a pool or a trigger.
 */
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Economy.Offers.BattlePass;
using Korvastil.Game.Economy.Offers.OneTime;
using Korvastil.Game.Economy.Offers.Regular;
using Korvastil.Game.Economy.Offers.Scratcher;
using Korvastil.Game.Economy.Offers.Sequential;
using Korvastil.Game.Economy.Offers.ZeroSum;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Tests.Economy;

public sealed class OfferTests : EconomyTestBase
{
    /// <summary>A condition that holds while the player has bought energy today.</summary>
    private const string Gate = """{ "type": "energyPurchasesToday", "MinPurchases": 1 }""";

    private int Stars => Game.Balance(CurrencyType.Star);

    private static string StarReward(int amount) => $"""[["Currency", "Star", {amount}]]""";

    private static string Steps(params int[] stars) => "\"Steps\": [" + string.Join(',', stars.Select(amount =>
        $$"""{ "ProductId": "step", "Rewards": {{StarReward(amount)}} }""")) + "]";

    private T Offer<T>() where T : OfferStrategyBase => Service<OffersService>().RequireStrategy<T>("a.b");

    /// <summary>
    /// The members are spliced into the JSON object after ProductId, so they come without outer
    /// braces or a trailing comma. The empty entity in front has no product config and must not
    /// stop the next one from loading. The prices in the tests come out of the 100 Ruby given here.
    /// </summary>
    private T StartWith<T>(string type, string members) where T : OfferStrategyBase
    {
        var settings = $$"""
            { "OfferEntities": [{}, { "OfferProductConfig": { "type": "{{type}}", "ProductId": "a.b", {{members}} } }] }
            """;
        Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 100) with
        {
            Content = ContentFiles.Shipped.With("data/Economy/OffersSettings.json", settings),
        });
        return Offer<T>();
    }

    /// <summary>
    /// The purchase counts for the current day only, so the gate shuts again once the date changes.
    /// </summary>
    private void OpenGate() => Service<EnergyManager>().ProcessPurchase(isFree: false);

    /// <summary>
    /// Only messages sent after this call land in the list, which keeps filling while the test goes
    /// on.
    /// </summary>
    private List<string> RecordStates() =>
        Record<OfferActiveStateMessage>(CustomEventType.OfferActiveStateChanged, state => $"{state.Active}");

    [Fact]
    public void Offers_that_wait_allocate_nothing()
    {
        var offers = Service<OffersService>();
        OpenGate();
        // The first tick after the gate opens may still react to it; only the second one measures
        // offers that merely wait.
        offers.Tick();
        // The counter covers this thread alone, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();

        offers.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_zero_sum_level_pays_back_after_its_wait_and_the_next_may_lapse()
    {
        var offer = StartWith<ZeroSumOfferStrategy>("zeroSum", $$"""
            "Levels": [
              { "LevelId": "one", "PriceType": "Ruby", "PriceAmount": 30, "Rewards": {{StarReward(5)}},
                "ActiveDurationHours": 1, "WaitingDurationHours": 2, "CooldownDays": 1 },
              { "LevelId": "two", "ActiveDurationHours": 1 },
              { "LevelId": "three", "ActiveDurationHours": 1 }]
            """);
        offer.TryBuy();
        // One more result for a level already bought must not pay again: the stars stay at 5, not
        // 10.
        PurchaseResultMessage.Send("one", success: true);
        Pass(hours: 1);
        Assert.Equal((70, 5, ZeroSumState.Waiting, false), (Rubies, Stars, offer.State, offer.TryClaimRubies()));
        // Of the 2 hours of waiting 1 has passed, which leaves 3600 seconds, less at most one for
        // the frames run.
        Assert.InRange(Service<TimerService>().GetOrCreate("zero_sum_waiting_a.b").Value, 3599, 3600);

        // The second hour of the wait passes while the game is closed and counts all the same.
        Game.Restart(TimeSpan.FromHours(1));
        offer = Offer<ZeroSumOfferStrategy>();
        var states = RecordStates();
        Assert.True(offer.TryClaimRubies());
        // The claim has returned the 30 Ruby, 70 + 30 = 100, and begun a cooldown of one day, so
        // after 23 hours no level is on show.
        Pass(hours: 23);
        Assert.Equal((100, ZeroSumState.None), (Rubies, offer.State));

        // The 24th hour brings level two; the next one lets it lapse unbought, and level three
        // takes its place.
        Pass(hours: 1);
        Pass(hours: 1);
        Assert.Equal("three", offer.CurrentLevel?.LevelId);
        offer.TryBuy();
        // Level three sets no waiting time, so the claim succeeds straight after the purchase.
        Assert.True(offer.TryClaimRubies());
        Pass(hours: 1);
        // The comparison is exact, so a repeated or missing message fails it, including one sent
        // in the last hour.
        Assert.Equal("False True False True True False", string.Join(' ', states));
    }

    [Theory]
    [InlineData(-1, 11, false)]
    [InlineData(0, 13, true)]
    [InlineData(2, 11, false)]
    public void Sequential_steps_end_or_loop(int loopStep, int stars, bool isActive)
    {
        // With loop step 0 the four claims pay 1 + 10 + 1 + 1 = 13: past the end that one step
        // repeats, not the whole sequence. Index 2 lies outside the two steps and ends the offer
        // just as -1 does.
        var offer = StartWith<SequentialOfferStrategy>("sequential", $"\"LoopStepIndex\": {loopStep}, {Steps(1, 10)}");

        // A failed purchase must not move the offer on, or the first star would be missing from
        // the sums.
        PurchaseResultMessage.Send("step", success: false);
        for (var i = 0; i < 4; i++)
            offer.TryClaimCurrentStep();
        Pass(hours: 1000);

        Assert.Equal((stars, isActive), (Stars, offer.IsActive));
    }

    [Fact]
    public void Day_based_steps_come_one_a_day_and_a_missed_one_is_skipped()
    {
        var offer = StartWith<SequentialOfferStrategy>("sequential", $"\"DayBased\": true, {Steps(1, 10, 100, 1000)}");

        offer.TryClaimCurrentStep();
        // The second claim on the same day is refused.
        offer.TryClaimCurrentStep();
        Assert.Equal(1, Stars);
        // Fourteen hours are enough for the next step, so a day is not 24 hours counted from the
        // claim.
        Pass(hours: 14);
        offer.TryClaimCurrentStep();
        // The third step, worth 100, falls on a day that is passed over here, so the total is 1 +
        // 10 + 1000 = 1011.
        Pass(hours: 59);
        offer.TryClaimCurrentStep();

        Assert.Equal((1011, false), (Stars, offer.IsActive));
    }

    [Fact]
    public void A_sequential_offer_waits_for_its_cycle_unless_it_ran_out_while_the_game_was_closed()
    {
        var offer = StartWith<SequentialOfferStrategy>(
            "sequential", $"\"ActiveDurationHours\": 1, \"CycleDays\": 1, {Steps(1, 10)}");
        Pass(hours: 1);
        // This is 24 hours after the start and the offer is still off; it returns at 25, because
        // the cycle is counted from the end of the active hour.
        Pass(hours: 23);
        Assert.False(offer.IsActive);
        Pass(hours: 1);
        Assert.True(offer.IsActive);

        offer.TryClaimCurrentStep();
        // The active hour runs out while the game is closed. The offer then starts afresh at step
        // 0 instead of waiting out a cycle.
        Game.Restart(TimeSpan.FromHours(2));

        Assert.True(Offer<SequentialOfferStrategy>() is { IsActive: true, NextStepIndex: 0 });
        // The id a.b is split at its dot: the first part names the save key and the second the
        // record inside it.
        Assert.NotNull(Game.StoredSave()["offers_a"]?["b"]?["ActivatedUnix"]);
    }

    [Fact]
    public void A_regular_offer_follows_its_first_trigger_by_priority_after_the_pause()
    {
        // The lowest priority number is tried first. Trigger 1 is held back by the gate, so
        // trigger 2 is chosen with its pause of 1.5 hours, although trigger 3 has neither a
        // condition nor a pause.
        var offer = StartWith<RegularOfferStrategy>("regular", $$"""
            "Pools": [
              { "PoolId": "p", "Steps": [{ "StepId": "first", "LifetimeHours": 1, "Triggers": [
                { "Priority": 3, "NextPoolId": "p", "NextStepId": "first" },
                { "Priority": 1, "NextPoolId": "p", "NextStepId": "first", "Condition": {{Gate}} },
                { "Priority": 2, "NextPoolId": "q", "NextStepId": "second", "MinTimeoutHours": 1.5 }] }] },
              { "PoolId": "q", "Steps": [{ "StepId": "second", "Triggers": [
                { "NextPoolId": "q", "NextStepId": "missing", "Condition": {{Gate}} }] }] }]
            """);
        string State() => $"{offer.CurrentStep?.StepId} {offer.IsActive}";

        Assert.Equal("first True", State());
        Pass(hours: 1);
        Assert.Equal("first False", State());
        Pass(hours: 0.5);
        Pass(hours: 2);
        Assert.Equal("second True", State());
        // The second step has no lifetime; it ends when the condition of its own trigger comes
        // true.
        OpenGate();
        Game.Step();
        Assert.Equal("second False", State());
        // The trigger names a step that does not exist, and the offer falls back to the first step
        // of the first pool.
        Game.Step();
        Assert.Equal("first True", State());
    }

    [Fact]
    public void The_conditions_read_the_active_regular_step_before_the_purchased_set()
    {
        StartWith<RegularOfferStrategy>(
            "regular", """ "Pools": [{ "PoolId": "p", "Steps": [{ "StepId": "now", "LifetimeHours": 9 }] }] """);
        // The offer has to run once so that its record exists, and the save is edited between Quit
        // and Boot so that the next run reads the changed values.
        Game.Quit();
        Game.EditSave(save =>
        {
            save["offers_purchased"] = SaveJson.Parse("""["now", "old"]""");
            save["offers_a"]!["b"]!["AccumulatedNonOfferSpendUSD"] = 4.99f;
        });
        Game.Boot();

        // The id "now" is in the purchased set too, but its step is still on show, and that
        // decides: it counts as not purchased.
        Assert.Equal(
            [false, true, false],
            new[] { "now", "old", "other" }.Select(id => new OfferPurchasedCondition { OfferId = id }.Evaluate()));
        // Spending exactly the threshold counts as above it, so the same amount fails the opposite
        // condition.
        Assert.True(new NonOfferIAPSpendCondition { ThresholdUSD = 4.99f, Above = true }.Evaluate());
        Assert.False(new NonOfferIAPSpendCondition { ThresholdUSD = 4.99f }.Evaluate());
    }

    [Theory]
    [InlineData(30, 100, 70)]
    [InlineData(60, 100, 39)]
    [InlineData(80, 100, 19)]
    [InlineData(15, 99, 84)]
    public void A_discount_is_truncated_in_single_precision(int percent, int price, int discounted)
    {
        var pool = new ScratcherPool { PoolId = "p", PriceAmount = price };

        // Exact arithmetic would give 40 and 20 for 60 and 80 percent. In single precision 1 -
        // 0.6f is slightly under 0.4, the price lands just below 40, and truncation makes it 39.
        // Rounding or double precision would change these prices.
        pool.ApplyDiscount(percent);

        Assert.Equal(discounted, ((IPurchasable)pool).PriceAmount);
    }

    [Fact]
    public void A_scratched_discount_survives_a_restart_and_a_showing_comes_once_a_run()
    {
        // The gated pool is skipped, and the outcome 90 has weight 0, so the scratch can only give
        // 30.
        var offer = StartWith<ScratcherOfferStrategy>("scratcher", $$"""
            "CooldownDays": 1, "ActiveDurationHours": 2, "Pools": [
              { "PoolId": "gated", "PoolCondition": {{Gate}} },
              { "PoolId": "open", "PriceType": "Ruby", "PriceAmount": 100, "ContentRewards": {{StarReward(7)}},
                "PossibleOutcomes": [[90, 0], [30, 1]] }]
            """);
        // Buying before the scratch does nothing: the balance is still 100 when it is read, ahead
        // of the call to Scratch.
        offer.TryPurchase();
        Assert.Equal((100, 30), (Rubies, offer.Scratch()));

        Game.Restart();
        offer = Offer<ScratcherOfferStrategy>();
        offer.TryPurchase();
        Pass(hours: 23);
        Assert.Equal((30, 7, false), (Rubies, Stars, offer.IsActive));

        Pass(hours: 1);
        // The new showing starts at the full price; the 30 percent belonged to the last one.
        Assert.Equal((true, 100), (offer.IsActive, ((IPurchasable?)offer.ActivePool)?.PriceAmount));
        Pass(hours: 2);
        // The cooldown of one day is long over, yet no further showing starts in the same run.
        Pass(hours: 100);
        Assert.False(offer.IsActive);
    }

    [Fact]
    public void A_one_time_offer_keeps_its_pool_for_the_showing_and_returns_after_its_cooldown()
    {
        var offer = StartWith<OneTimeOfferStrategy>("oneTime", $$"""
            "CooldownDays": 1, "Price": 5, "Rewards": {{StarReward(1)}},
            "Pools": [{ "PoolId": "gated", "PoolCondition": {{Gate}}, "PriceAmount": 9 }]
            """);
        // While the gate is shut no pool applies, and the price comes from the offer itself.
        Assert.Equal((true, 5), (offer.IsActive, offer.OfferPriceAmount));
        offer.OnDismissed();
        Pass(hours: 23);
        Assert.False(offer.IsActive);

        OpenGate();
        Pass(hours: 1);
        // A day later the gate is shut again, but the pool chosen when the showing began is kept:
        // the price stays 9. The pool names no rewards or product, so those still come from the
        // offer.
        Game.Restart(TimeSpan.FromDays(1));

        offer = Offer<OneTimeOfferStrategy>();
        Assert.Equal(
            (true, 9, 1, "a.b"), (offer.IsActive, offer.OfferPriceAmount, offer.Rewards[0].Amount, offer.OfferProductId));
    }

    [Fact]
    public void A_pass_is_claimed_in_order_and_a_track_bought_late_pays_for_the_claimed_tiers()
    {
        // The thresholds 5 and 8 are totals, not increments: 8 tokens reach both tiers. The reward
        // for a track that does not exist is never paid.
        var pass = StartWith<BattlePassOfferStrategy>("battlePass", $$"""
            "DurationDays": 1, "Tracks": [["free", "Free"], ["paid", "Ruby", 40]], "Tiers": [
              [5, [["free", {{StarReward(1)}}], ["paid", {{StarReward(10)}}], ["missing", {{StarReward(5000)}}]]],
              [8, [["free", {{StarReward(100)}}], ["paid", {{StarReward(1000)}}]]]]
            """);
        Assert.False(pass.TryClaimTier(0));
        pass.AddTokens(8);
        // Tier 1 is refused while tier 0 is unclaimed, and a second claim of tier 0 fails. The
        // order of the array matters, as the calls run one by one while the sequence is compared.
        Assert.Equal([false, false, true, false], new[] { -1, 1, 0, 0 }.Select(pass.TryClaimTier));
        Assert.Equal(1, Stars);

        pass.TryPurchaseTrack("paid");
        // Neither a second purchase nor a further result charges or pays again: 100 - 40 = 60
        // Ruby, and 1 + 10 = 11 stars with the paid reward of the claimed tier.
        pass.TryPurchaseTrack("paid");
        PurchaseResultMessage.Send("paid", success: true);
        Assert.Equal((60, 11), (Rubies, Stars));

        Game.Restart();
        pass = Offer<BattlePassOfferStrategy>();
        Assert.Equal([true, false], new[] { 1, 2 }.Select(pass.TryClaimTier));
        Pass(hours: 24);
        Pass(hours: 24);
        Assert.Equal((1111, false), (Stars, pass.IsActive));
    }
}

/*
 * Checks energy regeneration, the price of buying energy, and the booster. Energy returns at one
 * per 120 seconds up to 100, both during play and for time spent away. The tests move the driver's
 * clock, before a launch or in a running game, and compare the balance with the countdown that
 * TimerService holds under the energy tag.
 */
using Korvastil.Game.Economy.Energy;

namespace Korvastil.Game.Tests.Economy;

public sealed class EnergyTests : EconomyTestBase
{
    private EnergyManager Manager => Service<EnergyManager>();

    private long Countdown => Service<TimerService>().GetOrCreate(EnergyManager.EnergyManagerTag).Value;

    /// <summary>
    /// 250 seconds hold two intervals of 120 and 10 seconds of the next, so 10 becomes 12 with 110
    /// left. From 98 the same time fills up to 100 and the countdown stops. A balance above the
    /// limit is kept, and a clock set back gives nothing and begins a full interval.
    /// </summary>
    [Theory]
    [InlineData(10, 119, 10, 1)]
    [InlineData(10, 250, 12, 110)]
    [InlineData(98, 250, 100, 0)]
    [InlineData(130, 250, 130, 0)]
    [InlineData(10, -3600, 10, 120)]
    public void A_start_makes_up_for_the_time_away(int before, int secondsAway, int after, int countdown)
    {
        Energy = before;
        Game.Quit();
        Game.ShiftClock(TimeSpan.FromSeconds(secondsAway));
        Game.Launch();
        // Waits for the load only, so that later frames don't lower the countdown being compared.
        Game.WaitUntil(() => SaveManager.IsLoaded);

        Assert.Equal((after, countdown), (Energy, Countdown));
    }

    [Fact]
    public void A_lost_energy_record_begins_an_interval_and_gives_nothing()
    {
        Energy = 10;
        Game.Quit();
        // The record holds the time at which the interval began. Without it the time away is
        // unknown and can't be paid out.
        Game.EditSave(save => save.Remove(EnergyManager.EnergyManagerTag));
        Game.Launch();
        Game.WaitUntil(() => SaveManager.IsLoaded);

        Assert.Equal((10, 120), (Energy, Countdown));
    }

    /// <summary>
    /// Time that passed is credited before the countdown goes on: 50 + 2 - 1 is 51 with 110 seconds
    /// left. After a jump back only the spend counts.
    /// </summary>
    [Theory]
    [InlineData(250, 51, 110)]
    [InlineData(-3600, 49, 120)]
    public void Regeneration_goes_on_when_the_clock_jumped_before_a_spend(int seconds, int after, int countdown)
    {
        Energy = 50;
        var heard = Record<CurrencyMessageData>(CustomEventType.ChangeCurrency, change => $"{change.Count}");
        Game.ShiftClock(TimeSpan.FromSeconds(seconds));

        User.Resources.Spent(CurrencyType.Energy, 1, ResourceConstants.GENERATION);

        // The last announced balance must match the final one, or listeners would show an outdated
        // number.
        Assert.Equal((after, countdown, $"{after}"), (Energy, Countdown, heard[^1]));
    }

    [Fact]
    public void The_price_doubles_up_to_its_limit_and_a_new_day_forgets_the_purchases()
    {
        Rubies = 100_000;
        var bought = new EnergyPurchasesTodayCondition { MinPurchases = 3 };
        var prices = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            prices.Add(Manager.GetBuyPrice());
            Manager.ProcessPurchase(isFree: false);
        }

        // The price stops doubling at 160, so the last 36 of the 40 purchases cost the same.
        Assert.Equal([10, 20, 40, 80, .. Enumerable.Repeat(160, 36)], prices);
        Assert.Equal(100_000 - prices.Sum(), Rubies);
        Assert.True(bought.Evaluate());
        // The new day must reset both readers of the purchase count, the condition and the price.
        Pass(hours: 24);
        Assert.False(bought.Evaluate());
        Assert.Equal(10, Manager.GetBuyPrice());
    }

    [Fact]
    public void The_record_keeps_its_stored_form_and_the_booster_multiplies_the_cost()
    {
        Manager.EnergyBoostMultiplier = 4;
        // The free purchase completes the tutorial but isn't counted: after one free and one paid
        // purchase the record says 1.
        Manager.ProcessPurchase(isFree: true);
        Manager.ProcessPurchase(isFree: false);
        Game.Restart();

        // Compared as exact text, since renaming a member would lose its value in existing saves.
        Assert.Equal(
            """{"_restoringStartTime":-1,"_boostMultiplier":4,"_purchasesToday":1,""" + """
            "_lastPurchaseDay":"2026-03-04","_tutorialCompleted":1}
            """,
            SaveJson.Serialize(Game.StoredSave()["energy"]));
        Assert.False(Manager.IsTutorialEligible());
        Assert.Equal((8, 4), (Manager.GetEnergyCost(2), Manager.GetCurrentBooster()?.Level));
        Manager.EnergyBoostMultiplier = 77;
        // No booster has a multiplier of 77, so the first level is used instead.
        Assert.Equal(1, Manager.GetCurrentBooster()?.Level);
    }
}

/*
 * Drives the energy and ruby economy as a player would: the HUD counters, the bank and its tabs,
 * test purchases, and the windows offered when energy runs out. The base class supplies Start, the
 * running Game and the Energy and Rubies balances; the helpers at the end open or close windows
 * and let time pass. Amounts are checked exactly, so a starting balance and the order of purchases
 * decide every later number. Kill and Boot around a payment show whether it was stored and paid
 * once.
 */
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.TestPurchases;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.Tests.Economy;

namespace Korvastil.Game.Tests.Journeys;

public sealed class EconomyJourneys : EconomyTestBase
{
    /// <summary>
    /// Id of the bank card that pays 80 rubies in the purchase test.
    /// </summary>
    private const string SmallPack = "com.korvastil_rubies1";

    private static GameSetup AtAGenerator => Saves.FreePlay.WithBoard((3, 4, "pantry_cart"));

    /// <summary>
    /// One point returns every 120 seconds: five uses leave 95, 110 seconds change nothing, and 121
    /// bring 96. The 250 seconds away hold two more intervals, so 98.
    /// </summary>
    [Fact]
    public void Energy_comes_back_while_playing_and_while_away()
    {
        Start(AtAGenerator);
        for (var i = 0; i < 5; i++)
            Game.UseCell(3, 4);
        Assert.Equal(95, Energy);
        // A few seconds may already have run off the two minutes during the five uses.
        Assert.Matches("2m 0s|1m 5\\ds", Game.Find<HUDPanelItemEnergy>().TimerText.Text);

        PassSeconds(110);
        Assert.Equal(95, Energy);
        PassSeconds(11);
        Assert.Equal(96, Energy);

        Game.Restart(TimeSpan.FromSeconds(250));
        Assert.Equal(98, Energy);
    }

    /// <summary>
    /// Prices go free, 10, 20, 40 and each refill adds 100, even past 100. From 35 rubies, 5 are
    /// left after the third, so the fourth is refused and changes nothing.
    /// </summary>
    [Fact]
    public void Refills_are_free_once_and_then_dearer_each_time()
    {
        Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 35).Holding(CurrencyType.Energy, 0));

        foreach (var (price, rubies, energy) in new[] { ("Free", 35, 100), ("10", 25, 200), ("20", 5, 300) })
        {
            AskForEnergy<EnergyBuyWindow>();
            Game.Click(price);
            Game.WaitForNoWindow();
            Assert.Equal((rubies, energy), (Rubies, Energy));
        }

        var window = AskForEnergy<EnergyBuyWindow>();
        Game.Click("40");
        Assert.Equal((5, 300), (Rubies, Energy));
        Close(window.CloseButton);
    }

    [Fact]
    public void A_ruby_pack_is_paid_once_whatever_happens_after_Buy()
    {
        Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 0));
        OpenBankFromHud();
        Game.Click(AskForPack().CancelButton);
        Game.RunFor(0.3);
        Assert.Equal(0, Rubies);

        Game.Click(AskForPack().BuyButton);
        Game.WaitUntil(() => Rubies == 80);
        // Killed as soon as the rubies arrive: the payment must already be in the save.
        Game.Kill();
        Game.Boot();
        Assert.Equal(80, Rubies);

        OpenBankFromHud();
        Game.Click(AskForPack().BuyButton);
        // Pressed, but not paid yet: the kill now falls between the purchase and its reward, and
        // the next boot has to deliver it.
        Assert.Equal(80, Rubies);
        Game.Kill();
        Game.Boot();
        Assert.Equal(160, Rubies);
        // One more kill and boot checks that the delivered purchase is not paid again.
        Game.Kill();
        Game.Boot();
        Assert.Equal(160, Rubies);
    }

    [Fact]
    public void A_daily_item_goes_to_the_pool_and_a_refresh_restocks_the_tab()
    {
        Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 200));
        OpenBankFromHud();
        Game.Click("Daily Goods");
        var item = Game.BankCards()[0].Product;

        Game.Click(Game.BankCard(item.ProductId).BuyButton);
        // The card is looked up again after the purchase; its stock went from 5 to 4 and the item
        // waits in the pool, not on the board.
        Assert.Equal(("Left: 4", 200 - item.PriceAmount), (Game.BankCard(item.ProductId).ItemAmount.Text, Rubies));
        Assert.Equal(item.ProductId, Game.Board.PoolItems.Single().ID);

        var tab = Game.Find<BankDailyItemsContentController>();
        Game.Click(tab.RefreshButton);
        // The first refresh took 10 rubies (200 to 190) and the next one is priced at 20.
        Assert.Equal(("20", 190 - item.PriceAmount), (tab.RefreshCostText.Text, Rubies));
        Assert.All(Game.BankCards(), card => Assert.Equal("Left: 5", card.ItemAmount.Text));
    }

    /// <summary>
    /// Makes no call to Start and plays on the game the base class provides. The single
    /// window_close event with reason "auto" shows that the bank gave way by itself.
    /// </summary>
    [Fact]
    public void A_daily_item_tells_of_its_chain_in_place_of_the_bank()
    {
        Game.OpenBank(BankTabType.DailyItems);

        Game.Click(Game.Find<BankCurrencyItemView>().InfoButton);

        Game.WaitForWindow<ElementInfoWindow>();
        Assert.Equal("auto", (string?)Game.SentEvents().Single(sent => sent.Name == "window_close").Parameters["reason"]);
    }

    [Fact]
    public void A_daily_chest_sells_out_and_returns_after_its_countdown()
    {
        Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 200));
        // Jumps to 30 seconds before the refresh, so the rest can be played second by second: 15
        // leave a countdown in the tens, and 16 more pass zero.
        Game.ShiftClock(TimeSpan.FromSeconds(Service<BankService>().GetRemainingRefreshSeconds(BankTabType.DailyChests) - 30));
        Game.OpenBank(BankTabType.DailyChests);

        Game.Click(Game.BankCard("daily_timed_chest").BuyButton);
        Assert.True(Game.Shows("Sold out"));
        Assert.False(Game.IsReachable(Game.BankCard("daily_timed_chest").BuyButton));
        PassSeconds(15);
        Assert.True(Game.Shows("Next refresh in 0m 1"));
        PassSeconds(16);

        Assert.True(Game.Shows("Next refresh in 23h 59m"));
        Game.Click(Game.BankCard("daily_timed_chest").BuyButton);
        Assert.Equal(200 - 2 * Game.BankCard("daily_timed_chest").Product.PriceAmount, Rubies);
    }

    /// <summary>
    /// The HUD button leads to the plain window, while an empty bar at a generator first brings the
    /// timed offer, which goes away by itself after a minute. Four plain refills later the
    /// generator opens the ladder.
    /// </summary>
    [Fact]
    public void An_empty_bar_meets_the_timed_offer_then_the_plain_window_and_at_last_the_ladder()
    {
        Start(AtAGenerator.Holding(CurrencyType.Energy, 0).Holding(CurrencyType.Ruby, 500));
        Close(AskForEnergy<EnergyBuyWindow>().CloseButton);
        Game.UseCell(3, 4);
        Game.WaitForWindow<EnergyOfferWindow>();
        PassSeconds(61);
        Game.WaitForNoWindow();

        for (var refills = 0; refills < 4; refills++)
        {
            Energy = 0;
            Game.UseCell(3, 4);
            Close(Game.WaitForWindow<EnergyBuyWindow>().BuyButton);
        }

        Energy = 0;
        Game.UseCell(3, 4);
        var ladder = Game.WaitForWindow<EndlessEnergyWindow>();
        foreach (var amount in new[] { 20, 120, 30, 40, 220, 50, 400, 100 })
        {
            // Read again in each pass, because a claimed step leaves the ladder and the next one
            // becomes steps[0]; only that one is unlocked.
            var (steps, before) = (ladder.StepsContainer.GetAllInChildren<EndlessEnergyStepItem>(), Energy);
            Assert.All(steps.Skip(1), step => Assert.True(step.LockIcon.Active && !step.ClaimButton.Interactable));
            Assert.Equal($"{amount}", steps[0].RewardLabel.Text);
            Game.Click(steps[0].ClaimButton);
            Assert.Equal(before + amount, Energy);
        }
        Game.WaitForNoWindow();
        // The four refills cost 0 + 10 + 20 + 40 = 70, and the ladder's eight steps 150 in all.
        Assert.Equal(500 - 70 - 150, Rubies);
        AskForEnergy<EnergyBuyWindow>();
    }

    /// <summary>
    /// Once Buy was pressed, the offer outlasts the 61 seconds that close it in the test above,
    /// even though the purchase was cancelled. After buying, the generator leads to the plain
    /// window.
    /// </summary>
    [Fact]
    public void The_timed_offer_waits_once_Buy_is_pressed_and_is_gone_when_bought()
    {
        Start(AtAGenerator.Holding(CurrencyType.Energy, 0));
        Game.UseCell(3, 4);
        var offer = Game.WaitForWindow<EnergyOfferWindow>();

        Game.Click(offer.BuyButton);
        Game.Click("Cancel");
        PassSeconds(61);
        Game.Click(offer.BuyButton);
        Close(Game.Find<TestPurchaseSheet>().BuyButton);
        Game.Kill();
        Game.Boot();

        Assert.Equal(500, Energy);
        Assert.IsType<EnergyBuyModel>(Service<EnergyManager>().GetEnergyPurchaseIntent(EnergyBuySource.Generator));
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void Every_window_holds_its_texts(string language, int width, int height)
    {
        // 120 rubies have to cover the chest and four refills at 0, 10, 20 and 40.
        Start(Saves.FreePlay.InLanguage(language).Holding(CurrencyType.Ruby, 120)
            with { ScreenSize = new Vector2Int(width, height) });
        void Shoot(string name)
        {
            Game.RunFor(0.7);
            Game.Screenshot($"economy/{name}-{language}");
        }

        var bank = Game.OpenBank(BankTabType.DailyChests);
        Game.Click(Game.BankCard("daily_timed_chest").BuyButton);
        Shoot("bank-chests");
        Game.Click(bank.TabsContainer.Children[1]);
        Shoot("bank-daily");
        // One title node tries each merge element's name, so texts that are not on sale now are
        // measured too.
        var title = Game.Find<BankCurrencyItemView>().Title;
        Assert.All(
            Service<ConfigsService>().GetMergeElementConfigs(), item => Assert.True(title.Showing(Texts.Of(item.NameTerm)).Fits));
        Game.Click(bank.TabsContainer.Children[2]);
        Shoot("bank-rubies");
        var sheet = AskForPack();
        Shoot("test-purchase");
        Game.Click(sheet.CancelButton);
        Close(bank.CloseButton);

        Service<WindowManager>().Open(new EnergyOfferModel());
        Shoot("energy-offer");
        Close(Game.WaitForWindow<EnergyOfferWindow>().CloseButton);
        // Four refills are needed before the HUD button opens the ladder; only the free and the
        // first priced window are pictured.
        for (var refills = 0; refills < 4; refills++)
        {
            var window = AskForEnergy<EnergyBuyWindow>();
            if (refills < 2)
                Shoot(refills == 0 ? "energy-free" : "energy-priced");
            Close(window.BuyButton);
        }
        AskForEnergy<EndlessEnergyWindow>();
        Shoot("energy-endless");
    }

    /// <summary>
    /// Steps one second at a time instead of jumping the clock, so countdowns and refills run as in
    /// play.
    /// </summary>
    private void PassSeconds(int seconds)
    {
        for (var i = 0; i < seconds; i++)
            Game.StepFor(1);
    }

    /// <summary>
    /// Takes any button that ends the window, a Buy button included; no other window may be left
    /// open behind it.
    /// </summary>
    private void Close(Button button)
    {
        Game.Click(button);
        Game.WaitForNoWindow();
    }

    /// <summary>
    /// T is the window the test expects, since the same button opens the plain window or the ladder
    /// depending on earlier refills.
    /// </summary>
    private T AskForEnergy<T>() where T : BaseWindow
    {
        Game.Click(Game.Find<HUDPanelItemEnergy>().ButtonItem);
        return Game.WaitForWindow<T>();
    }

    private void OpenBankFromHud()
    {
        Game.Click(Game.Find<HUDPanelItemRuby>().ButtonItem);
        Game.WaitForWindow<BankWindow>();
    }

    /// <summary>
    /// Needs the bank open on the tab that holds the small pack; the sheet is there right after the
    /// click.
    /// </summary>
    private TestPurchaseSheet AskForPack()
    {
        Game.Click(Game.BankCard(SmallPack).BuyButton);
        return Game.Find<TestPurchaseSheet>();
    }
}

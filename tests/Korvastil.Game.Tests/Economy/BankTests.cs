/*
 * Exercises the shop: daily items and their paid refresh, purchase limits, the window that opens
 * when funds are short, and the tabs built from BankSettings.json. Bank is the service of the
 * running game, so it is valid again after a restart or a Start with another setup. Purchases are
 * checked through PurchaseResult messages and ruby balances, the window through clicks and the
 * analytics events it sends.
 */
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Merge;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Economy;

public sealed class BankTests : EconomyTestBase
{
    private BankService Bank => Service<BankService>();

    /// <summary>
    /// Asks the service each time, so a result kept in a variable can be compared with a later
    /// selection.
    /// </summary>
    private string[] DailyIds => [.. Bank.GetCurrentDailyItems().Select(product => product.ProductId)];

    /// <summary>
    /// Hands the MainTabs array to the edit, so a test can change one entry of the shipped
    /// settings.
    /// </summary>
    private static GameSetup WithTabs(Action<JToken> edit) =>
        Saves.FreePlay
            with { Content = ContentFiles.Shipped.Patch("data/Economy/BankSettings.json", json => edit(json["MainTabs"]!)) };

    [Fact]
    public void Paid_refreshes_double_in_price_until_the_interval_passes_once()
    {
        // Exactly the price of six refreshes: 10 + 20 + 40 + 80 + 160 + 160. The seventh cost is
        // noted before the attempt that fails, so the list has seven entries.
        Rubies = 470;
        var costs = new List<int>();
        do
            costs.Add(Bank.DailyItemsRefreshCost);
        while (Bank.TryRefreshDailyItemsPaid());

        Assert.Equal([10, 20, 40, 80, 160, 160, 160], costs);
        Assert.Equal((0, 6), (Rubies, DailyIds.Distinct().Count()));
        var selection = DailyIds;
        // Seven hours are less than the eight-hour interval, so the selection must stay.
        Game.Restart(TimeSpan.FromHours(7));
        Assert.Equal(selection, DailyIds);
        Game.Restart(TimeSpan.FromHours(25));
        Assert.Equal(10, Bank.DailyItemsRefreshCost);
        // However much time went by, the countdown begins with a full interval. Five seconds are
        // allowed for the start itself.
        Assert.InRange(Bank.GetRemainingRefreshSeconds(BankTabType.DailyItems), 8 * 3600 - 5, 8 * 3600);
    }

    [Fact]
    public void A_daily_item_sells_out_and_each_purchase_is_stored_at_once()
    {
        Rubies = 1000;
        var item = Bank.GetCurrentDailyItems()[0];
        var results = RecordResults();

        // The stock is five, so the sixth attempt must fail and cost nothing.
        for (var i = 0; i < 6; i++)
            Bank.TryPurchase(item);
        // Ends the game without the orderly quit, so only what each purchase stored by itself can
        // be there after the boot.
        Game.Kill();
        Game.Boot();

        Assert.Equal([.. Enumerable.Repeat($"{item.ProductId} True", 5), $"{item.ProductId} False"], results);
        Assert.Equal(1000 - 5 * item.Price, Rubies);
        Assert.False(Bank.CanPurchase(item));
    }

    [Fact]
    public void A_discovered_generator_that_heads_its_chain_takes_the_last_slot()
    {
        // Gives willow_twigs the generator settings of the pantry basket, which makes a generator
        // of an item that heads its chain.
        Start(Saves.FreePlay with
        {
            Content = ContentFiles.Shipped.Patch("data/Merge/Items/pantry/willow_twigs.json", json =>
                json["GeneratorSettings"] =
                    ContentFiles.Shipped.ReadJson("data/Merge/Items/pantry/pantry_basket.json")["GeneratorSettings"]),
        });
        Service<MergeService>().DiscoverElement(Service<ConfigsService>().GetMergeElementConfig("willow_twigs"));

        // Calls the expiry handler directly to draw a new selection, as the one made at the start
        // came before the discovery.
        Bank.HandleTimerExpiry(BankTabType.DailyItems);

        Assert.Equal("willow_twigs", DailyIds[^1]);
        // The generator can be bought once, the other five items five times each.
        Assert.Equal([5, 5, 5, 5, 5, 1], DailyIds.Select(Bank.GetRemainingPurchases));
    }

    [Fact]
    public void Missing_funds_open_the_bank_which_reports_one_show_and_one_close()
    {
        Rubies = 30;
        Assert.True(Bank.EnsureFundsOrOpenBank(CurrencyType.Ruby, 30, BankTabType.StoreItems, WindowQueueMode.Overlay));
        Assert.False(Service<WindowManager>().IsAnyOpen);

        Assert.False(Bank.EnsureFundsOrOpenBank(CurrencyType.Ruby, 31, BankTabType.StoreItems, WindowQueueMode.Overlay));
        var window = Game.Find<BankWindow>();
        // Clicked while the window is still opening. It must neither close the window nor send a
        // close event; the click at the end of the closing must not send a second one.
        window.CloseButton.Click();
        Game.WaitForWindow<BankWindow>();
        Assert.Equal(BankTabType.StoreItems, Game.Find<BankBaseContentController>().TabType);
        Game.Click(window.CloseButton);
        window.CloseButton.Click();
        Game.WaitForNoWindow();
        Game.OpenBank(BankTabType.StoreItems);
        Game.Step();
        // Closed by code instead of the button, which is why the last event says auto and the
        // first close says manual.
        Game.Await(Service<WindowManager>().CloseCurrent());
        Game.Step();

        Assert.Equal(
            ["window_show auto", "window_close manual", "window_show manual", "window_close auto"],
            Game.SentEvents().Where(sent => $"{sent.Parameters["id"]}" == "Shop")
                .Select(sent => $"{sent.Name} {sent.Parameters["reason"]}"));
    }

    [Fact]
    public void A_tab_that_never_refreshes_has_no_countdown_and_a_bank_opened_without_a_reason_closes()
    {
        Start(WithTabs(tabs => tabs[0]!["RefreshIntervalHours"] = 0));

        Bank.OpenBankWindow(BankTabType.RegularOffer, WindowQueueMode.Overlay, openReason: "");
        var window = Game.WaitForWindow<BankWindow>();

        Assert.NotEmpty(Game.Find<BankDailyChestsContentController>().SpawnedItems);
        // Without an interval there is nothing to count down to, so the label must be missing
        // although the tab's items are there.
        Assert.False(Game.Shows("Next refresh in"));
        Game.Click(window.CloseButton);
        Game.WaitForNoWindow();
    }

    [Fact]
    public void An_entry_without_content_gets_no_tab()
    {
        Start(WithTabs(tabs => tabs[1]!["ContentPrefab"] = null));

        // With the second entry left out, the second tab on show belongs to StoreItems, so
        // positions in the container don't match positions in the settings.
        Game.Click(Game.OpenBank(BankTabType.DailyChests).TabsContainer.Children[1]);

        Assert.Equal(BankTabType.StoreItems, Game.Find<BankBaseContentController>().TabType);
    }
}

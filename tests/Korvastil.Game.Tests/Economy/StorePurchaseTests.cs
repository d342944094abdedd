/*
 * Follows real-money purchases from the request to the payout and checks that an order pays once,
 * whatever goes wrong on the way. Order asks the bank for a product and PressBuy approves it on
 * the sheet of the test store. The order is then written to the order book, its payout goes into
 * the save, and the confirmation takes it out of the book again. Tests break that chain at one
 * point, restart or fetch again, and compare the Ruby balance, the recorded results and the text
 * of the book.
 */
using Korvastil.Engine.Storage;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Purchases;
using Korvastil.Game.Economy.TestPurchases;

namespace Korvastil.Game.Tests.Economy;

public sealed class StorePurchaseTests : EconomyTestBase
{
    /// <summary>
    /// The shipped catalogue pays 80 Ruby for this one, the amount most tests expect.
    /// </summary>
    private const string Small = "com.korvastil_rubies1";
    private const string Large = "com.korvastil_rubies2";

    /// <summary>
    /// Reads the file anew on each use; "[]" means that no order is left unconfirmed.
    /// </summary>
    private string Orders => Game.Files.ReadText(OrderBook.FileName);

    /// <summary>
    /// Takes the product objects as comma-separated JSON. The balance starts at 0, so what the
    /// player holds afterwards is exactly what was paid.
    /// </summary>
    private static GameSetup WithCatalogue(string products) => Saves.FreePlay.Holding(CurrencyType.Ruby, 0) with
    {
        Content = ContentFiles.Shipped.With("data/IAPProductCatalog.json", $$"""{ "products": [{{products}}] }"""),
    };

    private void Order(string id) =>
        Service<BankService>().TryPurchase(new StoreProduct { ProductId = id, PriceType = PriceType.RealMoney });

    /// <summary>
    /// Needs an open sheet, so an Order has to come first. The short run lets the purchase finish
    /// before anything is checked.
    /// </summary>
    private void PressBuy()
    {
        Game.Click(Game.Find<TestPurchaseSheet>().BuyButton);
        Game.RunFor(0.3);
    }

    private void Buy(string id)
    {
        Order(id);
        PressBuy();
    }

    [Fact]
    public void The_catalogue_skips_what_is_incomplete_and_pays_what_it_can()
    {
        // The product without an id is dropped. Type 1 gives NonConsumable and the unknown type 7
        // Consumable. The Gems payout counts as one of the two but pays nothing, 100.9 is cut to
        // 100, and a payout without a subtype is left out.
        Start(WithCatalogue($$"""
            { "id": "" },
            { "id": "{{Small}}", "type": 1,
              "payouts": [{ "subtype": "Gems", "quantity": 1 }, { "subtype": "Ruby", "quantity": 100.9 }] },
            { "id": "{{Large}}", "type": 7, "payouts": [{ "quantity": 5 }] }
            """));
        var results = RecordResults();

        Buy(Small);
        Buy(Large);

        Assert.Equal(
            ["NonConsumable 2", "Consumable 0"],
            TestStore.OfThisGame().GetProducts()
                .Select(product => $"{product.Definition.Type} {product.Definition.Payouts.Count}"));
        Assert.Equal([$"{Small} True", $"{Large} True"], results);
        Assert.Equal((100, "[]"), (Rubies, Orders));
        Assert.Contains("[IAP] Unknown IAP payout subtype: 'Gems'", Game.Log.Warnings);
    }

    [Theory]
    [InlineData(null, "was not found")]
    [InlineData("{ \"Products\": [", "[IAP] Failed to parse IAP product catalog: ")]
    [InlineData("null", "[IAP] IAP product catalog is empty")]
    [InlineData("{ \"Products\": [] }", "[IAP] IAP product catalog is empty")]
    public void An_unusable_catalogue_is_logged(string? text, string error)
    {
        // Missing text, broken JSON and a catalogue without products all end in null and a logged
        // error, not in an exception.
        Game.Log.Expect(error);

        Assert.Null(ProductCatalog.ParseCatalog(text));
    }

    [Fact]
    public void A_second_purchase_does_not_change_what_the_first_pays()
    {
        Rubies = 0;
        var results = RecordResults();

        Order(Small);
        // The second request is refused at once while the first is open, so its failure is heard
        // first and the sheet still pays for the small product.
        Order(Large);
        PressBuy();

        Assert.Equal([$"{Large} False", $"{Small} True"], results);
        Assert.Equal(80, Rubies);
    }

    [Theory]
    [InlineData(TestPayment.Declined, 0)]
    [InlineData(TestPayment.Deferred, 80)]
    public void A_payment_that_is_not_approved_fails_and_a_deferred_one_pays_when_it_arrives(TestPayment payment, int later)
    {
        Rubies = 0;
        var results = RecordResults();
        TestStore.OfThisGame().Payment = payment;

        Buy(Small);
        Assert.Equal((0, $"{Small} False"), (Rubies, results.Single()));

        // The deferred order arrives with this fetch and pays although its purchase was already
        // reported as failed; a declined one left nothing to fetch.
        TestStore.OfThisGame().FetchPurchases();
        Assert.Equal(later, Rubies);
    }

    [Fact]
    public void Without_a_connection_a_purchase_fails_at_once()
    {
        var results = RecordResults();
        Game.Log.Expect("[IAP] OnStoreDisconnected: offline (retryable: True)");
        TestStore.OfThisGame().Disconnect("offline");

        // No button is pressed here: the failure has to come from the request alone.
        Order(Small);

        Assert.Equal([$"{Small} False"], results);
    }

    [Fact]
    public void An_order_that_cannot_be_paid_fails_and_stays_with_the_store()
    {
        var results = RecordResults();
        // The catalogue does not know this product, so there is no payout to give. Without a
        // payout there is no confirmation, and the order stays in the book.
        OrderBook.TryAdd(new("1", "withdrawn"));

        TestStore.OfThisGame().FetchPurchases();

        Assert.Equal(["withdrawn False"], results);
        Assert.Contains("withdrawn", Orders);
    }

    [Fact]
    public void An_order_delivered_before_the_products_and_again_after_them_pays_once()
    {
        static TestStore EagerStore()
        {
            var store = TestStore.OfThisGame();
            // Fetching as soon as the store connects delivers the order before the products are
            // known. It is delivered again after them, and the total must be 80, not 160.
            store.Connected += store.FetchPurchases;
            return store;
        }

        Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 0) with { Host = host => host with { CreateStore = EagerStore } });
        OrderBook.TryAdd(new("1", Small));

        Game.Restart();

        Assert.Equal((80, "[]"), (Rubies, Orders));
    }

    [Fact]
    public void An_order_stays_unconfirmed_while_the_save_fails_and_then_pays_once()
    {
        Rubies = 0;
        Game.Log.Expect("Error pushed save to file");
        // Only the save is blocked, so the order still reaches its book and is not confirmed while
        // the payout is unsaved.
        Game.Disk.FailWhen = (_, path) => path == "data.tmp";

        Buy(Small);
        Assert.Contains(Small, Orders);
        Game.Disk.FailWhen = null;
        Game.Restart();

        Assert.Equal((80, "[]"), (Rubies, Orders));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_order_pays_once_wherever_the_game_dies(int filesReplaced)
    {
        Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 0));
        // The order, the save with its payout, then the confirmation; nothing later reaches the disk.
        var replaced = 0;
        // The counter rises only for moves of these files, because the tests before it
        // short-circuit. With 1, the order's move succeeds and the save's, the second, fails along
        // with the later ones.
        Game.Disk.FailWhen = (operation, path) =>
            operation == FileOperation.Move && (path.StartsWith("data") || path.StartsWith(OrderBook.FileName))
            && ++replaced > filesReplaced;
        // With 2 the first move to fail is the confirmation in the order book, which is not a save
        // and logs no such error.
        if (filesReplaced != 2)
            Game.Log.Expect("Error pushed save to file");

        Buy(Small);
        // After 1 move the payout is lost and must be made on the next start; after 2 it is saved
        // while the order is still in the book and must not be made again. The extra restart shows
        // that the result is stable.
        Game.Kill();
        Game.Boot();
        Game.Restart();

        Assert.Equal((80, "[]"), (Rubies, Orders));
    }
}

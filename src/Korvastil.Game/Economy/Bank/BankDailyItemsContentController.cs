/*
 * Extends the refreshing list with stock counts and a button that buys a new selection for rubies.
 * The button goes through the presenter to the service, and a successful refresh populates this
 * tab again, which updates the counts and the next cost.
 */
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

/// <summary>The daily items: each tells its stock, and a new selection can be bought.</summary>
public sealed class BankDailyItemsContentController : BankDailyChestsContentController
{
    private const string ITEMS_LEFT_TERM = "Bank/Items_left";
    private const string ITEMS_LEFT_FALLBACK = "Left";

    public override BankTabType TabType => BankTabType.DailyItems;

    public required Label RefreshCostText { get; init; }

    public required Button RefreshButton { get; init; }

    protected override string TimerKey => BankService.DailyItemsTimerKey;

    public override void Init(BankPresenter presenter)
    {
        base.Init(presenter);
        RefreshButton.Clicked += presenter.OnPaidRefreshRequested;
    }

    public override void PopulateContentView(Template<BankBaseItemView> itemTemplate, IReadOnlyList<StoreProduct> products)
    {
        base.PopulateContentView(itemTemplate, products);
        var left = Texts.Of(ITEMS_LEFT_TERM, ITEMS_LEFT_FALLBACK);
        // Must follow the base call, whose own amounts it replaces: with 3 purchases left and the
        // fallback text, a card reads "Left: 3".
        foreach (var view in SpawnedItems)
            view.SetAmount($"{left}: {Presenter.GetRemainingPurchases(view.Product)}");
        RefreshCostText.Text = Presenter.GetDailyItemsRefreshCost().ToText();
    }
}

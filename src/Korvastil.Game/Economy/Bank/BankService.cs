/*
 * Sends purchases to the first handler that accepts the product, and keeps the saved limits,
 * refresh times and daily selection. Initialize sets up the handlers and listens for results,
 * which lower the stock of limited products. Load prepares the daily selection and catches up on
 * refreshes that fell due while the game was closed. Later refreshes come from a tab's timer
 * through HandleTimerExpiry, or from the player paying rubies.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

/// <summary>The one way to buy anything, with the purchase limits and the tabs that refresh.</summary>
public sealed class BankService() : SavedRecord<BankSaveData>(BankServiceTag), IDisposable
{
    public const string BankServiceTag = "bank";
    public const string DailyItemsTimerKey = "bank_daily_items";
    public const string DailyChestsTimerKey = "bank_daily_chests";

    private readonly Subscriptions _subscriptions = new();
    private IPurchaseHandler[] _purchaseHandlers = [];
    /// <summary>
    /// Null until Load creates it; before that the daily list is empty and draws are skipped.
    /// </summary>
    private DailySelection? _daily;

    /// <summary>Rubies for the next paid refresh.</summary>
    public int DailyItemsRefreshCost => Data.DailyItemsRefreshCost;

    private static BankSettings Settings => User.Require<ConfigsService>().BankSettings;

    public override void Initialize()
    {
        base.Initialize();
        _subscriptions.Listen<PurchaseResultMessage>(CustomEventType.PurchaseResult, OnPurchaseResult);
        // HandlerOf asks them in this order and takes the first that accepts the product.
        _purchaseHandlers = [new HardCurrencyPurchaseHandler(this), new IAPPurchaseHandler()];
    }

    public bool CanPurchase(IPurchasable product) => HandlerOf(product)?.CanPurchase(product) ?? false;

    /// <summary>The outcome comes as a <see cref="PurchaseResultMessage"/>.</summary>
    public void TryPurchase(IPurchasable product) => HandlerOf(product)?.TryPurchase(product);

    public bool TryGetProductDisplay(IPurchasable product, out string price, out string amount)
    {
        // Set up front, because the conditional call below doesn't run when no handler takes the
        // product.
        price = amount = "";
        return HandlerOf(product)?.TryGetProductDisplay(product, out price, out amount) ?? false;
    }

    public bool TryGetProductIcon(IPurchasable product, [NotNullWhen(true)] out Sprite? icon)
    {
        icon = null;
        return HandlerOf(product) is { } handler && handler.TryGetProductIcon(product, out icon);
    }

    public void RestoreTransactions() => _purchaseHandlers.OfType<IAPPurchaseHandler>().FirstOrDefault()?.RestoreTransactions();

    /// <summary>0 also for a product that has no limit.</summary>
    public int GetRemainingPurchases(string productId) => Data.RemainingPurchases.GetValueOrDefault(productId);

    /// <summary>
    /// Needs an entry to exist. GetRemainingPurchases gives 0 for an unlimited product too, so that
    /// count can't tell it from a sold-out one.
    /// </summary>
    public bool IsPurchaseLimitReached(string productId) =>
        Data.RemainingPurchases.TryGetValue(productId, out var left) && left <= 0;

    public MainTabData? GetTabData(BankTabType tabType) => Settings.MainTabs.FirstOrDefault(tab => tab.TabType == tabType);

    /// <summary>
    /// Daily items come from the saved draw, other tabs from the settings; an unknown tab gives an
    /// empty list.
    /// </summary>
    public IReadOnlyList<StoreProduct> GetCurrentProducts(BankTabType tabType) =>
        tabType == BankTabType.DailyItems ? GetCurrentDailyItems() : GetTabData(tabType)?.Products ?? [];

    public IReadOnlyList<BankProduct> GetCurrentDailyItems() => _daily?.Current ?? [];

    /// <summary>0 also for a tab that doesn't refresh.</summary>
    public long GetRemainingRefreshSeconds(BankTabType tabType) =>
        GetTabData(tabType) is { } tab ? Math.Max(SecondsUntilRefresh(tab) ?? 0, 0) : 0;

    /// <summary>Refreshes the tab now, and starts its interval again.</summary>
    public void HandleTimerExpiry(BankTabType tabType)
    {
        RestartInterval(tabType);
        if (tabType == BankTabType.DailyChests)
        {
            RestockDailyChests();
        }
        else if (tabType == BankTabType.DailyItems)
        {
            // Waiting for the timer brings the price back to the minimum, while a paid refresh
            // raises it.
            Data.DailyItemsRefreshCost = Settings.DailyItemsUpdateMinPrice;
            _daily?.DrawDailySelection();
        }
    }

    public bool TryRefreshDailyItemsPaid()
    {
        var cost = Data.DailyItemsRefreshCost;
        if (!User.Resources.IsEnough(CurrencyType.Ruby, cost))
            return false;

        User.Resources.Spent(CurrencyType.Ruby, cost, ResourceConstants.DAILY_REFRESH);
        // The old cost has been paid; this sets the next one. With the default settings it runs
        // 10, 20, 40, 80, 160 and then stays at 160.
        Data.DailyItemsRefreshCost = Math.Min(cost * 2, Settings.DailyItemsUpdateMaxPrice);
        _daily?.DrawDailySelection();
        // A paid selection lasts a full interval too, counted from now.
        RestartInterval(BankTabType.DailyItems);
        User.Require<SaveManager>().Save();
        return true;
    }

    public void OpenBankWindow(BankTabType tabType, WindowQueueMode queueMode, string openReason = BankModel.ManualReason) =>
        User.Require<WindowManager>().Open(new BankModel(tabType, openReason), queueMode);

    /// <summary>True when the player can pay; otherwise it opens the bank.</summary>
    public bool EnsureFundsOrOpenBank(CurrencyType currency, int amount, BankTabType fallbackTab, WindowQueueMode queueMode)
    {
        // Only checks the balance; spending is left to the caller.
        if (User.Resources.IsEnough(currency, amount))
            return true;
        OpenBankWindow(fallbackTab, queueMode, BankModel.AutoReason);
        return false;
    }

    public override void SetupDefaults()
    {
        Data = new BankSaveData { DailyItemsRefreshCost = Settings.DailyItemsUpdateMinPrice };
        // Counts the first interval from now, so a new save doesn't find its tabs already due.
        foreach (var tab in Settings.MainTabs.Where(tab => tab.Refreshes))
            RestartInterval(tab.TabType);
        RestockDailyChests();
    }

    public override void Load()
    {
        base.Load();
        // Doubling 0 gives 0, so without this a paid refresh would stay free until the timer next
        // expired.
        if (Data.DailyItemsRefreshCost == 0)
            Data.DailyItemsRefreshCost = Settings.DailyItemsUpdateMinPrice;
        _daily = new DailySelection(Settings, Data);
        _daily.Prepare();
        // Has to wait until _daily exists, or an overdue daily tab would restart its interval
        // without drawing new items.
        CheckTimers();
        // Covers a save without a selection whose interval is still running, so that CheckTimers
        // drew nothing.
        if (Data.CurrentDailyItems.Count == 0)
            _daily.DrawDailySelection();
    }

    public void Dispose() => _subscriptions.Dispose();

    private IPurchaseHandler? HandlerOf(IPurchasable product) =>
        Array.Find(_purchaseHandlers, handler => handler.CanHandle(product));

    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        // A product without an entry is unlimited, so buying it leaves nothing to count.
        if (result is not { Success: true, ProductId: { } id } || !Data.RemainingPurchases.TryGetValue(id, out var left))
            return;
        // A chest with a stock of 1 drops to 0, which IsPurchaseLimitReached reports as sold out.
        Data.RemainingPurchases[id] = left - 1;
        User.Require<SaveManager>().Save();
    }

    private void CheckTimers()
    {
        foreach (var tab in Settings.MainTabs)
        {
            // A null compares as false, so tabs that don't refresh or have no timestamp are passed
            // over. A tab several intervals overdue refreshes once, since expiry restarts its
            // interval from now.
            if (SecondsUntilRefresh(tab) <= 0)
                HandleTimerExpiry(tab.TabType);
        }
    }

    /// <summary>
    /// Zero or less means due. With a last refresh at 1000 and an interval of 24 hours, the tab is
    /// due at 1000 + 24 * 3600 = 87400; at 87000 this gives 400, at 87500 it gives -100.
    /// </summary>
    private long? SecondsUntilRefresh(MainTabData tab) =>
        tab.Refreshes && Data.RefreshTimestamps.TryGetValue((int)tab.TabType, out var last)
            ? last + tab.RefreshIntervalHours * TimeSpan.SecondsPerHour - TimeService.UtcNowUnixSeconds
            : null;

    private void RestartInterval(BankTabType tabType) => Data.RefreshTimestamps[(int)tabType] = TimeService.UtcNowUnixSeconds;

    private void RestockDailyChests()
    {
        // Sets the stock instead of adding to it, so unbought chests don't pile up.
        foreach (var product in GetCurrentProducts(BankTabType.DailyChests))
            Data.RemainingPurchases[product.ProductId] = Settings.DailyChestAvailableAmount;
    }
}

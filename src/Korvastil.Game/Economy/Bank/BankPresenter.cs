/*
 * Creates a button and a content for each usable tab in the settings, then selects the one the
 * model asks for. Contents ask it for stock, prices and icons, and send clicks back through it to
 * the service. Only the selected tab is redrawn on purchases, fetched products and language
 * changes; a hidden one catches up when it is selected. An expired timer redraws its own tab,
 * selected or not.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Economy.Purchases;
using Korvastil.Game.Merge.ElementInfo;

namespace Korvastil.Game.Economy.Bank;

/// <summary>Builds the bank's tabs, and stands between their contents and the <see cref="BankService"/>.</summary>
public sealed class BankPresenter : Presenter<BankWindow, BankModel>
{
    private readonly BankSettings _settings = User.Require<ConfigsService>().BankSettings;
    private readonly BankService _bankService = User.Require<BankService>();
    private readonly List<Tab> _tabs = [];
    private Tab? _currentTab;

    public int GetDailyItemsRefreshCost() => _bankService.DailyItemsRefreshCost;

    public bool IsProductAvailable(StoreProduct product) => _bankService.CanPurchase(product);

    public bool IsSoldOut(StoreProduct product) => _bankService.IsPurchaseLimitReached(product.ProductId);

    public bool TryGetProductDisplay(StoreProduct product, out string price, out string amount) =>
        _bankService.TryGetProductDisplay(product, out price, out amount);

    public bool TryGetProductIcon(StoreProduct product, [NotNullWhen(true)] out Sprite? icon) =>
        _bankService.TryGetProductIcon(product, out icon);

    public int GetRemainingPurchases(StoreProduct product) => _bankService.GetRemainingPurchases(product.ProductId);

    public bool Refreshes(BankTabType tabType) => _bankService.GetTabData(tabType) is { Refreshes: true };

    public long GetRemainingRefreshSeconds(BankTabType tabType) => _bankService.GetRemainingRefreshSeconds(tabType);

    /// <summary>Also called after the window has closed, since the timer runs on.</summary>
    public void OnTabTimerExpired(BankTabType tabType)
    {
        // Restocks first, so that the redraw shows the new products. Once the window has closed
        // _tabs is empty, Find returns null and only the service's state changes.
        _bankService.HandleTimerExpiry(tabType);
        PopulateTabContent(_tabs.Find(tab => tab.Data.TabType == tabType));
    }

    /// <summary>
    /// Starts the purchase only; the list is redrawn when the result message arrives.
    /// </summary>
    public void OnProductPurchaseInitialized(StoreProduct product) => _bankService.TryPurchase(product);

    public void OnProductInfoRequested(StoreProduct product)
    {
        // Ignores other products, and merge items whose config can't be found.
        if (product is BankProduct { MergeItem: { } item })
            User.Require<WindowManager>().Open(new ElementInfoWindowModel { Config = item });
    }

    public void OnIAPRestoreClicked() => _bankService.RestoreTransactions();

    public void OnPaidRefreshRequested()
    {
        // False when the rubies don't suffice; nothing has changed then, so the list stays as it
        // is.
        if (_bankService.TryRefreshDailyItemsPaid())
            RedrawCurrentTab();
    }

    protected override void OnInitialize(BankWindow view)
    {
        Subscriptions.Listen<PurchaseResultMessage>(CustomEventType.PurchaseResult, OnPurchaseResult);
        Subscriptions.Listen(CustomEventType.IAPProductsFetched, RedrawCurrentTab);
        Subscriptions.Listen(CustomEventType.LanguageChanged, RedrawCurrentTab);
        foreach (var data in _settings.MainTabs)
            SpawnTab(data);
        // FindIndex gives -1 for a tab that wasn't spawned, such as None, and Math.Max turns that
        // into 0, the first tab.
        SelectTab(Math.Max(_tabs.FindIndex(tab => tab.Data.TabType == Model.TabType), 0));
    }

    protected override void OnDispose()
    {
        _tabs.Clear();
        _currentTab = null;
    }

    private void SpawnTab(MainTabData data)
    {
        // A tab lacking either template is left out whole, so _tabs holds complete entries only.
        if (data.ContentPrefab is null || _settings.TabButtonPrefab is null)
            return;
        // Counts spawned tabs, not settings entries: if the second of three is left out, the third
        // gets position 1. The click handler keeps this value, which stays right because tabs are
        // only appended until the list is cleared.
        var position = _tabs.Count;
        var button = _settings.TabButtonPrefab.Create(View.TabsContainer);
        button.Setup(data);
        button.Button.Clicked += () => SelectTab(position);
        var content = data.ContentPrefab.Create(View.ContentContainer);
        content.Init(this);
        _tabs.Add(new Tab(data, button, content));
    }

    private void SelectTab(int position)
    {
        // Covers a bank without a single usable tab, where even position 0 doesn't exist.
        if (_tabs.ElementAtOrDefault(position) is not { } tab)
            return;
        // Deselecting comes first, so that choosing the current tab again would still leave it
        // selected.
        _currentTab?.SetSelected(false);
        _currentTab = tab;
        tab.SetSelected(true);
        RedrawCurrentTab();
    }

    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        if (result.Success)
            RedrawCurrentTab();
    }

    private void RedrawCurrentTab() => PopulateTabContent(_currentTab);

    private void PopulateTabContent(Tab? tab)
    {
        // Does nothing for a null tab or one without a card template.
        if (tab?.Data.ContentItemPrefab is { } template)
            tab.Content.PopulateContentView(template, _bankService.GetCurrentProducts(tab.Data.TabType));
    }

    /// <summary>
    /// Ties a tab's button to its content, so that highlight and visibility switch together.
    /// </summary>
    private sealed record Tab(MainTabData Data, BankTabButtonView Button, BankBaseContentController Content)
    {
        public void SetSelected(bool selected)
        {
            Button.SetActive(selected);
            Content.Node.Active = selected;
        }
    }
}

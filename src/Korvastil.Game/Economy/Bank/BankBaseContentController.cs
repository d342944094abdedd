/*
 * Fills a container with one card per product and connects the cards to the presenter. Init must
 * run first: it stores the presenter that PopulateContentView asks for stock, price and icon, and
 * whose handlers take the clicks. Populating rebuilds the list from nothing, and subclasses extend
 * it after the base call.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

/// <summary>The list of products under one of the bank's tabs.</summary>
public class BankBaseContentController : Component
{
    private readonly List<BankBaseItemView> _spawnedItems = [];

    public virtual BankTabType TabType => BankTabType.None;

    public required Node ItemsContainer { get; init; }

    public IReadOnlyList<BankBaseItemView> SpawnedItems => _spawnedItems;

    protected BankPresenter Presenter
    {
        get => field ?? throw new InvalidOperationException($"{this} is not initialised.");
        private set;
    }

    public virtual void Init(BankPresenter presenter)
    {
        Presenter = presenter;
        Node.Active = false;
    }

    public virtual void PopulateContentView(Template<BankBaseItemView> itemTemplate, IReadOnlyList<StoreProduct> products)
    {
        ItemsContainer.DestroyAllChildren();
        // The old cards have just been destroyed, so SpawnedItems must not keep handing them out.
        _spawnedItems.Clear();
        foreach (var product in products)
        {
            var view = itemTemplate.Create(ItemsContainer);
            view.Setup(product, Presenter.IsProductAvailable(product));
            view.SoldOutMark.SetActiveSafe(Presenter.IsSoldOut(product));
            view.OnBuy += Presenter.OnProductPurchaseInitialized;
            view.OnInfo += Presenter.OnProductInfoRequested;
            // Has to follow Setup, which blanks both texts; a product without display data keeps
            // them empty.
            if (Presenter.TryGetProductDisplay(product, out var price, out var amount))
                view.SetPriceAndAmount(price, amount);
            if (Presenter.TryGetProductIcon(product, out var icon))
                view.ItemIcon.Sprite = icon;
            _spawnedItems.Add(view);
        }
    }
}

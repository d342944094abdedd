/*
 * The shop where duplicate tokens are spent. UpdateItems matches the cards to the album's shop
 * items, and UpdateTokens writes the balance and marks what the player can afford. A click travels
 * from the card through OnBuy to Logic.TryBuy, which checks the balance again and pays. Messages
 * about a changed token balance bring the window up to date without rebuilding the cards.
 */
namespace Korvastil.Game.Events.Stickers.Shop;

public sealed class StickersDuplicateShopWindow : StickersWindowBase
{
    private readonly List<StickersDuplicateShopItem> _items = [];

    public override string Id => "StickersDuplicateShopWindow";

    public required Label TokensText { get; init; }

    public required Node ItemsRoot { get; init; }

    public required Template<StickersDuplicateShopItem> ItemPrefab { get; init; }

    public IReadOnlyList<StickersDuplicateShopItem> Items => _items;

    private static int Tokens => User.Resources.Get(CurrencyType.StickersDuplicateToken);

    public override void UpdateUI()
    {
        // Items come first, because UpdateTokens compares the balance with the prices of the items
        // that the cards now hold.
        UpdateItems();
        UpdateTokens();
    }

    public void UpdateItems()
    {
        var items = Logic?.Album?.DuplicateShop?.Items ?? [];
        // Cards are only added, never removed. With 5 cards and 3 items, the cards at index 3 and
        // 4 are hidden and can be used again later.
        while (_items.Count < items.Count)
            Adopt(ItemPrefab.Create(ItemsRoot));
        foreach (var (index, view) in _items.Index())
        {
            view.Node.Active = index < items.Count;
            if (index < items.Count)
                view.Init(items[index]);
        }
    }

    public void UpdateTokens()
    {
        TokensText.Text = Tokens.ToText();
        foreach (var view in _items)
        {
            if (view.Item is { } item)
                view.SetAffordable(Tokens >= item.Price);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Cards already placed under the root are reused before new ones are made; inactive ones
        // count too, or UpdateItems would create more than it needs.
        ItemsRoot.GetAllInChildren<StickersDuplicateShopItem>(includeInactive: true).ForEach(Adopt);
        this.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
    }

    /// <summary>
    /// The one way into the list, so that each card is subscribed exactly once; a second
    /// subscription would buy twice on one click.
    /// </summary>
    private void Adopt(StickersDuplicateShopItem view)
    {
        view.OnBuy += OnBuy;
        _items.Add(view);
    }

    private void OnBuy(StickersDuplicateShopItemData item) => Logic?.TryBuy(item);

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        if (change.Currency == CurrencyType.StickersDuplicateToken)
            UpdateTokens();
    }
}

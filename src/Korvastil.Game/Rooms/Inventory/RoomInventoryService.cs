using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Inventory;

/// <summary>Keeps how many copies of each furnishing the player owns, placed or not, and sells more.</summary>
public sealed class RoomInventoryService() : SavedRecord<RoomInventorySaveData>(SAVE_KEY)
{
    public const string SAVE_KEY = "roomInventory";

    private const string LOG_UNKNOWN_ITEM = "[RoomInventory] Невідомий предмет кімнати: ";

    private readonly HashSet<string> _damagedCounts = [];
    private EventManager? _eventManager;

    public event Action? Changed;

    /// <summary>With the count and the source.</summary>
    public event Action<RoomItemConfig, int, string>? ItemGranted;

    /// <summary>With the count and the source.</summary>
    public event Action<RoomItemConfig, int, string>? ItemRevoked;

    /// <summary>The game's own unless given.</summary>
    public RoomCatalogConfig? Catalog
    {
        get => field ??= User.TryGet<ConfigsService>(out var configs) ? configs.RoomCatalogConfig : null;
        init;
    }

    /// <summary>A free shop item is owned in full without a record, and can't be granted, revoked or bought.</summary>
    public static bool IsAlwaysOwned(RoomItemConfig? item) => item is { IsFree: true, Unlock: RoomItemUnlock.Shop };

    public static string GetDisplayName(RoomItemConfig? item) => item is null ? "" : Translate(item.NameTerm, item.Label);

    public static string GetDisplayName(RoomPlacementGroup? group) => group is null ? "" : Translate(group.NameTerm, group.Label);

    public override void Initialize()
    {
        base.Initialize();
        _eventManager = User.Get<EventManager>();
        _eventManager?.AddEventListeners<RoomItemRequestMessage>(CustomEventType.RoomItemGrant, OnGrantRequested);
        _eventManager?.AddEventListeners<RoomItemRequestMessage>(CustomEventType.RoomItemRevoke, OnRevokeRequested);
    }

    public override void Load()
    {
        base.Load();
        Data.Owned ??= [];
        Data.NewItems ??= [];

        // A damaged count below one would swallow the copies granted or bought on top of it.
        _damagedCounts.Clear();
        foreach (var (id, _) in Data.Owned.Where(entry => entry.Value <= 0).ToList())
        {
            Data.Owned.Remove(id);
            _damagedCounts.Add(id);
        }
        GrantStarterItems();
        Changed?.Invoke();
    }

    public void ResetAll()
    {
        SetupDefaults();
        GrantStarterItems();
        Changed?.Invoke();
    }

    /// <summary>An id that the catalogue lacks is logged.</summary>
    public RoomItemConfig? Find(string? itemId)
    {
        var item = Catalog?.GetItem(itemId);
        if (item is null)
            Log.Warning(LOG_UNKNOWN_ITEM + itemId);
        return item;
    }

    /// <summary>True when the stored record doesn't tell how many copies of the item were owned: it was lost, or its count.</summary>
    public bool IsCountLost(RoomItemConfig item) => BeganAfresh || _damagedCounts.Contains(item.Id);

    public int GetOwned(RoomItemConfig? item) =>
        item is null ? 0 : IsAlwaysOwned(item) ? item.MaxCopies : Math.Min(item.MaxCopies, Stored(item));

    public bool CanBuy(RoomItemConfig? item) =>
        item is { IsFree: false, Unlock: RoomItemUnlock.Shop } && GetOwned(item) < item.MaxCopies;

    public bool IsNew(RoomItemConfig? item) => item is not null && Data.NewItems.Contains(item.Id);

    public void MarkSeen(RoomItemConfig? item)
    {
        if (item is not null && Data.NewItems.Remove(item.Id))
            Changed?.Invoke();
    }

    public int Grant(string? itemId, int count, string source) => Grant(Find(itemId), count, source);

    /// <summary>Returns the copies granted; those beyond the item's cap are dropped.</summary>
    public int Grant(RoomItemConfig? item, int count, string source)
    {
        if (item is null || IsAlwaysOwned(item))
            return 0;
        count = Math.Min(count, item.MaxCopies - Stored(item));
        if (count <= 0)
            return 0;

        Data.Owned[item.Id] = Stored(item) + count;
        if (!IsNew(item))
            Data.NewItems.Add(item.Id);
        ItemGranted?.Invoke(item, count, source);
        Announce(CustomEventType.RoomItemGranted, item, count, source);
        return count;
    }

    public int Revoke(string? itemId, int count, string source) => Revoke(Find(itemId), count, source);

    /// <summary>Returns the copies taken away.</summary>
    public int Revoke(RoomItemConfig? item, int count, string source)
    {
        if (item is null || IsAlwaysOwned(item))
            return 0;
        count = Math.Min(count, Stored(item));
        if (count <= 0)
            return 0;

        if (count < Stored(item))
        {
            Data.Owned[item.Id] -= count;
        }
        else
        {
            Data.Owned.Remove(item.Id);
            Data.NewItems.Remove(item.Id);
        }
        ItemRevoked?.Invoke(item, count, source);
        Announce(CustomEventType.RoomItemRevoked, item, count, source);
        return count;
    }

    /// <summary>
    /// Owns at least this many copies, up to the cap, and none of them is new: for copies that are known to be in the room
    /// already. Nothing is announced, since nothing was given.
    /// </summary>
    public void KeepOwned(RoomItemConfig item, int copies)
    {
        copies = Math.Min(copies, item.MaxCopies);
        if (IsAlwaysOwned(item) || copies <= 0)
            return;
        if (copies > Stored(item))
            Data.Owned[item.Id] = copies;
        Data.NewItems.Remove(item.Id);
        Changed?.Invoke();
    }

    public RoomPurchaseResult TryBuy(RoomItemConfig? item)
    {
        if (item is null)
            return RoomPurchaseResult.NoItem;
        if (IsAlwaysOwned(item))
            return RoomPurchaseResult.Free;
        if (!CanBuy(item))
            return RoomPurchaseResult.MaxCopiesReached;
        var economy = User.Require<EconomicManager>();
        if (!economy.IsEnough(item.PriceCurrency, item.Price))
            return RoomPurchaseResult.NotEnoughCurrency;

        economy.Spent(item.PriceCurrency, item.Price, ResourceConstants.ROOM_PURCHASE);
        Grant(item, 1, ResourceConstants.ROOM_PURCHASE);
        return RoomPurchaseResult.Ok;
    }

    private static string Translate(string term, string fallback) =>
        User.TryGet<LocalizationService>(out var localization) ? localization.Translate(term, fallback) : fallback;

    private int Stored(RoomItemConfig item) => Data.Owned.GetValueOrDefault(item.Id);

    private void Announce(CustomEventType id, RoomItemConfig item, int count, string source)
    {
        Changed?.Invoke();
        _eventManager?.DispatchEvent(
            id, new RoomItemChangedMessage { ItemId = item.Id, Amount = count, Owned = GetOwned(item), Source = source });
    }

    private void GrantStarterItems()
    {
        if (Data.StarterGranted || Catalog is null)
            return;
        foreach (var entry in Catalog.StarterItems)
            Grant(entry.Item, entry.Count, ResourceConstants.ROOM_STARTER);
        Data.StarterGranted = true;
    }

    private void OnGrantRequested(RoomItemRequestMessage request) =>
        Grant(request.ItemId, request.Amount, request.Source ?? ResourceConstants.UNKNOWN);

    private void OnRevokeRequested(RoomItemRequestMessage request) =>
        Revoke(request.ItemId, request.Amount, request.Source ?? ResourceConstants.UNKNOWN);
}

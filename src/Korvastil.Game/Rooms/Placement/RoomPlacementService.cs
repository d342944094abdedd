using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Inventory;

namespace Korvastil.Game.Rooms.Placement;

/// <summary>
/// Owns the room's layout: a tree of placed copies, each in a zone of the room or of another copy. Anchors are in the frame of
/// the zone's owner. Instance ids start at 1, so 0 stands for no item.
/// </summary>
public sealed partial class RoomPlacementService() : SavedRecord<RoomPlacementSaveData>(SAVE_KEY)
{
    public const string SAVE_KEY = "roomPlacement";
    public const int ROOM_PARENT_ID = RoomZoneRef.ROOM_PARENT_ID;

    private const string LOG_DROPPED = "[RoomPlacement] Запис сейву відкинуто (нема предмета, батька або зони): ";
    private const string LOG_NO_CATALOG = "[RoomPlacement] RoomCatalogConfig не призначено в ConfigsContainer";
    private const string LOG_PRESET_FAILED = "[RoomPlacement] Предмет стартового бандла не вдалося поставити: ";

    private readonly Dictionary<int, RoomPlacedItemData> _index = [];

    /// <summary>The layout, the window view or the owned copies have changed.</summary>
    public event Action? Changed;

    /// <summary>The registered one unless given.</summary>
    public RoomInventoryService Inventory { get => field ??= User.Require<RoomInventoryService>(); init; }

    public RoomCatalogConfig? Catalog => Inventory.Catalog;

    /// <summary>The live list, in the order of placement.</summary>
    public IReadOnlyList<RoomPlacedItemData> Items => Data.Items;

    public RoomWindowView? WindowView => Catalog?.GetWindowView(Data.WindowView);

    public RoomWindowView? NextWindowView => Catalog?.GetNextWindowView(WindowView);

    public override void Initialize()
    {
        base.Initialize();
        User.Get<EventManager>()?.AddEventListeners<RoomWindowViewMessage>(
            CustomEventType.RoomWindowViewSet, message => SetWindowView(message.ViewId));
        Inventory.Changed += RaiseChanged;
        Inventory.ItemRevoked += (_, _, _) =>
        {
            if (TrimToOwned())
                RaiseChanged();
        };
        RoomCheats.Register(this, Inventory);
    }

    public override void SetupDefaults()
    {
        base.SetupDefaults();
        RebuildIndex();
    }

    public override void Load()
    {
        base.Load();
        Data.Items ??= [];

        // Ids start at 1: a damaged counter below that would hand out 0, which stands for the room itself.
        Data.NextId = Math.Max(Data.NextId, 1);
        DropEmptyRecords();
        RebuildIndex();
        Sanitize();
        KeepPlacedCopiesOwned();
        TrimToOwned();
        PlaceStarterLayout();
        RaiseChanged();
    }

    /// <summary>Returns the new copy's instance id, or 0 when it may not go there.</summary>
    public int Place(RoomItemConfig? item, RoomZoneRef zoneRef, Vector2 anchor)
    {
        if (item is null || Check(item, zoneRef, anchor) != RoomPlacementCheck.Ok)
            return 0;
        var record = new RoomPlacedItemData { Id = TakeId(), ItemId = item.Id };
        SetLocation(record, zoneRef, anchor);
        Data.Items.Add(record);
        _index[record.Id] = record;
        Inventory.MarkSeen(item);
        RaiseChanged();
        return record.Id;
    }

    /// <summary>What stands on the item goes with it.</summary>
    public bool Move(int id, RoomZoneRef zoneRef, Vector2 anchor)
    {
        if (Get(id) is not { } record || Check(GetConfig(id), zoneRef, anchor, id) != RoomPlacementCheck.Ok)
            return false;
        SetLocation(record, zoneRef, anchor);
        RaiseChanged();
        return true;
    }

    /// <summary>Frees the copy and everything that stands on it.</summary>
    public void Remove(int id)
    {
        if (Get(id) is null)
            return;
        RemoveTree(id);
        RaiseChanged();
    }

    /// <summary>False for an unknown view and for the one already chosen.</summary>
    public bool SetWindowView(string? viewId)
    {
        if (Catalog?.GetWindowView(viewId) is not { } view || view.Id != viewId || Data.WindowView == viewId)
            return false;
        Data.WindowView = viewId;
        RaiseChanged();
        return true;
    }

    public void Clear()
    {
        Data.Items.Clear();
        RebuildIndex();
        RaiseChanged();
    }

    /// <summary>Puts the room and its inventory back to how they are on a first start.</summary>
    public void ResetAll()
    {
        SetupDefaults();
        Inventory.ResetAll();
        PlaceStarterLayout();
        RaiseChanged();
    }

    private void RaiseChanged() => Changed?.Invoke();

    private void RebuildIndex()
    {
        _index.Clear();
        foreach (var record in Data.Items)
            _index[record.Id] = record;
    }

    private void SetLocation(RoomPlacedItemData record, RoomZoneRef zoneRef, Vector2 anchor)
    {
        var fraction = GetZone(zoneRef)?.Rect.FractionOf(anchor) ?? default;
        (record.ParentId, record.ZoneId) = zoneRef;
        (record.X, record.Y) = (fraction.X, fraction.Y);
    }

    private void RemoveTree(int id)
    {
        Data.Items.RemoveAll(record => IsSelfOrDescendant(record.Id, id));
        RebuildIndex();
    }

    private void Sanitize()
    {
        if (Catalog is null)
        {
            Log.Warning(LOG_NO_CATALOG);
            return;
        }

        // Dropping a record orphans what stood on it, which a later pass finds.
        int countBefore;
        do
        {
            countBefore = Items.Count;
            DropBrokenRecords();
        }
        while (Items.Count < countBefore);
        foreach (var record in Data.Items)
            Data.NextId = Math.Max(Data.NextId, record.Id == int.MaxValue ? record.Id : record.Id + 1);
    }

    // The counter stops at the end of its range; once that id is taken, the lowest one that no copy holds is handed out.
    private int TakeId()
    {
        if (!_index.ContainsKey(Data.NextId))
            return Data.NextId == int.MaxValue ? Data.NextId : Data.NextId++;
        var id = 1;
        while (_index.ContainsKey(id))
            id++;
        return id;
    }

    // Where the inventory's record of an item was lost, what stands in the room is the best account of it: each placed copy was
    // owned.
    private void KeepPlacedCopiesOwned()
    {
        foreach (var item in Items.Select(ConfigOf).OfType<RoomItemConfig>().Distinct().Where(Inventory.IsCountLost).ToList())
            Inventory.KeepOwned(item, CountCopies(item.Id));
    }

    // A damaged save can hold an empty entry, which would otherwise cost the whole layout.
    private void DropEmptyRecords()
    {
        for (var i = Data.Items.Count - 1; i >= 0; i--)
        {
            if (Data.Items[i] is not null)
                continue;
            Log.Warning(LOG_DROPPED);
            Data.Items.RemoveAt(i);
        }
    }

    private void DropBrokenRecords()
    {
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var record = Items[i];
            var standsOnItself = IsSelfOrDescendant(record.ParentId, record.Id);
            if (ConfigOf(record) is not null && GetZone(record.Zone) is not null && !standsOnItself)
                continue;
            Log.Warning(LOG_DROPPED + record.ItemId);
            Data.Items.RemoveAt(i);
            _index.Remove(record.Id);
        }
    }

    /// <summary>Removes the copies that are no longer owned, the latest first, and says whether there were any.</summary>
    private bool TrimToOwned()
    {
        var countBefore = Items.Count;
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            if (i < Items.Count && ConfigOf(Items[i]) is { } item && CountCopies(item.Id) > GetOwnedCopies(item))
                RemoveTree(Items[i].Id);
        }
        return Items.Count < countBefore;
    }

    private void PlaceStarterLayout()
    {
        if (Data.StarterLayoutPlaced || Catalog is null)
            return;
        foreach (var (item, zoneId, position) in Catalog.StarterLayout)
        {
            if (item is not null && !TryPlaceStarter(item, RoomZoneRef.OfRoom(zoneId), position))
                Log.Warning(LOG_PRESET_FAILED + item.Id);
        }
        Data.StarterLayoutPlaced = true;
    }

    private bool TryPlaceStarter(RoomItemConfig item, RoomZoneRef zoneRef, Vector2 position)
    {
        if (GetFreeCopies(item) <= 0)
            Inventory.Grant(item, 1, ResourceConstants.ROOM_STARTER);
        return Place(item, zoneRef, position) != 0
            || TryFindSpot(item, zoneRef, position, movingId: 0, out var spot) && Place(item, zoneRef, spot) != 0;
    }
}

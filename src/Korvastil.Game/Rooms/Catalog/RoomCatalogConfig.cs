namespace Korvastil.Game.Rooms.Catalog;

/// <summary>Everything that can be put into the room, where it may go, and how the room scene is tuned.</summary>
public sealed class RoomCatalogConfig : Asset
{
    private const string LOG_DUPLICATE_ID = "[RoomCatalogConfig] Дубль Id предмета: ";

    public RoomLayoutConfig? Layout { get; init; }

    public RoomScrollCategoryConfig? Categories { get; init; }

    public IReadOnlyList<RoomPlacementGroup> Groups { get; init; } = [];

    /// <summary>In the order of the carousel.</summary>
    public IReadOnlyList<RoomItemConfig> Items { get; init; } = [];

    /// <summary>Given once, on the first start.</summary>
    public IReadOnlyList<RoomStarterEntry> StarterItems { get; init; } = [];

    /// <summary>Placed once, on the first start.</summary>
    public IReadOnlyList<RoomPresetEntry> StarterLayout { get; init; } = [];

    /// <summary>The first is the default.</summary>
    public IReadOnlyList<RoomWindowView> WindowViews { get; init; } = [];

    public RoomPlacementVisuals Visuals { get; init; } = new();

    private Dictionary<string, RoomItemConfig> Lookup => field ??= BuildLookup();

    public RoomItemConfig? GetItem(string? id) => string.IsNullOrEmpty(id) ? null : Lookup.GetValueOrDefault(id);

    /// <summary>The view with this id, or else the default one.</summary>
    public RoomWindowView? GetWindowView(string? id) =>
        WindowViews.FirstOrDefault(view => view.Id == id) ?? WindowViews.ElementAtOrDefault(0);

    /// <summary>The view after <paramref name="current"/>, going round; one that is not listed counts as the first.</summary>
    public RoomWindowView? GetNextWindowView(RoomWindowView? current)
    {
        var index = WindowViews.Count - 1;
        while (index > 0 && WindowViews[index] != current)
            index--;
        return index < 0 ? null : WindowViews[(index + 1) % WindowViews.Count];
    }

    private Dictionary<string, RoomItemConfig> BuildLookup()
    {
        var lookup = new Dictionary<string, RoomItemConfig>();
        foreach (var item in Items)
        {
            if (!lookup.TryAdd(item.Id, item))
                Log.Warning(LOG_DUPLICATE_ID + item.Id);
        }
        return lookup;
    }
}

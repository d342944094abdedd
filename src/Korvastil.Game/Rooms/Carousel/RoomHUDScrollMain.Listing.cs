/*
 * Keeps the carousel's tabs and cells in step with the catalog, the chosen category and the
 * session's selection. BuildTabs makes the tabs; SelectCategory then leads to RebuildCells, which
 * orders the items and assigns them to cells, and to RefreshCells, which shows their state.
 * FollowSelection takes the same path when the selection calls for another category, and Focus
 * scrolls both rows. Drags that start on a cell are passed on to the session.
 */
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Carousel;

public sealed partial class RoomHUDScrollMain
{
    private readonly List<RoomScrollCategoryButton> _tabs = [];
    /// <summary>
    /// A pool that grows to the longest list shown so far. Its order is that of the row, and
    /// surplus cells are deactivated rather than destroyed.
    /// </summary>
    private readonly List<RoomScrollItemCell> _cells = [];

    public RoomScrollItemCategory CurrentCategory { get; private set; } = RoomScrollItemCategory.None;

    /// <summary>From left to right.</summary>
    public IEnumerable<RoomScrollItemCell> ShownCells => _cells.Where(cell => cell.Node.Active);

    private RoomItemConfig? SelectedConfig => Service.GetConfig(Session.SelectedItemId);

    public void SelectCategory(RoomScrollItemCategory category)
    {
        CurrentCategory = category;
        RebuildCells();
    }

    /// <summary>
    /// Without tabs there is no way to change category, so the whole catalog is listed.
    /// </summary>
    private IEnumerable<RoomItemConfig> ItemsOf(RoomScrollItemCategory category) =>
        (Service.Catalog?.Items ?? []).Where(item => _tabs.Count == 0 || item.Category == category);

    /// <summary>
    /// With no zone selected everything suits; with a selected zone that the service cannot find,
    /// nothing does.
    /// </summary>
    private bool Suits(RoomItemConfig item) =>
        !Session.SelectedZone.IsValid || Service.GetZone(Session.SelectedZone)?.AcceptsGroup(item.Group) == true;

    private bool HasSuitableItem(RoomScrollItemCategory category) => ItemsOf(category).Any(Suits);

    private RoomScrollItemCell? CellOf(RoomItemConfig item) => ShownCells.FirstOrDefault(cell => cell.Config == item);

    private RoomScrollCategoryButton? TabOf(RoomScrollItemCategory category) => _tabs.Find(tab => tab.Category == category);

    /// <summary>
    /// Destroys whatever the row holds, so it must run before the first cell is pooled.
    /// </summary>
    private void RemovePlaceholderCells()
    {
        foreach (var child in ItemsContent?.Children ?? [])
            child.Destroy();
    }

    private void BuildTabs(RoomCatalogConfig catalog)
    {
        if (catalog.Categories is not { } config || CategoriesContent is null)
            return;
        foreach (var authored in CategoriesContent.GetAllInChildren<RoomScrollCategoryButton>(includeInactive: true))
            authored.Node.Destroy();
        // Tabs follow the order of the queue, and a category without items gets none.
        foreach (var category in config.CategoryQueue.Where(queued => catalog.Items.Any(item => item.Category == queued)))
        {
            if (!config.Categories.TryGetValue(category, out var template))
                continue;
            var tab = template.Create(CategoriesContent);
            tab.Init(category);
            tab.SetSelectedMarker(Visuals.TabSelectedMarker, Visuals.TabSelectedMarkerScale);
            tab.Clicked += OnTabClicked;
            _tabs.Add(tab);
        }
    }

    private void OnTabClicked(RoomScrollCategoryButton tab)
    {
        SelectCategory(tab.Category);
        Focus(ShownCells.FirstOrDefault());
    }

    private void RebuildCells()
    {
        if (ItemsContent is null)
            return;
        // True sorts above false, so suitable items come first, and the sort is stable, which
        // keeps catalog order within each group. If B and C of A, B, C suit the zone, the row
        // reads B, C, A.
        RoomItemConfig[] items = [.. ItemsOf(CurrentCategory).OrderByDescending(Suits)];
        while (_cells.Count < items.Length)
            _cells.Add(CreateCell(ItemsContent));
        foreach (var (index, cell) in _cells.Index())
        {
            // With 5 pooled cells and 3 items, cells 0 to 2 are set up again and cells 3 and 4 are
            // hidden.
            cell.Node.Active = index < items.Length;
            if (cell.Node.Active)
                cell.Setup(items[index], ItemsScroll);
        }
        RefreshCells();
    }

    private RoomScrollItemCell CreateCell(Node row)
    {
        // A prefab is preferred, then a template; with neither, the cell is built in code.
        var cell = CellPrefab?.Create(row)
            ?? (CellTemplate is null ? RoomScrollItemCell.Create(row) : RoomScrollItemCell.CreateFromTemplate(CellTemplate, row));
        cell.SetBackgrounds(Visuals.OwnedCellBackground, Visuals.LockedCellBackground);
        cell.Tapped += OnCellTapped;
        // Reads the config when the drag begins, not when the cell is made, since a pooled cell
        // changes items.
        cell.ItemDragBegan += (dragged, pointer) => Session.BeginPanelDrag(dragged.Config, pointer);
        cell.ItemDragged += (_, pointer) => Session.MovePanelDrag(pointer);
        cell.ItemDragEnded += (_, pointer) => Session.EndPanelDrag(pointer);
        return cell;
    }

    private void RefreshCells()
    {
        // A selected zone takes precedence: cells then show what fits it, and no placed item is
        // highlighted.
        var highlighted = Session.SelectedZone.IsValid ? null : SelectedConfig;
        var (inventory, currencies) = (Service.Inventory, User.Require<ConfigsService>().CurrencyInfo);
        foreach (var cell in ShownCells)
        {
            if (cell.Config is not { } item)
                continue;
            var state = new RoomCellState(
                Service.GetFreeCopies(item), inventory.CanBuy(item), inventory.IsNew(item), Suits(item), item == highlighted);
            cell.SetState(state, currencies.GetIcon(item.PriceCurrency), Visuals.NewMarker);
        }
        foreach (var tab in _tabs)
            tab.SetState(tab.Category == CurrentCategory, HasSuitableItem(tab.Category));
    }

    private void FollowSelection()
    {
        if (!_built)
            return;
        if (Session.SelectedZone.IsValid)
        {
            // Stays on the current category if something in it fits the zone, and otherwise moves
            // to the first tab that has a fitting item. If no tab has one, the category is kept.
            var suitable = HasSuitableItem(CurrentCategory) ? null : _tabs.Find(tab => HasSuitableItem(tab.Category));
            SelectCategory(suitable?.Category ?? CurrentCategory);
            Focus(ShownCells.FirstOrDefault());
        }
        else if (SelectedConfig is { } item)
        {
            SelectCategory(TabOf(item.Category)?.Category ?? CurrentCategory);
            // Looked up after SelectCategory, which may have given the item a different cell.
            Focus(CellOf(item));
        }
        else
        {
            // With nothing selected, the items return to catalog order and the row is not
            // scrolled.
            RebuildCells();
        }
    }

    private void Focus(RoomScrollItemCell? cell)
    {
        // An empty category has no cell to scroll to, but its tab is still brought into view.
        if (cell is not null)
            ItemsFocus?.FocusAsync(cell.Node).Forget();
        if (TabOf(CurrentCategory) is { } tab)
            TabsFocus?.FocusAsync(tab.Node).Forget();
    }
}

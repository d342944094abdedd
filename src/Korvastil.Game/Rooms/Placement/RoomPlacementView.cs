/*
 * Mirrors the placement service's layout as a tree of nodes. Waking subscribes Rebuild to the
 * service's Changed event and runs it once, and from then on a layout change reaches the screen
 * through that one method. Rebuild creates, places, removes and then sorts the views, and each
 * step relies on the one before. The conversion methods take points between the screen, the
 * overlay frame and the hosts, so that other code can work in a single frame.
 */
using Korvastil.Engine.Input;

namespace Korvastil.Game.Rooms.Placement;

/// <summary>
/// Keeps one view for each placed item, nested in the item that carries it. A host is the node that holds the items of one
/// owner's zones, and its space is the frame of those zones. The three layers share one space, the overlay frame.
/// </summary>
public sealed class RoomPlacementView : Component
{
    private const string ITEMS_LAYER = "placedItems";
    private const string OVERLAY_LAYER = "placementOverlay";
    private const string DRAG_LAYER = "placementDrag";
    private const string BACKGROUND_NAME = "editBackground";

    private readonly Dictionary<int, RoomItemView> _views = [];
    private readonly RoomPlacementService _service;
    private readonly Node _background;

    public RoomPlacementView(Node roomRoot, RoomPlacementService service)
    {
        (RoomRoot, _service) = (roomRoot, service);
        ItemsLayer = AddLayer(ITEMS_LAYER);
        OverlayLayer = AddLayer(OVERLAY_LAYER);
        DragLayer = AddLayer(DRAG_LAYER);

        var catcher = new RoomPointerCatcher();
        // The event is read at click time, so handlers added after construction are called too.
        catcher.Clicked += pointer => BackgroundClicked?.Invoke(pointer);
        _background = new Node(BACKGROUND_NAME).Stretched().With(new Image { Color = Color.Clear, CatchesInput = true }, catcher);
        ItemsLayer.Add(_background.Inactive());
    }

    public event Action<RoomItemView>? ViewCreated;

    public event Action<PointerEvent>? BackgroundClicked;

    public Node RoomRoot { get; }

    public Node ItemsLayer { get; }

    public Node OverlayLayer { get; }

    public Node DragLayer { get; }

    public Camera? Camera => RoomRoot.ViewCamera;

    /// <summary>By instance id.</summary>
    public IReadOnlyDictionary<int, RoomItemView> Views => _views;

    public RoomItemView? GetView(int instanceId) => _views.GetValueOrDefault(instanceId);

    /// <summary>
    /// Null for an item that has no view.
    /// </summary>
    public Node? GetHost(int parentId) => parentId == RoomZoneRef.ROOM_PARENT_ID ? ItemsLayer : GetView(parentId)?.ChildrenRoot;

    /// <summary>While it is active, the background takes the taps that miss every item.</summary>
    public void SetBackgroundActive(bool active) => _background.Active = active;

    public bool ScreenToOverlay(Vector2 screenPoint, out Vector2 overlayPoint)
    {
        // A layer squashed to zero scale has no inverse, so no overlay point matches the screen
        // point; the result is then false and the point zero.
        var isVisible = Matrix3x2.Invert(OverlayLayer.LocalToScreen, out var toOverlay);
        overlayPoint = isVisible ? Vector2.Transform(screenPoint, toOverlay) : default;
        return isVisible;
    }

    public Vector2 OverlayToHost(int parentId, Vector2 point) => GetHost(parentId)?.ToLocal(OverlayLayer.ToWorld(point)) ?? point;

    public Vector2 HostToOverlay(int parentId, Vector2 point) =>
        GetHost(parentId) is { } host ? OverlayLayer.ToLocal(host.ToWorld(point)) : point;

    /// <summary>
    /// Two opposite corners suffice only while the host is not rotated against the overlay.
    /// </summary>
    public Rect HostRectToOverlay(int parentId, Rect rect) =>
        Rect.FromCorners(HostToOverlay(parentId, rect.Min), HostToOverlay(parentId, rect.Max));

    /// <summary>Puts every view where the layout has its item. The views of items that stay are kept.</summary>
    public void Rebuild()
    {
        if (_service.Catalog is null)
            return;
        CreateMissingViews();
        // Runs before the stale views go, so that a surviving item has left a stale carrier's node
        // by the time that node is destroyed.
        PlaceViews();
        RemoveStaleViews();
        Sort(ItemsLayer);
        foreach (var view in _views.Values)
            Sort(view.ChildrenRoot);
        // Sorting hands out sibling indices from 0 to the items alone, which pushes the background
        // forward; behind them again, it gets only the taps they miss.
        _background.MoveToBack();
    }

    protected override void OnWake()
    {
        _service.Changed += Rebuild;
        Rebuild();
    }

    protected override void OnDestroy() => _service.Changed -= Rebuild;

    private Node AddLayer(string name)
    {
        var layer = new Node(name) { Pivot = RoomRoot.Pivot }.Stretched();
        RoomRoot.Add(layer);
        return layer;
    }

    private void CreateMissingViews()
    {
        // This walks the live list, so a ViewCreated handler must not change the layout. The
        // handler sees the view before it has its final parent and position.
        foreach (var id in _service.Items.Select(record => record.Id).Where(id => !_views.ContainsKey(id)))
        {
            _views[id] = RoomItemView.Create(_service.GetConfig(id), ItemsLayer, id);
            ViewCreated?.Invoke(_views[id]);
        }
    }

    private void PlaceViews()
    {
        var windowView = _service.WindowView;
        foreach (var record in _service.Items)
        {
            var view = _views[record.Id];
            view.SetWindowView(windowView);
            // The parent comes first because the anchor is measured in that host's frame. Every
            // carrier already has its view here, whatever the order of the records.
            view.Node.SetParent(GetHost(record.ParentId) ?? ItemsLayer);
            view.Node.Scaled(1).LocalPosition = _service.GetAnchor(record);
        }
    }

    private void RemoveStaleViews()
    {
        foreach (var (id, view) in _views.Where(entry => _service.Get(entry.Key) is null).ToArray())
        {
            _views.Remove(id);
            view.Node.Destroy();
        }
    }

    // Earlier zones lie further back, and within a zone the higher items do.
    private void Sort(Node host)
    {
        // With items at heights 50 and 20 in the first zone and one at 90 in the second, the
        // indices 0, 1 and 2 go to 50, 20 and 90. The instance id settles equal heights, so the
        // order does not flicker between rebuilds.
        var backToFront =
            from child in host.Children
            let view = child.Get<RoomItemView>()
            where view is not null && GetView(view.InstanceId) == view
            let zone = _service.Get(view.InstanceId)?.Zone ?? RoomZoneRef.None
            orderby _service.GetZoneIndex(zone), child.LocalPosition.Y descending, view.InstanceId
            select child;
        foreach (var (index, child) in backToFront.ToArray().Index())
            child.SiblingIndex = index;
    }
}

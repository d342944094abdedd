using Korvastil.Engine.Input;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms.Editing;

/// <summary>What the room scene and the carousel share: the mode, the selection, and the carousel's gestures.</summary>
public sealed class RoomEditSession : IInitializable
{
    private EventManager? _eventManager;
    private Node? _panel;

    public event Action<RoomMode>? ModeChanged;

    public event Action? SelectionChanged;

    public event Action? DragStateChanged;

    public event Action<RoomItemConfig?, PointerEvent>? PanelDragBegan;

    public event Action<PointerEvent>? PanelDragMoved;

    public event Action<PointerEvent>? PanelDragEnded;

    public event Action<RoomItemConfig?>? PanelItemTapped;

    /// <summary>With the instance id of the item to bring into view.</summary>
    public event Action<int>? FocusItemRequested;

    public RoomMode Mode { get; private set; }

    /// <summary>0 for none.</summary>
    public int SelectedItemId { get; private set; }

    public RoomZoneRef SelectedZone { get; private set; }

    public RoomItemConfig? DraggedItem { get; private set; }

    public bool IsDragging => DraggedItem is not null;

    /// <summary>The pointer is down on a placed item, which keeps the room from panning.</summary>
    public bool PointerOnItem { get; set; }

    public void Initialize() => _eventManager = User.Get<EventManager>();

    /// <summary>Starts a visit. It announces the mode and the selection even when they were like this already.</summary>
    public void Reset()
    {
        (Mode, SelectedItemId, SelectedZone) = (RoomMode.View, 0, RoomZoneRef.None);
        (DraggedItem, PointerOnItem) = (null, false);
        AnnounceMode();
        SelectionChanged?.Invoke();
    }

    public void SetMode(RoomMode mode)
    {
        ClearSelection();
        if (mode == Mode)
            return;
        Mode = mode;
        AnnounceMode();
    }

    public void ToggleMode() => SetMode(Mode == RoomMode.Edit ? RoomMode.View : RoomMode.Edit);

    public void ClearSelection()
    {
        if (SelectedItemId != 0 || SelectedZone.IsValid)
            Select(0, RoomZoneRef.None);
    }

    public void SelectItem(int instanceId) => Select(instanceId, RoomZoneRef.None);

    /// <summary>The selected item stays selected only if the zone is its own.</summary>
    public void SelectZone(RoomZoneRef zoneRef) => Select(SelectedItemId == zoneRef.ParentId ? SelectedItemId : 0, zoneRef);

    public void SetDraggedItem(RoomItemConfig? item)
    {
        if (item == DraggedItem)
            return;
        DraggedItem = item;
        DragStateChanged?.Invoke();
    }

    public void RequestFocus(int instanceId)
    {
        if (instanceId != 0)
            FocusItemRequested?.Invoke(instanceId);
    }

    public void BeginPanelDrag(RoomItemConfig? item, PointerEvent pointer) => PanelDragBegan?.Invoke(item, pointer);

    public void MovePanelDrag(PointerEvent pointer) => PanelDragMoved?.Invoke(pointer);

    public void EndPanelDrag(PointerEvent pointer) => PanelDragEnded?.Invoke(pointer);

    public void TapPanelItem(RoomItemConfig? item) => PanelItemTapped?.Invoke(item);

    /// <summary>Names the area over which a dropped item is put away.</summary>
    public void RegisterPanel(Node panel) => _panel = panel;

    public void UnregisterPanel(Node? panel)
    {
        if (_panel == panel)
            _panel = null;
    }

    public bool IsOverPanel(Vector2 screenPosition) => _panel is { IsActive: true } && _panel.ContainsScreenPoint(screenPosition);

    private void Select(int instanceId, RoomZoneRef zoneRef)
    {
        (SelectedItemId, SelectedZone) = (instanceId, zoneRef);
        SelectionChanged?.Invoke();
    }

    private void AnnounceMode()
    {
        ModeChanged?.Invoke(Mode);
        _eventManager?.DispatchEvent(CustomEventType.RoomModeChanged, Mode);
    }
}

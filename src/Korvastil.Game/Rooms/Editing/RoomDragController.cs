/*
 * Connects the placement view, zone overlay, edit session and placement service, turning taps into
 * selections, placements, removals and scroll requests. Handlers write the selection to the
 * session, whose SelectionChanged event leads back to RefreshOverlay, which redraws the zones from
 * the session's state. A tapped carousel item is tried in the selected zones, and if none takes
 * it, ShowHint marks the possible zones until OnUpdate runs the timer out. The fields _drag and
 * _hintTimer decide what the overlay shows: a drag blocks refreshes, and a refresh ends a hint.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms.Editing;

/// <summary>Turns the player's taps and drags in edit mode into selections and changes of the layout.</summary>
public sealed partial class RoomDragController(RoomPlacementView view, RoomZoneOverlay overlay) : Component
{
    private const float PUNCH_SCALE = 0.12f;
    private const float PUNCH_DURATION = 0.3f;

    private readonly RoomPlacementService _service = User.Require<RoomPlacementService>();
    private readonly RoomEditSession _session = User.Require<RoomEditSession>();
    /// <summary>
    /// Seconds left of the hint; zero or less means that none is showing.
    /// </summary>
    private float _hintTimer;

    /// <summary>
    /// Resolved on first use and then kept, with default visuals when there is no catalog.
    /// </summary>
    private RoomPlacementVisuals Visuals => field ??= _service.Catalog?.Visuals ?? new RoomPlacementVisuals();

    /// <summary>In edit mode, with no drag running.</summary>
    private bool IsReady => _session.Mode == RoomMode.Edit && _drag is null;

    protected override void OnWake()
    {
        view.ViewCreated += Wire;
        view.BackgroundClicked += OnBackgroundClicked;
        // Views that exist already won't raise ViewCreated again, so they are wired here.
        foreach (var item in view.Views.Values)
            Wire(item);
        overlay.ZoneClicked += OnZoneClicked;
        overlay.RemoveClicked += () => Remove(_session.SelectedItemId);
        _session.ModeChanged += OnModeChanged;
        _session.SelectionChanged += RefreshOverlay;
        _session.FocusItemRequested += Focus;
        _session.PanelDragBegan += OnPanelDragBegan;
        _session.PanelDragMoved += OnPanelDragMoved;
        _session.PanelDragEnded += OnPanelDragEnded;
        _session.PanelItemTapped += OnPanelItemTapped;
        _service.Changed += RefreshOverlay;
        // The mode may have been set before this component subscribed, so the current one is
        // applied by hand.
        OnModeChanged(_session.Mode);
    }

    protected override void OnDestroy()
    {
        _session.ModeChanged -= OnModeChanged;
        _session.SelectionChanged -= RefreshOverlay;
        _session.FocusItemRequested -= Focus;
        _session.PanelDragBegan -= OnPanelDragBegan;
        _session.PanelDragMoved -= OnPanelDragMoved;
        _session.PanelDragEnded -= OnPanelDragEnded;
        _session.PanelItemTapped -= OnPanelItemTapped;
        _service.Changed -= RefreshOverlay;
        // Resets the dragged item and pointer flag in the session and stops edge scrolling, none
        // of which should outlast this component.
        FinishDragState();
    }

    protected override void OnUpdate()
    {
        if (_drag is not null)
        {
            FollowDrag(_drag);
        }
        else if (_hintTimer > 0)
        {
            _hintTimer -= Time.RealDelta;
            if (_hintTimer <= 0)
                RefreshOverlay();
        }
    }

    private void Wire(RoomItemView item)
    {
        // The flag is set on press, before it is known whether a tap or a drag follows. On release
        // it is cleared unless a drag is running, which clears it when it ends.
        item.PointerDown += (_, _) => _session.PointerOnItem = _session.Mode == RoomMode.Edit;
        item.PointerUp += (_, _) => _session.PointerOnItem &= _drag is not null;
        item.Clicked += (clicked, _) => OnItemClicked(clicked);
        item.DragBegan += OnItemDragBegan;
        item.Dragged += OnItemDragged;
        item.DragEnded += OnItemDragEnded;
    }

    private void OnModeChanged(RoomMode mode)
    {
        // Cancelling comes first, because RefreshOverlay returns early while a drag is set and
        // would leave the candidate zones on screen.
        if (mode != RoomMode.Edit && _drag is not null)
            CancelDrag(_drag);
        view.SetBackgroundActive(mode == RoomMode.Edit);
        RefreshOverlay();
    }

    private void RefreshOverlay()
    {
        if (_drag is not null)
            return;
        // Any refresh replaces the hint's zones, so its timer must not fire later.
        _hintTimer = 0;
        overlay.Clear();
        if (_session.Mode != RoomMode.Edit)
            return;
        // Looked up in the service because the selected id may be 0 or belong to an item that is
        // no longer placed.
        if (_service.Get(_session.SelectedItemId) is not null)
            overlay.ShowItemZones(_session.SelectedItemId, _session.SelectedZone);
        else if (_session.SelectedZone.IsValid)
            overlay.AddZone(_session.SelectedZone, RoomZoneHighlightState.Selected, clickable: true);
    }

    private void OnItemClicked(RoomItemView item)
    {
        if (!IsReady)
            return;
        if (_session.SelectedItemId == item.InstanceId)
            _session.ClearSelection();
        else
            _session.SelectItem(item.InstanceId);
    }

    private void OnZoneClicked(RoomZoneRef zoneRef)
    {
        if (!IsReady)
            return;
        // Repeated taps step outwards: for a zone of item 7, the first tap selects the zone and
        // the second selects item 7. A second tap on a room zone clears the selection, as the room
        // is no item.
        if (zoneRef != _session.SelectedZone)
            _session.SelectZone(zoneRef);
        else if (zoneRef.ParentId != RoomZoneRef.ROOM_PARENT_ID)
            _session.SelectItem(zoneRef.ParentId);
        else
            _session.ClearSelection();
    }

    private void OnBackgroundClicked(PointerEvent pointer)
    {
        if (!IsReady || !view.ScreenToOverlay(pointer.Position, out var overlayPoint))
            return;
        var point = view.OverlayToHost(RoomZoneRef.ROOM_PARENT_ID, overlayPoint);
        // Where room zones overlap, the last in the list wins.
        if (_service.GetZones(RoomZoneRef.ROOM_PARENT_ID).LastOrDefault(zone => zone.ContainsPoint(point)) is { } clicked)
            OnZoneClicked(RoomZoneRef.OfRoom(clicked.Id));
        else
            _session.ClearSelection();
    }

    private void Remove(int instanceId)
    {
        // 0 means that nothing is selected, as when the overlay's remove button is used without an
        // item.
        if (instanceId == 0)
            return;
        // Cleared before removal, so that refreshes caused by the change don't find a selection
        // pointing at the removed item.
        _session.ClearSelection();
        _service.Remove(instanceId);
    }

    private void OnPanelItemTapped(RoomItemConfig? item)
    {
        // Any stops at the first zone that accepts the item, so one tap places at most one copy.
        if (IsReady && item is not null && !SelectedZones().Any(zoneRef => TryPlaceInZone(item, zoneRef)))
            ShowHint(item);
    }

    /// <summary>The selected zone, or else the zones of the selected item.</summary>
    private IEnumerable<RoomZoneRef> SelectedZones() => (_session.SelectedZone, _session.SelectedItemId) switch
    {
        ({ IsValid: true } zoneRef, _) => [zoneRef],
        (_, 0) => [],
        var (_, itemId) => _service.GetZones(itemId).Select(zone => new RoomZoneRef(itemId, zone.Id)),
    };

    private bool TryPlaceInZone(RoomItemConfig item, RoomZoneRef zoneRef)
    {
        // The search starts from the bottom of the range of anchors that the footprint allows in
        // this zone. A missing zone, a footprint that doesn't fit or a lack of free spots counts
        // as failure, and the caller tries the next zone.
        if (_service.GetZone(zoneRef) is not { } zone
            || !RoomPlacementService.TryGetAnchorRange(zone, item.Footprint, out var range)
            || !_service.TryFindSpot(item, zoneRef, range.PointAt(Anchor.Bottom), movingId: 0, out var spot))
        {
            return false;
        }

        var id = _service.Place(item, zoneRef, spot);
        Punch(id);
        return id != 0;
    }

    private void ShowHint(RoomItemConfig item)
    {
        overlay.Clear();
        // Candidates include full zones, so the player sees where the item belongs even when there
        // is no room.
        foreach (var zoneRef in new RoomDropTargets(_service, view, item, movingId: 0).Candidates)
        {
            var hasRoom = _service.CheckZone(item, zoneRef) == RoomPlacementCheck.Ok;
            overlay.AddZone(zoneRef, hasRoom ? RoomZoneHighlightState.Hint : RoomZoneHighlightState.Full, clickable: false);
        }
        _hintTimer = Visuals.HintDuration;
    }

    private void Focus(int instanceId)
    {
        if (view.GetView(instanceId) is not { } item || view.RoomRoot.Parent is not { } viewport)
            return;
        // Shifts the room by the item centre's distance from the viewport's origin: with the room
        // at -200 and the centre at 150, the target is -350.
        var x = view.RoomRoot.AnchoredPosition.X - viewport.ToLocal(item.Node.WorldRect.Center).X;
        var request = new RoomScrollToPositionMessage { X = x, Duration = Visuals.FocusDuration };
        Bus.Send(CustomEventType.RoomScrollToPosition, request);
    }

    private void Punch(int instanceId)
    {
        if (view.GetView(instanceId)?.Node is not { } item)
            return;
        // Completing a running punch restores the scale first; otherwise quick repeats would start
        // from a half-way scale.
        item.KillTweens(complete: true);
        item.TweenPunchScale(PUNCH_SCALE, PUNCH_DURATION, vibrato: 6, elasticity: 0.6f);
    }
}

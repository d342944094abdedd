/*
 * Runs one drag at a time, either of a new copy pulled from the carousel panel or of an item
 * already in the room. Both kinds start in BeginDrag, after which pointer moves and the per-frame
 * FollowDrag feed UpdateDrag, which picks the target zone and positions the view. EndDrag commits
 * the result and CancelDrag undoes it. While _drag is set, RefreshOverlay leaves the candidate
 * zones alone, so FinishDragState has to clear it before the layout changes or the overlay is
 * redrawn.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms.Editing;

public sealed partial class RoomDragController
{
    /// <summary>
    /// One instance is refilled for every send, so a handler that keeps the reference will see
    /// later speeds in it.
    /// </summary>
    private readonly RoomEdgeScrollMessage _edgeScrollMessage = new();
    private Drag? _drag;

    private void OnPanelDragBegan(RoomItemConfig? item, PointerEvent pointer)
    {
        if (!IsReady || item is null || _service.GetFreeCopies(item) <= 0)
            return;
        var floating = RoomItemView.Create(item, view.DragLayer, instanceId: 0);
        floating.SetRaycastable(false);
        floating.SetWindowView(_service.WindowView);
        // The offset holds the anchor half the item's height from the pointer: an item 2 high gets
        // (0, -1).
        BeginDrag(item, floating, grabOffset: new Vector2(0, -item.Size.Y / 2), pointer);
    }

    private void OnPanelDragMoved(PointerEvent pointer)
    {
        // Panel events drive only a new copy, whose id is 0; a placed item's drag is driven by its
        // own view's events.
        if (_drag is { MovingId: 0 })
            UpdateDrag(_drag, pointer.Position);
    }

    private void OnPanelDragEnded(PointerEvent pointer)
    {
        if (_drag is { MovingId: 0 })
            EndDrag(_drag, pointer.Position);
    }

    private void OnItemDragBegan(RoomItemView item, PointerEvent pointer)
    {
        if (!IsReady || item.Config is null)
            return;
        // Selecting comes before the drag exists, so the overlay refresh it triggers is replaced
        // by the candidate zones in BeginDrag.
        _session.SelectItem(item.InstanceId);
        view.ScreenToOverlay(pointer.Position, out var grabbed);
        // Measured before the view changes parent, so that the item keeps its distance from the
        // pointer instead of jumping to it.
        var grabOffset = view.OverlayLayer.ToLocal(item.Node.WorldPosition) - grabbed;
        item.Node.SetParent(view.DragLayer, keepWorldPose: true);
        BeginDrag(item.Config, item, grabOffset, pointer);
    }

    private void OnItemDragged(RoomItemView item, PointerEvent pointer)
    {
        if (_drag?.View == item)
            UpdateDrag(_drag, pointer.Position);
    }

    private void OnItemDragEnded(RoomItemView item, PointerEvent pointer)
    {
        if (_drag?.View == item)
            EndDrag(_drag, pointer.Position);
        // Cleared even when no drag was accepted, or the flag would go on keeping the room from
        // panning.
        _session.PointerOnItem = false;
    }

    private void BeginDrag(RoomItemConfig item, RoomItemView dragged, Vector2 grabOffset, PointerEvent pointer)
    {
        // The candidate zones are worked out once here; later moves only choose among them.
        _drag = new Drag(item, dragged, grabOffset, new RoomDropTargets(_service, view, item, dragged.InstanceId));
        _hintTimer = 0;
        _session.SetDraggedItem(item);
        overlay.Clear();
        foreach (var zoneRef in _drag.Targets.Candidates)
            overlay.AddZone(zoneRef, RoomZoneHighlightState.Available, clickable: false, _drag.MovingId);
        // Gives the drag a target, tint and position at once, without waiting for the first move.
        UpdateDrag(_drag, pointer.Position);
    }

    /// <summary>Runs every frame, because the room may be scrolling under a pointer that stands still.</summary>
    private void FollowDrag(Drag drag)
    {
        if (drag.View.Exists())
        {
            UpdateDrag(drag, drag.LastScreen);
            return;
        }

        // The item was taken from the room, and a destroyed view hears no release.
        FinishDragState();
        RefreshOverlay();
    }

    private void UpdateDrag(Drag drag, Vector2 screenPoint)
    {
        // Stored before the early return, so FollowDrag retries with the newest point even if this
        // one can't be mapped to the overlay.
        drag.LastScreen = screenPoint;
        if (!drag.View.Exists() || !view.ScreenToOverlay(screenPoint, out var overlayPoint))
            return;
        var freePoint = overlayPoint + drag.GrabOffset;
        var isOverPanel = _session.IsOverPanel(screenPoint);
        // Over the panel there is no target, so a release there can't place or move the item into
        // a zone hidden behind it.
        drag.Target = isOverPanel ? null : drag.Targets.Find(freePoint, Visuals.MagnetRadius);

        // By way of the world, since a rebuild during the drag hangs the view back under its host.
        var shownAt = drag.Target is var (zoneRef, anchor) ? view.HostToOverlay(zoneRef.ParentId, anchor) : freePoint;
        drag.View.Node.WorldPosition = view.OverlayLayer.ToWorld(shownAt);
        drag.View.SetTint(drag.Target is not null ? Visuals.ValidTint : isOverPanel ? Visuals.RemoveTint : Visuals.InvalidTint);
        overlay.SetHovered(drag.Target?.Zone ?? RoomZoneRef.None, drag.MovingId);
        SendEdgeScroll(isOverPanel
            ? Vector2.Zero
            : new Vector2(EdgeSpeed(screenPoint.X, Screen.Width), EdgeSpeed(screenPoint.Y, Screen.Height)));
    }

    private void EndDrag(Drag drag, Vector2 screenPoint)
    {
        // The release point may differ from the last move, so the target is settled once more
        // before it is used.
        UpdateDrag(drag, screenPoint);
        var isOverPanel = _session.IsOverPanel(screenPoint);
        // Has to precede the drop: selection and layout changes raise RefreshOverlay, which does
        // nothing while a drag is set.
        FinishDragState();
        if (drag.MovingId == 0)
            DropNewItem(drag);
        else
            DropMovedItem(drag, isOverPanel);
        RefreshOverlay();
    }

    private void DropNewItem(Drag drag)
    {
        drag.View.Node.Destroy();
        // Place returns 0 when it fails; the new copy is then simply gone, as it is when there was
        // no target.
        if (drag.Target is var (zoneRef, anchor) && _service.Place(drag.Item, zoneRef, anchor) is not 0 and var id)
        {
            _session.SelectItem(id);
            Punch(id);
        }
    }

    private void DropMovedItem(Drag drag, bool isOverPanel)
    {
        // The same view may stay in the room after the drop, so it must not keep the remove or
        // invalid tint.
        drag.View.SetTint(Visuals.ValidTint);
        if (isOverPanel)
            Remove(drag.MovingId);
        else if (drag.Target is var (zoneRef, anchor) && _service.Move(drag.MovingId, zoneRef, anchor))
            _session.SelectItem(drag.MovingId);
        else
            view.Rebuild();
    }

    private void CancelDrag(Drag drag)
    {
        FinishDragState();
        if (drag.MovingId == 0)
        {
            drag.View.Node.Destroy();
            return;
        }

        drag.View.SetTint(Visuals.ValidTint);
        view.Rebuild();
    }

    private void FinishDragState()
    {
        _drag = null;
        _session.SetDraggedItem(null);
        _session.PointerOnItem = false;
        // A zero speed has to be sent, since the last message may have set the room scrolling.
        SendEdgeScroll(Vector2.Zero);
    }

    /// <summary>Along one axis: the room moves away from the edge that the pointer is near.</summary>
    private float EdgeSpeed(float position, float screenSize)
    {
        // With a zone of 100, a speed of 2 and a screen of 1000, position 25 gives (1 - 0.25) * 2
        // = 1.5, position 975 gives -1.5, and the middle gives 0. A zone of zero or less turns
        // scrolling off and avoids the division.
        var (zone, speed) = (Visuals.EdgeScrollZone, Visuals.EdgeScrollSpeed);
        return zone <= 0 ? 0
            : position < zone ? (1 - position / zone) * speed
            : position > screenSize - zone ? -(1 - (screenSize - position) / zone) * speed
            : 0;
    }

    private void SendEdgeScroll(Vector2 speed)
    {
        (_edgeScrollMessage.SpeedNormalized, _edgeScrollMessage.SpeedY) = (speed.X, speed.Y);
        Bus.Send(CustomEventType.RoomEdgeScroll, _edgeScrollMessage);
    }

    /// <param name="GrabOffset">From the pointer to the item's anchor, in the overlay frame.</param>
    private sealed record Drag(RoomItemConfig Item, RoomItemView View, Vector2 GrabOffset, RoomDropTargets Targets)
    {
        /// <summary>0 for a new copy from the carousel.</summary>
        public int MovingId => View.InstanceId;

        public Vector2 LastScreen { get; set; }

        public RoomDropTargets.Target? Target { get; set; }
    }
}

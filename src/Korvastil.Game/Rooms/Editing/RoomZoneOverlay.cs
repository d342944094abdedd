/*
 * Shows zones of the room as highlights and frames the selected item, and turns clicks on them
 * into events or a request for the next window view. AddZone and ShowItemZones take highlights
 * from a pool, SetHovered restyles those in use, and Clear puts them back. In the late update each
 * highlight in use is fitted to its zone again and the frame to its item, so callers needn't
 * report movement. The zones and counts come from the placement service, the positions from the
 * placement view.
 */
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms.Editing;

/// <summary>What the editor draws over the room: zone highlights, and the frame around the selected item.</summary>
public sealed class RoomZoneOverlay : Component
{
    /// <summary>
    /// Keeps the division below from reaching zero and caps the compensation at 100.
    /// </summary>
    private const float LeastZoom = 0.01f;

    /// <summary>
    /// A pool: the first _activeCount entries are in use, and the rest are inactive and wait for
    /// TakeHighlight.
    /// </summary>
    private readonly List<RoomZoneHighlight> _highlights = [];
    /// <summary>
    /// Scratch space for FitToZone, overwritten for each zone.
    /// </summary>
    private readonly List<Vector2> _outlineBuffer = [];
    private readonly RoomPlacementView _view;
    private readonly RoomPlacementService _service;
    private readonly RoomPlacementVisuals _visuals;
    private int _activeCount;
    private int _selectedItemId;

    public RoomZoneOverlay(RoomPlacementView view, RoomPlacementService service, RoomPlacementVisuals? visuals)
    {
        (_view, _service, _visuals) = (view, service, visuals ?? new RoomPlacementVisuals());
        Selection = new RoomSelectionFrame(view.OverlayLayer, _visuals);
        Selection.RemoveButton.Clicked += _ => RemoveClicked?.Invoke();
        // NextWindowView is read at the click, not when the handler is added.
        Selection.ViewButton.Clicked += _ => RoomWindowViewMessage.Request(service.NextWindowView);
        // Has to come after Selection is set, since it hides the frame through it.
        Clear();
    }

    public event Action<RoomZoneRef>? ZoneClicked;

    public event Action? RemoveClicked;

    public RoomSelectionFrame Selection { get; }

    /// <summary>The scale at which something in the room keeps its size on screen.</summary>
    private float ZoomCompensation => 1 / MathF.Max(LeastZoom, _view.RoomRoot.Scale.X);

    public void Clear()
    {
        foreach (var highlight in _highlights)
            highlight.Node.Active = false;
        _activeCount = 0;
        SetSelectedItem(0);
    }

    /// <param name="excludeId">An item to leave out of the count, because it is being moved.</param>
    public void AddZone(RoomZoneRef zoneRef, RoomZoneHighlightState state, bool clickable, int excludeId = 0)
    {
        // Tested before a highlight is taken, so that a zone without data or without a host in the
        // view uses up none.
        if (_service.GetZone(zoneRef) is not { } zone || _view.GetHost(zoneRef.ParentId) is null)
            return;
        var highlight = TakeHighlight();
        var used = _service.CountZoneItems(zoneRef, excludeId);
        highlight.Setup(zoneRef, ColorOf(zone, state), state, used, zone.EffectiveCapacity, clickable);
        // A reused highlight still has the shape of its former zone, so it is fitted at once.
        FitToZone(highlight, zone);
    }

    /// <summary>Frames an item and shows its own zones, to be clicked.</summary>
    public void ShowItemZones(int instanceId, RoomZoneRef selectedZone)
    {
        // These zones are added to the ones already shown; call Clear first to replace them.
        foreach (var zone in _service.GetZones(instanceId))
        {
            var zoneRef = new RoomZoneRef(instanceId, zone.Id);
            AddZone(zoneRef, zoneRef == selectedZone ? RoomZoneHighlightState.Selected : RoomZoneHighlightState.Available, true);
        }
        SetSelectedItem(instanceId);
    }

    /// <summary>During a drag: marks the zone under the item, and greys those that are full.</summary>
    public void SetHovered(RoomZoneRef hovered, int excludeId)
    {
        for (var i = 0; i < _activeCount; i++)
        {
            var zoneRef = _highlights[i].ZoneRef;
            if (_service.GetZone(zoneRef) is not { } zone)
                continue;
            var used = _service.CountZoneItems(zoneRef, excludeId);
            // Full wins over hovered. The dragged item is left out of the count: in a zone for 2
            // that holds it and one other, used is 1, so its own zone isn't marked full.
            var state = used >= zone.EffectiveCapacity ? RoomZoneHighlightState.Full
                : zoneRef == hovered ? RoomZoneHighlightState.Hovered
                : RoomZoneHighlightState.Available;
            _highlights[i].Setup(zoneRef, ColorOf(zone, state), state, used, zone.EffectiveCapacity, clickable: false);
        }
    }

    /// <param name="instanceId">0 for none.</param>
    public void SetSelectedItem(int instanceId)
    {
        _selectedItemId = instanceId;
        var item = _view.GetView(instanceId);
        // A missing item, config or catalogue makes this false, and so does a catalogue with a
        // single view, which leaves nothing to change to.
        var offersViews = item?.Config is { HasOpenings: true } && _service.Catalog?.WindowViews.Count > 1;
        Selection.SetVisible(item is not null, offersViews);
        if (offersViews)
            Selection.SetThumbnail(_service.NextWindowView?.Sprite);
    }

    // Zones on items follow those items, whatever moves them.
    protected override void OnLateUpdate()
    {
        for (var i = 0; i < _activeCount; i++)
        {
            if (_service.GetZone(_highlights[i].ZoneRef) is { } zone)
                FitToZone(_highlights[i], zone);
        }

        // When the selected item's view is gone, the selection is dropped and the frame hidden.
        // The id is 0 from then on, so this happens once and not every frame.
        if (_view.GetView(_selectedItemId) is { } item)
            Selection.Surround(item.Node, ZoomCompensation);
        else if (_selectedItemId != 0)
            SetSelectedItem(0);
    }

    private RoomZoneHighlight TakeHighlight()
    {
        if (_activeCount == _highlights.Count)
        {
            var created = RoomZoneHighlight.Create(_view.OverlayLayer, _visuals.BorderWidth);
            // Subscribed once, when the highlight is created. The zone is read at the click, so a
            // reused highlight reports the zone it shows now.
            created.Clicked += clicked => ZoneClicked?.Invoke(clicked.ZoneRef);
            _highlights.Add(created);
        }

        var highlight = _highlights[_activeCount++];
        highlight.Node.Active = true;
        return highlight;
    }

    private Color ColorOf(RoomReceiverZone zone, RoomZoneHighlightState state) =>
        state == RoomZoneHighlightState.Full ? _visuals.FullZoneColor : zone.GetColor();

    private void FitToZone(RoomZoneHighlight highlight, RoomReceiverZone zone)
    {
        zone.GetOutline(_outlineBuffer);
        // Converts the points in place, from the space of the zone's host to that of the overlay.
        for (var i = 0; i < _outlineBuffer.Count; i++)
            _outlineBuffer[i] = _view.HostToOverlay(highlight.ZoneRef.ParentId, _outlineBuffer[i]);
        highlight.SetShape(_outlineBuffer);
        // At a zoom of 0.5 the label is scaled by 2, which keeps its size on screen.
        highlight.Label.Scaled(ZoomCompensation);
    }
}

/*
 * Shows one zone as a filled and outlined polygon with a used/capacity label, and passes clicks on
 * with itself as the argument. Create builds the nodes, Setup gives the zone, colour, state and
 * numbers, and SetShape or SetRect gives the outline; the two can be repeated independently. Both
 * colours come from ApplyColors, which Setup calls at full strength and the late update calls
 * again with a changing strength for the pulsing states.
 */
using System.Globalization;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms.Editing;

/// <summary>A zone's tinted shape, with how full the zone is written above it.</summary>
public sealed class RoomZoneHighlight : Component
{
    private const float LABEL_HEIGHT = 34;
    private const float LABEL_FONT_SIZE = 26;
    /// <summary>
    /// Radians per unit of Time.RealElapsed, so one pulse takes 2π / 6, about 1.05 units.
    /// </summary>
    private const float PULSE_SPEED = 6;
    /// <summary>
    /// Compared with a squared distance: 0.01 lets a point shift by 0.1 units before the shape
    /// counts as changed.
    /// </summary>
    private const float SHAPE_EPSILON = 0.01f;

    /// <summary>
    /// The points of the last shape, relative to the lower left corner of its bounds. HasShape
    /// compares new points with them.
    /// </summary>
    private readonly List<Vector2> _localPoints = [];
    private readonly List<Vector2> _rectCorners = [];
    private readonly RoomZoneShapeGraphic _fill = new();
    private readonly RoomZoneShapeGraphic _border = new();
    private Color _color;
    private bool _fillHidden;

    private RoomZoneHighlight()
    {
    }

    public event Action<RoomZoneHighlight>? Clicked;

    public RoomZoneRef ZoneRef { get; private set; }

    public RoomZoneHighlightState State { get; private set; }

    public Label Label { get; } = RoomLabels.Create("count", LABEL_FONT_SIZE);

    private float FillAlpha => State switch
    {
        RoomZoneHighlightState.Hovered => 0.42f,
        RoomZoneHighlightState.Selected => 0.32f,
        RoomZoneHighlightState.Full => 0.12f,
        RoomZoneHighlightState.Hint => 0.3f,
        _ => 0.18f,
    };

    public static RoomZoneHighlight Create(Node parent, float borderWidth)
    {
        // Build needs the component's Node, so it can run only once the component is attached.
        var highlight = new Node(nameof(RoomZoneHighlight)) { Pivot = Anchor.BottomLeft }.Attach(new RoomZoneHighlight());
        highlight.Build(borderWidth);
        parent.Add(highlight);
        return highlight;
    }

    /// <summary>Allocates nothing: a drag calls it every frame.</summary>
    public void Setup(RoomZoneRef zoneRef, Color color, RoomZoneHighlightState state, int used, int capacity, bool clickable)
    {
        (ZoneRef, _color, State) = (zoneRef, color, state);
        _fill.CatchesInput = clickable;

        // Interpolating into a span boxes its numbers until the runtime has fully optimised it.
        Span<char> text = stackalloc char[24];
        // An int takes at most 11 characters, so two and the slash take 23 and fit in the 24. For
        // 3 of 12, length is 1, then 2 after the slash, and rest is 2, which gives the four
        // characters of 3/12.
        used.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        text[length++] = '/';
        capacity.TryFormat(text[length..], out var rest, provider: CultureInfo.InvariantCulture);
        Label.SetText(text[..(length + rest)]);
        ApplyColors(pulse: 1);
    }

    /// <param name="points">In the parent's space.</param>
    public void SetShape(IReadOnlyList<Vector2> points)
    {
        var bounds = RoomZoneGeometry.GetBounds(points);
        (Node.AnchoredPosition, Node.Size) = (bounds.Min, bounds.Size);
        // Position and size are already set, and the points are kept relative to the bounds. A
        // zone that only moves, say from (10, 20) to (15, 20), therefore leaves the graphics'
        // points alone.
        if (HasShape(points, bounds.Min))
            return;
        _localPoints.Clear();
        for (var i = 0; i < points.Count; i++)
            _localPoints.Add(points[i] - bounds.Min);
        _fill.SetPoints(_localPoints);
        _border.SetPoints(_localPoints);
    }

    public void SetRect(Rect rect)
    {
        // The list can be refilled on each call, because SetShape keeps offsets of its own and not
        // this list.
        _rectCorners.Clear();
        RoomZoneGeometry.AddCorners(rect, _rectCorners);
        SetShape(_rectCorners);
    }

    /// <summary>
    /// The hidden fill outlasts a later Setup, but the input setting doesn't: Setup writes it again
    /// from its clickable argument.
    /// </summary>
    public void HideFill()
    {
        (_fillHidden, _fill.CatchesInput) = (true, false);
        ApplyColors(pulse: 1);
    }

    // Late, because a drag sets the highlight up again in every update.
    protected override void OnLateUpdate()
    {
        // Only these two states pulse. The sine runs from -1 to 1, so the strength runs from 0.3
        // to 1, and a hovered fill goes between 0.126 and 0.42.
        if (State is RoomZoneHighlightState.Hovered or RoomZoneHighlightState.Hint)
            ApplyColors((float)Math.Sin(Time.RealElapsed * PULSE_SPEED) * 0.35f + 0.65f);
    }

    private void Build(float borderWidth)
    {
        var catcher = new RoomPointerCatcher();
        catcher.Clicked += _ => Clicked?.Invoke(this);
        _border.SetOutline(borderWidth);
        var label = Label.Node;
        (label.AnchorMin, label.AnchorMax, label.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom);
        // The anchors span the top edge, so a width of 0 here means as wide as the zone. With its
        // pivot at the bottom, the label stands above that edge.
        label.SizeDelta = new Vector2(0, LABEL_HEIGHT);
        Node.With(_fill, catcher).Add(new Node("border") { Pivot = Anchor.BottomLeft }.Stretched().With(_border), label);
    }

    private bool HasShape(IReadOnlyList<Vector2> points, Vector2 origin)
    {
        // The counts are compared first, which keeps the index below within both lists.
        var isSame = points.Count == _localPoints.Count;
        for (var i = 0; isSame && i < points.Count; i++)
            isSame = Vector2.DistanceSquared(points[i] - origin, _localPoints[i]) <= SHAPE_EPSILON;
        return isSame;
    }

    private void ApplyColors(float pulse)
    {
        _fill.Color = _fillHidden ? Color.Clear : _color.WithAlpha(FillAlpha * pulse);
        _border.Color = _color.WithAlpha((State == RoomZoneHighlightState.Full ? 0.5f : 1) * pulse);
    }
}

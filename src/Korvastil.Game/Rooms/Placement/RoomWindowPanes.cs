/*
 * Cuts one shared picture into panes, one for each valid opening, and draws the item's sprite over
 * them. The constructor builds a masked node for each opening, Show then sets and sizes the
 * picture in all of them, and SetTint colours panes and frame together. The frame's colour doubles
 * as the store of the current tint.
 */
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Placement;

/// <summary>Shows one picture through all of an item's openings, under the item's own picture.</summary>
internal sealed class RoomWindowPanes
{
    private const string OPENINGS_NAME = "openings";
    private const string FRAME_NAME = "frame";
    private const string VIEW_NAME = "view";

    private readonly RoomItemOpening[] _openings;
    private readonly List<Image> _views = [];
    private readonly Image _frame;
    private readonly Rect _viewArea;
    private RoomViewMaterial? _material;

    /// <summary>Builds the panes and the frame under the node of an item that has openings.</summary>
    public RoomWindowPanes(Node item, RoomItemConfig config)
    {
        _openings = [.. config.Openings.Where(opening => opening.IsValid)];
        // Aggregate has no seed and throws on an empty sequence, so at least one opening must be
        // valid.
        _viewArea = _openings.Select(opening => opening.Bounds).Aggregate((union, bounds) => union.Union(bounds));
        var panes = new Node(OPENINGS_NAME).Pinned(Anchor.Bottom);
        // The index counts invalid openings too: if the second of three is invalid, the panes are
        // numbered 0 and 2.
        foreach (var (index, opening) in config.Openings.Index())
        {
            if (opening.IsValid)
                panes.Add(CreatePane(opening).Named(OPENINGS_NAME + index.ToText()));
        }
        _frame = new Node(FRAME_NAME).Stretched().Attach(new Image { Sprite = config.Sprite });
        item.Add(panes, _frame);
    }

    public void Show(RoomWindowView? view)
    {
        var size = view?.Sprite?.Size ?? Vector2.One;
        // The larger ratio makes the picture cover the whole area, and the masks cut off the rest.
        // For an area of 200 by 100 and a picture of 400 by 100 the ratios are 0.5 and 1, so it
        // stays 400 by 100.
        var scales = _viewArea.Size / Vector2.Max(size, Vector2.One);
        _material = view?.Material;
        foreach (var image in _views)
        {
            image.Sprite = view?.Sprite;
            image.Grey = _material is { Grey: true };
            image.Enabled = image.Sprite is not null;
            image.Node.Size = size * MathF.Max(scales.X, scales.Y);
        }
        // The material may have changed, so the panes' colours are worked out again from the
        // unchanged tint.
        SetTint(_frame.Color);
    }

    public void SetTint(Color tint)
    {
        _frame.Color = tint;
        foreach (var image in _views)
            image.Color = tint * (_material?.Color ?? Color.White);
    }

    /// <param name="point">In the item's frame.</param>
    public bool Contains(Vector2 point)
    {
        foreach (var opening in _openings)
        {
            if (RoomZoneGeometry.ContainsPoint(opening.Points, point, 0))
                return true;
        }
        return false;
    }

    private Node CreatePane(RoomItemOpening opening)
    {
        var bounds = opening.Bounds;
        var shape = new RoomZoneShapeGraphic();
        shape.SetPoints(opening.Points.Select(point => point - bounds.Min));
        // Each pane places the picture at the same point of the item. With openings from -110 to
        // -10 and from 10 to 110, the centres are 110 and -10 in pane space, and both fall on 0.
        var centre = _viewArea.Center - bounds.Min;
        var view = new Node(VIEW_NAME).Anchored(Anchor.BottomLeft, centre.X, centre.Y).Attach(new Image { Enabled = false });
        _views.Add(view);
        return new Node { Pivot = Anchor.BottomLeft, Size = bounds.Size }
            .Anchored(Anchor.Bottom, bounds.X, bounds.Y)
            .With(shape, new GraphicMask { ShowGraphic = false })
            .Add(view);
    }
}

using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Common;

namespace Korvastil.Game.UI;

/// <summary>
/// The ready parts that every layout is made of. Each call builds a fresh node and returns it, or the component on it that the
/// caller will want to hold. Sizes are layout units.
/// </summary>
public static partial class Kit
{
    /// <summary>The part of the screen that is always visible; a taller or wider window adds to it.</summary>
    public static readonly Vector2 Frame = new(2868, 1320);

    /// <summary>A canvas that fills the screen, in layout units. See <see cref="SortingOrders"/>.</summary>
    public static Canvas Screen(string name, int sortingOrder, CanvasMode mode = CanvasMode.Overlay) => new Node(name)
        .With(new CanvasScaler { ReferenceSize = Frame })
        .Attach(new Canvas { Mode = mode, SortingOrder = sortingOrder });

    public static Camera Camera() => new Node("Camera").Attach(new Camera { Background = Palette.Shadow });

    /// <summary>A background drawing that covers its parent.</summary>
    public static Node Backdrop(string art)
    {
        var picture = Picture(art);
        return new Node("Backdrop").Stretched().Add(picture).With(new BackdropCover(picture));
    }

    /// <summary>A drawing that keeps its shape, at its own size.</summary>
    public static Image Picture(string art) => Drawing(art, new Image { Fit = ImageFit.KeepAspect });

    /// <summary>A square picture; with no art, its sprite is for the view to set.</summary>
    public static Image Icon(string? art, float side) =>
        (art is null ? new Node("Icon").Attach(new Image { Fit = ImageFit.KeepAspect }) : Picture(art)).Sized(side);

    /// <summary>A drawing stretched, or nine-sliced, to the size given to it; at first its own.</summary>
    public static Image Plate(string art) => Drawing(art, new Image());

    /// <summary>A plate that keeps its round ends at any height.</summary>
    public static Image Capsule(string art) => Drawing(art, new Image { StretchesSideways = true });

    public static Node Row(float spacing, params ReadOnlySpan<Node?> children) =>
        new Node("Row").With(new RowLayout { Spacing = spacing }).Add(children);

    public static Node Column(float spacing, params ReadOnlySpan<Node?> children) =>
        new Node("Column").With(new ColumnLayout { Spacing = spacing }).Add(children);

    public static Node Grid(int columns, Vector2 cellSize, float spacing, params ReadOnlySpan<Node?> children) =>
        new Node("Grid").With(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(spacing) }).Add(children);

    /// <summary>Scrolls a row, column or grid, which starts at the top or the left and grows with its children.</summary>
    public static ScrollView Scroll(Axis direction, Node content) => new Node("Scroll")
        .With(new RectMask())
        .Add(AsScrollContent(direction, content))
        .Attach(new ScrollView { Content = content, Direction = direction });

    /// <summary>The track and thumb of a vertical scroll view, down the right edge of its parent.</summary>
    public static Node Scrollbar(ScrollView view)
    {
        var thumb = Plate("kit/scroll-thumb").Stretched();
        var track = Plate("kit/scroll-thumb").Tinted(Palette.Ink.WithAlpha(0.15f)).Node.Add(thumb);
        (track.AnchorMin, track.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        track.SetOffsets(new Vector2(-24, 0), Vector2.Zero);
        return track.With(new Scrollbar { View = view, Thumb = thumb });
    }

    /// <summary>Sets up content for a scroll view of one's own.</summary>
    public static Node AsScrollContent(Axis direction, Node content)
    {
        var isVertical = direction == Axis.Vertical;
        content.Pivot = isVertical ? Anchor.Top : Anchor.Left;
        content.AnchorMin = isVertical ? Anchor.TopLeft : Anchor.BottomLeft;
        content.AnchorMax = isVertical ? Anchor.TopRight : Anchor.TopLeft;
        content.SetOffsets(Vector2.Zero, Vector2.Zero);
        return content.With(new SizeFitter { FitWidth = !isVertical, FitHeight = isVertical });
    }

    /// <summary>Has the node play an animation whenever it is shown.</summary>
    public static Node Playing(this Node node, GameAnimationControllerBase animation) =>
        node.With(animation, new PlayOnEnable(animation));

    private static Image Drawing(string art, Image image)
    {
        image.Sprite = Sprite.Load(art);
        new Node(art[(art.LastIndexOf('/') + 1)..]).Attach(image).SetNativeSize();
        return image;
    }
}

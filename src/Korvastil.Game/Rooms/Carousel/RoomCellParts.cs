/*
 * Gathers the graphics of one carousel cell, so that a cell can be filled in the same way whatever
 * it was made from. Build creates the nodes in code, while Bind finds them in a template by path
 * and creates just the count and price labels. A part that a template lacks stays null, and its
 * label is not created either.
 */
namespace Korvastil.Game.Rooms.Carousel;

/// <summary>The graphics of a carousel cell. A cell does without any that it lacks.</summary>
public sealed class RoomCellParts
{
    public static readonly Color BackgroundColor = new(1, 1, 1, 0.16f);

    private const float DEFAULT_SIZE = 200;
    private const float ICON_PADDING = 18;
    private const float BADGE_SIZE = 52;
    private const float COUNT_FONT_SIZE = 30;
    private const float PRICE_HEIGHT = 46;
    private const float PRICE_ICON_SIZE = 38;
    private const float PRICE_FONT_SIZE = 30;
    private const float MARKER_SIZE = 34;
    private const float Margin = 6;

    /// <summary>
    /// These paths must match the node names in the template letter for letter, odd spellings
    /// included. A name that differs raises no error: the part is just null.
    /// </summary>
    private const string TEMPLATE_BACKGROUND = "BackgroundContainer/blue";
    private const string TEMPLATE_SELECTED = "BackgroundContainer/selected";
    private const string TEMPLATE_ICON_ROOT = "Icon";
    private const string TEMPLATE_ICON = "Icon/Container";
    private const string TEMPLATE_BADGE = "UI/Romb";
    private const string TEMPLATE_BUY = "UI/Basket";
    private const string TEMPLATE_CURRENCY = "UI/Clever";
    private const string TEMPLATE_NEW = "UI/NewLabal";
    /// <summary>
    /// Smaller than the sizes used by Build because RoomCellLayout scales its UI node by 1.4, which
    /// shows 26 as about 36.
    /// </summary>
    private const float TEMPLATE_FONT_SIZE = 26;

    private static readonly Color PriceColor = new(0.1f, 0.08f, 0.06f, 0.85f);

    public Image? Background { get; init; }

    /// <summary>Without it, the background's colour shows the selection.</summary>
    public Image? SelectedRing { get; init; }

    public Image? Icon { get; init; }

    /// <summary>Shows the item's placement group.</summary>
    public Image? Badge { get; init; }

    public Image? CountBadge { get; init; }

    public Label? Count { get; init; }

    public Image? PriceBackground { get; init; }

    /// <summary>
    /// White leaves a template's price drawing untinted; Build replaces it with the dark
    /// PriceColor, since its background has no drawing.
    /// </summary>
    public Color RestingPriceColor { get; init; } = Color.White;

    public Image? PriceIcon { get; init; }

    public Label? PriceText { get; init; }

    public Image? NewMarker { get; init; }

    /// <summary>Makes a plain cell, which needs no art, of an empty node.</summary>
    public static RoomCellParts Build(Node cell)
    {
        // The anchors alone set the width, as SizeDelta adds 0 to it: 0.84 of a 200 wide cell
        // gives 168.
        var price = new Node("price") { AnchorMin = new(0.08f, 0), AnchorMax = new(0.92f, 0), Pivot = Anchor.Bottom };
        price.At(0, Margin).SizeDelta = new Vector2(0, PRICE_HEIGHT);
        var parts = new RoomCellParts
        {
            Background = cell.Sized(DEFAULT_SIZE).Attach(new Image { Color = BackgroundColor, CatchesInput = true }),
            Icon = Picture("icon").Stretched(ICON_PADDING),
            Badge = Picture("badge").Sized(BADGE_SIZE).Pinned(Anchor.TopRight, -Margin, -Margin),
            Count = RoomLabels.Create("count", COUNT_FONT_SIZE).Aligned(Anchor.TopLeft).Stretched(10),
            PriceBackground = price.Attach(new Image { Color = PriceColor }),
            RestingPriceColor = PriceColor,
            PriceIcon = Picture("currency").Sized(PRICE_ICON_SIZE).Pinned(Anchor.Left, Margin),
            PriceText = RoomLabels.Create("amount", PRICE_FONT_SIZE).Stretched(46, 0, 4, 0),
            NewMarker = Picture("new").Sized(MARKER_SIZE).Pinned(Anchor.TopLeft, Margin, -Margin),
        };
        // The currency icon and the amount go under the price node, so they move and hide with it.
        cell.Add(parts.Icon, parts.Badge, parts.Count, price.Add(parts.PriceIcon, parts.PriceText), parts.NewMarker);
        return parts;
    }

    /// <summary>Finds the parts of a template's cell by their paths, and adds the two texts.</summary>
    public static RoomCellParts Bind(Node cell)
    {
        // Found first because each serves twice, as a part and as the place for a label.
        var (countBadge, buyIcon) = (ImageAt(TEMPLATE_BADGE), ImageAt(TEMPLATE_BUY));
        var parts = new RoomCellParts
        {
            Background = ImageAt(TEMPLATE_BACKGROUND),
            SelectedRing = ImageAt(TEMPLATE_SELECTED),
            Icon = ImageAt(TEMPLATE_ICON)?.At(0, 0),
            CountBadge = countBadge,
            Count = countBadge is null ? null : AddCount(countBadge),
            PriceBackground = buyIcon,
            PriceIcon = ImageAt(TEMPLATE_CURRENCY),
            PriceText = buyIcon is null ? null : AddPrice(buyIcon),
            NewMarker = ImageAt(TEMPLATE_NEW),
        };
        // Clears the offset of the icon's root, as was done for the image inside it, so the icon
        // sits exactly on the root's anchor.
        cell.Find(TEMPLATE_ICON_ROOT)?.At(0, 0);
        parts.Icon?.Fit = ImageFit.KeepAspect;
        // Leaves the background as the one graphic that takes the pointer, so the drawings over it
        // don't intercept taps and drags. It runs after the labels are added, to cover them too,
        // and includes inactive nodes, which may be shown later. Without a background, no graphic
        // in the cell catches input.
        foreach (var graphic in cell.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.CatchesInput = graphic == parts.Background;
        return parts;

        Image? ImageAt(string path) => cell.Find(path)?.Get<Image>();
    }

    private static Image Picture(string name) => new Node(name).Attach(new Image { Fit = ImageFit.KeepAspect });

    /// <summary>
    /// The label is a child of the badge and fills it, so it hides together with the badge.
    /// </summary>
    private static Label AddCount(Node badge)
    {
        var count = RoomLabels.Create("count", TEMPLATE_FONT_SIZE).Stretched();
        badge.Add(count);
        return count;
    }

    /// <summary>
    /// Places the price to the left of the basket, as its sibling, with its right edge on the
    /// basket's left edge. This counts on the basket's pivot being in the middle: at X -29 and 46
    /// wide, the edge is -29 - 23 = -52, and the 90 wide text reaches back to -142.
    /// </summary>
    private static Label AddPrice(Node buyIcon)
    {
        var price = RoomLabels.Create("price", TEMPLATE_FONT_SIZE).Aligned(Anchor.Right).Sized(90, 30);
        price.Node.Pivot = Anchor.Right;
        price.Anchored(buyIcon.AnchorMin, buyIcon.AnchoredPosition.X - buyIcon.Size.X / 2, buyIcon.AnchoredPosition.Y);
        buyIcon.Parent?.Add(price);
        return price;
    }
}

/*
 * Builds the panel's fixed frame: a canvas holding a root with a full-screen backdrop and, over
 * it, a panel with a header and a scrolling body. Create hands the root, the content list and the
 * close button to the CheatPanelScreen, which later fills the list with the nodes from Section and
 * CheatRowLayouts.
 */
using static Korvastil.Game.Cheats.Overlay.CheatKit;

namespace Korvastil.Game.Cheats.Overlay;

internal static class CheatPanelLayout
{
    private const int PANEL_SORTING_ORDER = 32500;
    private const float PanelWidthFraction = 0.4f;
    private const float HeaderHeight = 120;
    private const float SectionHeight = 64;
    private const float Padding = 16;
    private const float PaddingLeft = 40;
    private const float TitleFontSize = 46;
    private const float SectionFontSize = 30;

    public static CheatPanelScreen Create()
    {
        var content = VerticalList("Content", new Padding(PaddingLeft, Padding, Padding, Padding));
        var panel = Box("Panel", PanelBg).Node.Stretched().Add(Header(out var close), Body(content));
        // Stretched over the whole root first, then cut at the right to the first 40% of the
        // width. The backdrop covers the rest.
        panel.AnchorMax = new Vector2(PanelWidthFraction, 1);

        // Starts inactive, so the screen counts as hidden until SetVisible. The backdrop is added
        // before the panel so that it lies behind it.
        var root = new Node("Root").Stretched().Inactive().Add(Box("Backdrop", Backdrop).Stretched(), panel);
        var canvas = new Node("Canvas").Add(root).With(
            new CanvasScaler { Mode = CanvasScaleMode.Match, ReferenceSize = new Vector2(1080, 1920), MatchWeight = 0.5f },
            new Canvas { Mode = CanvasMode.Overlay, SortingOrder = PANEL_SORTING_ORDER });
        return new Node("CheatPanelScreen").Add(canvas)
            .Attach(new CheatPanelScreen { Root = root, Content = content, CloseButton = close });
    }

    public static Node Section(string category) => Box("Section", SectionBg).Sized(0, SectionHeight)
        .Holding(Text(category.ToUpperInvariant(), SectionFontSize).Tinted(SectionText).Stretched(24, 0, 24, 0));

    private static Node Header(out Button close)
    {
        close = Button("X", CloseBg, out _).Sized(HeaderHeight).Pinned(Anchor.Right, -8);
        // The right inset equals the header's height, which is also the size of the square close
        // button, so the title stops short of it.
        var title = Text("CHEATS", TitleFontSize).Stretched(PaddingLeft, 0, HeaderHeight, 0);
        var header = Box("Header", HeaderBg).Node.Add(title, close);
        (header.AnchorMin, header.AnchorMax, header.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        // The anchors span the panel's top edge, so a width of 0 here means no difference from the
        // panel's width.
        header.SizeDelta = new Vector2(0, HeaderHeight);
        return header;
    }

    /// <summary>
    /// The top inset leaves room for the header, so rows scroll below it and the mask cuts them off
    /// there.
    /// </summary>
    private static Node Body(Node content) => new Node("Scroll").Stretched(0, HeaderHeight, 0, 0)
        .Add(new Node("Viewport").Stretched().With(new RectMask()).Add(Kit.AsScrollContent(Axis.Vertical, content)))
        .With(new ScrollView
        {
            Content = content,
            Direction = Axis.Vertical,
            Movement = ScrollMovement.Clamped,
            WheelSensitivity = 30,
        });
}

using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Rooms.Carousel;

/// <summary>A tray of cells along the bottom of the screen, with the tabs standing on it.</summary>
public static class RoomCarouselLayout
{
    private const float RowHeight = 264;
    private const float TabsHeight = 190;

    /// <summary>This much of the row stays on screen during a drag, so that an item can be dropped on it.</summary>
    private const float DropStripHeight = 96;

    [NamedTemplate("Hud/RoomScroll")]
    public static Node Create()
    {
        // The drawing overhangs, which hides its corners and leaves no gap when the slide overshoots.
        var tray = Strip("Tray", 0, RowHeight).Add(Kit.Plate("kit/dialogue").Stretched(-80, -44, -80, -120));
        var tabs = Scroller(Strip("UpCarousel", RowHeight + 16, TabsHeight), spacing: 36);
        var cells = Scroller(Strip("Carousel", 0, RowHeight), spacing: 20);

        // No wider than the tabs need, since the strip takes the pointer from the room behind it.
        (tabs.Node.AnchorMax, tabs.Node.Pivot) = (Anchor.BottomLeft, Anchor.BottomLeft);
        tabs.Sized(900, TabsHeight);

        var group = new OpacityGroup { Alpha = 0, Interactable = false, CatchesInput = false };
        var fade = new FadeAnimationController { TargetType = FadeTargetType.CanvasGroup, CanvasGroup = group, Duration = 0.2f };
        var slide = new SlideOffsetAnimationController { HiddenOffset = new Vector2(0, DropStripHeight - RowHeight) };
        return Strip("RoomScroll", 0, 0).Add(tray, tabs, cells).With(group, fade, slide, new RoomHUDScrollMain
        {
            CellTemplate = RoomCellLayout.Template,
            Fade = fade,
            Slide = slide,
            ItemsFocus = cells.Node.Attach(new ScrollFocusAnimationController { ScrollRect = cells }),
            TabsFocus = tabs.Node.Attach(new ScrollFocusAnimationController { ScrollRect = tabs }),
            BleedBackgrounds = [tray],
            BottomBleed = tray,
        });
    }

    private static Node Strip(string name, float y, float height) => new(name)
    {
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.BottomRight,
        Pivot = Anchor.Bottom,
        SizeDelta = new Vector2(0, height),
        AnchoredPosition = new Vector2(0, y),
    };

    private static ScrollView Scroller(Node strip, float spacing)
    {
        var content = new Node("Content").With(new RowLayout { Spacing = spacing, Padding = new Padding(44, 0) });
        return strip
            .Add(new Node("Viewport").Stretched().With(new RectMask()).Add(Kit.AsScrollContent(Axis.Horizontal, content)))
            .Attach(new ScrollView { Content = content, Direction = Axis.Horizontal });
    }
}

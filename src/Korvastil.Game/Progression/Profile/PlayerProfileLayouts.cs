/*
 * Builds the node trees of the player profile: its window, and the cells for the window's two
 * grids. Window puts the portrait, name and level beside the tabbed avatar and frame pages, then
 * hands the parts to a PlayerProfileWindow. The grids start empty; AvatarItem and FrameItem make
 * the cells for them and differ only in icon size. The name popup is built along with the window
 * and shares its name label.
 */
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Profile;

public static class PlayerProfileLayouts
{
    [NamedTemplate("Windows/PlayerProfile")]
    public static Node Window()
    {
        // Neither has a sprite yet. The frame is larger and added after the avatar, so it reaches
        // (460 - 372) / 2 = 44 beyond it on each side.
        var (avatar, frame) = (Kit.Icon(null, 372), Kit.Icon(null, 460));
        var portrait = Kit.Pressable(new Node("Portrait").Sized(460).Add(avatar, frame));
        var name = NameLabel();
        var pencil = Kit.IconButton("icons/pencil");

        var fill = Kit.Capsule("kit/progress-fill").Stretched(8);
        // The experience text has a wider inset on the left, 60 against 20, to stay clear of the
        // star that overlaps the bar there.
        var (level, xp) = (Kit.Number(64).Stretched(20), Kit.Number(46).Stretched(60, 0, 20, 0));
        // The bar starts 100 from the left and the star is 140 wide, so the star covers the bar's
        // first 40 and no gap shows between them.
        var bar = Kit.Capsule("kit/progress-track").Stretched(100, 32, 0, 32).Holding(fill, xp);
        var star = Kit.Icon("kit/level-star", 140).Pinned(Anchor.Left).Holding(level);
        var rewards = Kit.IconButton("icons/gift");

        var player = Kit.Column(
            30,
            portrait,
            Kit.Row(16, Kit.Plate("kit/paper").Sized(680, 124).Holding(name), pencil),
            Kit.Row(16, new Node("Level").Sized(680, 140).Add(bar, star), rewards));

        var (avatarsTab, framesTab) = (Tab("UI/PlayerProfile/Avatars"), Tab("UI/PlayerProfile/Frames"));
        var (avatarsPage, framesPage) = (Page(out var avatars), Page(out var frames));
        // Both pages are stretched over the same inset, so they cover each other unless one is
        // inactive.
        var wardrobe = Kit.Column(14, Kit.Row(40, avatarsTab, framesTab), Kit.Inset(1180, 680).Holding(avatarsPage, framesPage));

        // The popup is given the window's own label, not a copy, so a name it sets there shows in
        // the window at once.
        var namePopup = NamePopup(name);
        var root = Kit.Window("UI/PlayerProfile/Title", 2260, 1060, out var close, Kit.Row(60, player, wardrobe).Stretched());
        // The popup is added after the window's content, so it lies on top. The fill animation is
        // attached to the bar but works on the fill image inside it.
        return root.Add(namePopup).With(new PlayerProfileWindow
        {
            AvatarImage = avatar,
            FrameImage = frame,
            HeaderAvatarButton = portrait,
            CloseButton = close,
            RewardsButton = rewards,
            LevelText = level,
            ProgressBarController = bar.Node.Attach(new SlicedFillAnimationController { Image = fill }),
            XpText = xp,
            AvatarsTabButton = avatarsTab,
            FramesTabButton = framesTab,
            AvatarsRoot = avatarsPage,
            FramesRoot = framesPage,
            AvatarsContainer = avatars,
            FramesContainer = frames,
            EditNameButton = pencil,
            NamePopup = namePopup,
        });
    }

    [NamedTemplate("Profile/AvatarItem")]
    public static Node AvatarItem() => Item(Kit.Icon(null, 200));

    [NamedTemplate("Profile/FrameItem")]
    public static Node FrameItem() => Item(Kit.Icon(null, 220));

    private static Node Item(Image icon)
    {
        var highlight = Kit.Plate("kit/inset-ready").Stretched();
        var tick = Kit.Tick().Anchored(Anchor.BottomRight, -36, 40);
        // The order is the drawing order: the highlight lies behind the icon and the tick over it.
        // The plate's own node is the root, so the whole cell can be pressed.
        var root = Kit.Plate("kit/paper").Node.Add(highlight, icon, tick);
        return root.With(new PlayerProfileItem
        {
            Button = Kit.Pressable(root),
            IconImage = icon,
            SelectedHighlight = highlight.Node,
            SelectedCheckmark = tick.Node,
            NewMarker = HudButtonLayouts.AddMarker(root),
        });
    }

    /// <summary>
    /// Returns the scrolling page and hands out the grid inside it, because the window needs both:
    /// the page as a tab's root, and the grid as the parent of the cells.
    /// </summary>
    private static Node Page(out Node cells)
    {
        // Four cells of 256, three gaps of 24 and the padding of 30 on both sides make 1156,
        // exactly the inset's 1180 less 12 at each side. A change to one of these numbers needs a
        // change to another.
        cells = Kit.Grid(4, new Vector2(256), 24);
        var grid = cells.Require<GridLayout>();
        (grid.Padding, grid.Alignment) = (30, Anchor.TopLeft);
        return Kit.Scroll(Axis.Vertical, cells).Stretched(12).Node;
    }

    private static PlayerProfileTabButton Tab(string term)
    {
        // The bottom inset of 24 keeps the text above the underline, which is 20 high and sits on
        // the bottom edge.
        var label = Kit.Heading(58).OneLine().Localized(term).Stretched(20, 0, 20, 24);
        var underline = Kit.Capsule("kit/progress-fill").Sized(360, 20).Pinned(Anchor.Bottom);
        var root = new Node("Tab").Sized(400, 110).Add(label, underline);
        return root.Attach(new PlayerProfileTabButton
        {
            Button = Kit.Pressable(root),
            Label = label,
            Underline = underline.Node,
            NewMarker = HudButtonLayouts.AddMarker(root),
        });
    }

    /// <summary>
    /// The label passed in shows the current name in the window; what the player types goes into a
    /// label of the popup's own.
    /// </summary>
    private static PlayerProfileNamePopup NamePopup(Label name)
    {
        // The typed text and the hint fill the same area, and the TextField gets them as its label
        // and placeholder.
        var typed = Kit.Text(56).Aligned(Anchor.Left).Stretched();
        var hint = Kit.Text(56).Localized("UI/PlayerProfile/NameHint").Tinted(Palette.Wood).Aligned(Anchor.Left).Stretched();
        // The mask clips a name that is wider than the field, so it can't run over the plate's
        // edges.
        var input = Kit.Plate("kit/field").Sized(1000, 130).Node
            .Add(new Node("Viewport").Stretched(36, 16, 36, 10).With(new RectMask()).Add(hint, typed))
            .Attach(new TextField { Label = typed, Placeholder = hint });
        var cancel = Kit.Button("UI/PlayerProfile/NameCancel", ButtonKind.Neutral);
        var confirm = Kit.Button("UI/PlayerProfile/NameConfirm");

        var content = Kit.Column(50, input, Kit.Row(40, cancel, confirm)).Stretched();
        return Kit.Modal(Kit.Dialog(Kit.Title().Localized("UI/PlayerProfile/NameTitle"), 1260, 620, content)).Attach(
            new PlayerProfileNamePopup { NameText = name, Input = input, ConfirmButton = confirm, CancelButton = cancel });
    }

    // The player writes it, so nothing in it is markup, and it may be of any width.
    private static Label NameLabel()
    {
        var label = Kit.Heading(56).OneLine().Stretched(24, 8, 24, 14);
        (label.RichText, label.Overflow) = (false, TextOverflow.Ellipsis);
        return label;
    }
}

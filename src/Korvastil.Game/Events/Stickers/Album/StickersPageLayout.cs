/*
 * Builds the open album page and the templates for its stickers and page dots. Create lays out the
 * book, a row for the dots and two full-screen curtains, one for the page's description and one
 * for a sticker up close, and gives them all to StickersPageWindow. That window fills the empty
 * nodes, sizes the art and connects the buttons; here only the look and the drawing order are
 * settled.
 */
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Stickers.Album;

/// <summary>The open album: the left leaf tells of the page, and the right one holds its stickers.</summary>
public static class StickersPageLayout
{
    /// <summary>
    /// Distance from the book's middle to the middle of either leaf: the left one is at -550, the
    /// right one at 550.
    /// </summary>
    private const float LeafX = 550;

    public static StickersPageWindow Create()
    {
        var title = Kit.Title(72);
        var emblem = Kit.Icon(null, 380);
        // The whole emblem is the button that opens the description, and the info icon on it is
        // just a sign.
        var about = Kit.Pressable(emblem.At(-LeafX, 110).Holding(Kit.Icon("kit/info", 100).Pinned(Anchor.BottomRight, 10)));
        var progress = Kit.ProgressBar("kit/progress-fill-green").Sized(660, 76).At(-LeafX - 60, -150)
            .Holding(Kit.Number(48).Stretched().As(out var count));
        var rewards = PageRewards().At(-LeafX + 320, -140);
        var joker = Joker().At(-LeafX - 290, -320);
        var jokerHint = Kit.Text(42).Localized("UI/Stickers/JokerHint").Aligned(Anchor.Left)
            .Sized(560, 170).At(-LeafX + 120, -320);

        // The stickers lie on the art, and so are scaled with it.
        var stickers = new Node("Stickers").Stretched();
        var art = new Node("Art").Add(stickers).Attach(new Image());
        // The mask cuts off what sticks out, as LayoutPageArt scales the art until it covers this
        // frame.
        var frame = new Node("Frame").Sized(920, 874).At(LeafX, 18).With(new RectMask()).Add(art);

        var (previous, next) = (Arrow(-1), Arrow(1));
        // The rewards and the joker are added after the rest to be drawn over the frame. The joker
        // is also a direct child of the book, so that moving it to the front during a drag lifts
        // it above the stickers.
        var book = Kit.Picture("stickers/album-spread").At(0, 40)
            .Holding(Kit.Ribbon(title).Sized(920, 200).At(-LeafX, 390), about, progress, jokerHint, frame, previous, next)
            .Node.WithCloseButton(out var close).Add(rewards, joker)
            .Playing(new ScaleAnimationController { FromScale = new Vector2(0.85f) });
        var switcher = Kit.Row(10).Sized(2000, 110).At(0, -575);
        // The curtain serves as both Popup and PopupCloseButton, so a tap anywhere on it closes
        // the description.
        var description = Description(out var preview, out var text);
        var popup = Popup();

        // Children are drawn in this order, so both curtains must stay behind the book in the list
        // to cover it.
        return new Node("Page").Stretched().Add(switcher, book, description, popup).Attach(new StickersPageWindow
        {
            PageTitle = title,
            PageEmblem = emblem,
            Progress = progress,
            TextProgress = count,
            ButtonPopup = about,
            Popup = description,
            PopupPagePreview = preview,
            PopupText = text,
            PopupCloseButton = description,
            PageBG = art,
            StickersRoot = stickers,
            StickerPrefab = new("StickerOnPage", Sticker),
            ButtonClose = close,
            ButtonNextPage = next,
            ButtonPrevPage = previous,
            PageSwitcherRoot = switcher,
            PageSwitcherButtonPrefab = new("PageButton", PageButton),
            JokerButton = joker,
            RewardsInfo = rewards,
            StickerPopup = popup,
        });
    }

    private static Node Sticker()
    {
        // The pictures start with no size because StickerOnPage.Init gives them the native size of
        // their sprites. The button sits on the image, so the shadow and the stars are not part of
        // it.
        var (shadow, image, stars) = (Kit.Icon(null, 0), Kit.Icon(null, 0), StickerKit.Stars(62));
        return new Node("Sticker").Add(shadow, image, stars)
            .With(new StickerOnPage { Shadow = shadow, Image = image, Button = Kit.Pressable(image), Rarity = stars });
    }

    /// <summary>
    /// Direction is -1 or 1 and sets both side and turn: -1 puts the arrow at -1260 and rotates it
    /// by 180 degrees, 1 puts it at 1260 unturned.
    /// </summary>
    private static Button Arrow(int direction) =>
        Kit.Button(ButtonKind.Neutral, Kit.Picture("kit/chevron").Rotated(direction < 0 ? 180 : 0))
            .Sized(160, 210).At(direction * 1260, 0);

    /// <summary>A dot, which is a star for the page that is open.</summary>
    private static Node PageButton()
    {
        var star = Kit.Icon("icons/star", 104).Inactive();
        var button = Kit.Pressable(new Node("PageButton").Sized(110).Add(Kit.Icon("kit/circle", 52).Tinted(Palette.Paper), star));
        // The window makes the open page's button not interactable, and that state is what lights
        // the star. Disabling a dot for another reason would light it too.
        button.StateChanged += state => star.Node.Active = state == ControlState.Disabled;
        return button;
    }

    private static RewardsInfoView PageRewards()
    {
        var gift = Kit.PictureButton("icons/gift", 170);
        // The panel starts 200 above the bottom of a 170 box, which leaves 30 between it and the
        // gift for the tail.
        var panel = Kit.Tooltip(0, 0, out var tail).Pinned(Anchor.Bottom, 0, 200)
            .With(new RowLayout { Spacing = 10, Padding = new Padding(28, 20, 28, 34) });
        // Otherwise the row would give the tail a place among the rewards.
        tail.Node.OutsideLayout();
        return new Node("PageRewards").Sized(170).Add(gift, panel)
            .Attach(new RewardsInfoView { Button = gift, Panel = panel, RewardPrefab = RewardItemLayouts.Small });
    }

    private static StickerJokerButton Joker()
    {
        var button = Kit.PictureButton("icons/joker", 210)
            .Holding(Kit.Badge("kit/pill-dark", Kit.Number(46).As(out var count), 104, 64).Pinned(Anchor.BottomRight, 10));
        // Attached to the button's own node, so that a drag moves the picture and its count
        // together.
        return button.Node.Attach(new StickerJokerButton { Button = button, Text = count });
    }

    private static Button Description(out Image preview, out Label text)
    {
        // The picture ends 70 + 420 = 490 from the left and the text starts at 550.
        var card = Kit.Card(1600, 560).Holding(
            Kit.Icon(null, 420).Pinned(Anchor.Left, 70, 6).As(out preview),
            Kit.Text(52).Aligned(Anchor.Left).Stretched(550, 60, 80, 70).As(out text));
        return Curtain(card);
    }

    private static StickerPopup Popup()
    {
        // Here the image has a fixed box, unlike on the page. Its lower edge is at 170 - 782 / 2 =
        // -221, above the stars at -280 and the name at -400.
        var image = Kit.Icon(null, 0).Sized(612, 782).At(0, 170);
        var locked = Kit.Column(20, Kit.Lock(220), Kit.Heading(48).Localized("UI/Stickers/Locked").Sized(460, 130)).At(0, 90);
        var stars = StickerKit.Stars(100).At(0, -280);
        var name = Kit.Title(76).Sized(1600, 110).At(0, -400);
        var closeUp = new Node("CloseUp").Add(image, locked, stars, name);
        var button = Curtain(closeUp);
        return button.Node.Attach(
            new StickerPopup { Locked = locked, Image = image, Text = name, StickerRarity = stars, Button = button });
    }

    /// <summary>A button over the whole screen, which dims the album behind what springs up on it.</summary>
    private static Button Curtain(Node content) => new Node("Curtain").Stretched()
        .With(new Image { Color = Palette.Shadow.WithAlpha(0.9f) })
        .Add(content.Playing(new ScaleAnimationController()), StickerKit.TapToContinue())
        .Attach(new Button());
}

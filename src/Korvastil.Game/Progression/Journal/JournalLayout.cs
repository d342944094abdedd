/*
 * Builds the node tree of the journal window in code and hands its parts to the views that drive
 * it. Create puts together the chapter list, the page and the help, then attaches JournalWindow
 * with references to them. Chapter icons, section cards and milestone markers are given as
 * templates, each a name with a factory method, from which the views' pools make as many as they
 * need. The parts that share a place are switched by the views according to state, so they have to
 * stay separate nodes.
 */
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Progression.Journal;

public static class JournalLayout
{
    /// <summary>
    /// Four cards and the three gaps between them take 4 × 560 + 3 × 24 = 2312 of the window's
    /// 2500.
    /// </summary>
    private static readonly Vector2 CardSize = new(560, 700);

    [NamedTemplate("Windows/Journal")]
    public static Node Create()
    {
        // The same row is what the scroll moves and what the list view fills, so the pooled icons
        // scroll with it.
        var icons = Kit.Row(10);
        var list = Kit.Scroll(Axis.Horizontal, icons).Sized(880, 220).Pinned(Anchor.TopLeft, 0, 20).Node
            .Attach(new JournalChapterListView { Content = icons, IconPrefab = new(nameof(ChapterIcon), ChapterIcon) });
        var page = Page();
        var helpButton = Kit.PictureButton("kit/info", 110).Pinned(Anchor.TopRight, -10, -34);
        var help = Help(out var closeHelp);

        // The window makes its own close button and Help makes the other; both come back as out
        // parameters, because JournalWindow needs them.
        return Kit.Window("Journal/UI/Title", 2500, 1160, out var close, page, list, helpButton).Add(help).With(new JournalWindow
        {
            CloseButton = close,
            ChapterList = list,
            ChapterPage = page,
            HelpPopup = help,
            HelpButton = helpButton,
            HelpCloseButton = closeHelp,
        });
    }

    private static JournalChapterPageView Page()
    {
        var title = Kit.Heading(68).OneLine().Sized(1260, 100).Pinned(Anchor.TopRight, -150, -24);
        var divider = Kit.Picture("kit/divider").Pinned(Anchor.TopRight, -380, -130);
        var grid = Kit.Grid(4, CardSize, 24);
        // The sections and the locked notice both start 220 below the top, under the title and
        // divider. JournalChapterPageView.Show activates one and hides the other.
        var sections = Kit.Scroll(Axis.Vertical, grid).Stretched(0, 220, 0, 0);
        var locked = Kit.Plate("kit/inset").Stretched(0, 220, 0, 10).Inactive().Holding(
            Kit.Column(30, Kit.Lock(240), Kit.Text(56).Localized("Journal/UI/ChapterLocked").Sized(1500, 160)).Stretched());

        return new Node("Page").Stretched().Add(title, divider, sections, locked).Attach(new JournalChapterPageView
        {
            Title = title,
            SectionsRoot = sections.Node,
            SectionsGrid = grid,
            CardPrefab = new(nameof(Card), Card),
            LockedRoot = locked.Node,
        });
    }

    private static Node Help(out Button close)
    {
        // Made before the column, since the same button is its last row and also goes out to the
        // caller.
        close = Kit.Button("Journal/UI/HelpClose");
        var tips = Kit.Column(
            24,
            Tip("icons/journal", "Journal/UI/HelpStory"),
            Tip("icons/gift", "Journal/UI/HelpMilestones"),
            Tip("gifts/chest-2", "Journal/UI/HelpGift"),
            close);
        return Kit.Modal(Kit.Dialog(Kit.Title().Localized("Journal/UI/HelpTitle"), 1500, 960, tips.Stretched()));
    }

    /// <summary>
    /// One row of the help. The icon, the gap and the text take 160 + 36 + 1060 = 1256 of the
    /// dialog's 1500.
    /// </summary>
    private static Node Tip(string icon, string term) =>
        Kit.Row(36, Kit.Icon(icon, 160), Kit.Text(50).Localized(term).Aligned(Anchor.Left).Sized(1060, 160));

    private static Node ChapterIcon()
    {
        // The gold circle is held first, under the rest. At 216 across it reaches 9 beyond the 198
        // ring on each side, and so shows as a rim around the icon.
        var selected = Kit.Icon("kit/circle", 216).Tinted(Palette.Gold);
        var portrait = Kit.Icon(null, 176);
        var ring = Kit.Icon("kit/ring", 198).Tinted(Palette.Green);
        // The fill has to be radial for the chapter's fraction to run around the ring.
        ring.Fill = ImageFill.Radial;
        // The green ring lies on a dark one of the same size, so the part not yet filled shows
        // dark, and hiding the dark ring hides both.
        var current = Kit.Icon("kit/ring", 198).Tinted(Palette.DarkWood).Holding(ring);
        var completed = Kit.Tick().At(-66, -66);
        // The lock takes the same spot as the tick; a chapter has one state, so at most one of
        // them is active.
        var locked = Kit.Lock(80).At(-66, -66);
        var button = Kit.Pressable(new Node("Portrait").Sized(200).At(-30, 0))
            .Holding(selected, portrait, current, completed, locked);
        // The gift is a sibling of the portrait button and not its child, so each has its own tap.
        var gift = Kit.PictureButton("gifts/chest-2", 120).Pinned(Anchor.BottomRight);

        var root = new Node("Chapter").Sized(280, 220).Add(button, gift);
        // The ring's animation sits on the root, outside the current mark. That mark is inactive
        // for completed and locked chapters, while Fill snaps the ring for those too.
        return root.With(new JournalChapterIconView
        {
            Button = button,
            Portrait = portrait,
            CompletedMark = completed.Node,
            LockedMark = locked.Node,
            CurrentRoot = current.Node,
            Ring = root.Attach(new FillAnimationController { Image = ring }),
            SelectedMark = selected.Node,
            GiftButton = gift,
            ClaimMarker = HudButtonLayouts.AddMarker(gift.Node).At(-26, -26),
        });
    }

    private static Node Card()
    {
        // The preview keeps 6 from each edge of the plate, which shows around it as a frame.
        var preview = Kit.Icon(null, 0).Stretched(6);
        var picture = Kit.Plate("kit/inset-dark").Sized(484, 366).Pinned(Anchor.Top, 0, -40).Holding(preview);
        var title = Kit.Heading(48).OneLine().Sized(480, 76).Pinned(Anchor.Top, 0, -414);
        var read = Kit.Button("Journal/UI/Read", ButtonKind.Neutral).Sized(380, 130).Pinned(Anchor.Bottom, 0, 62);
        // The read button belongs to the completed node, so it shows for completed sections and no
        // others can be turned to their story.
        var completed = new Node("Completed").Stretched().Add(Kit.Tick(96).Anchored(Anchor.TopRight, -64, -64), read);
        var progress = ProgressBar();
        // The lock, the read button and the progress bar share the place 62 above the bottom, as
        // the section's state lets one of them show.
        var locked = Kit.Lock(130).Pinned(Anchor.Bottom, 0, 62);
        var front = new Node("Front").Stretched().Add(picture, title, completed, progress, locked);

        var story = Kit.Text(44).Stretched(52, 96, 52, 104);
        // The back starts inactive, which agrees with the view's initial _showsBack of false.
        var back = new Node("Back").Stretched().Inactive().Add(
            Kit.Picture("kit/divider").Sized(420, 32).Pinned(Anchor.Top, 0, -56),
            story,
            Kit.Picture("kit/divider").Sized(420, 32).Pinned(Anchor.Bottom, 0, 64));

        // Both faces lie on an inner sheet. The turn scales that sheet, while the root, which the
        // grid places, keeps its scale.
        var sheet = Kit.Plate("kit/card").Stretched().Node.Add(front, back);
        // Width 0 at full height looks like a card seen edge on. Fold narrows the sheet to it in
        // 0.15 seconds and Unfold widens it again from there in 0.2, so the faces can be swapped
        // in between unseen. The easing speeds up into that point and slows down after it.
        var edgeOn = new Vector2(0, 1);
        var root = new Node("Card").Add(sheet);
        return root.With(new JournalSectionCardView
        {
            Title = title,
            Preview = preview,
            Front = front,
            Back = back,
            Story = story,
            CompletedRoot = completed,
            CurrentRoot = progress.Node,
            LockedRoot = locked.Node,
            Progress = progress,
            CardButton = root.Attach(new Button()),
            PlayButton = read,
            Fold = sheet.Attach(
                new ScaleAnimationController { FromScale = Vector2.One, ToScale = edgeOn, Duration = 0.15f, Ease = Ease.InQuad }),
            Unfold = sheet.Attach(new ScaleAnimationController { FromScale = edgeOn, Duration = 0.2f, Ease = Ease.OutQuad }),
        });
    }

    private static JournalSectionProgressView ProgressBar()
    {
        var fill = Kit.Capsule("kit/progress-fill-green").Stretched(7);
        var percent = Kit.Number(40).Stretched();
        // Inset by 8 and 20, this root is 412 wide on the 440 track. A milestone at half of the
        // quests is therefore anchored at 8 + 206 = 214.
        var markers = new Node("Markers").Stretched(8, 0, 20, 0);
        var track = Kit.Capsule("kit/progress-track").Sized(440, 60).Pinned(Anchor.Bottom, 0, 62).Node
            .Add(fill, percent, markers);
        return track.Attach(new JournalSectionProgressView
        {
            Bar = track.Attach(new SlicedFillAnimationController { Image = fill }),
            Percent = percent,
            MarkersRoot = markers,
            MarkerPrefab = new(nameof(Marker), Marker),
        });
    }

    private static Node Marker()
    {
        var (gift, check) = (Kit.Icon("icons/gift", 92), Kit.Tick());
        // The vertical place set here lasts, but JournalSectionProgressView.Place replaces the
        // horizontal one for each milestone.
        var root = new Node("Milestone").Sized(100).Anchored(Anchor.Top, 0, 38).Add(gift, check);
        return root.With(
            new JournalMilestoneMarkerView { Button = Kit.Pressable(root), GiftIcon = gift.Node, CheckIcon = check.Node });
    }
}

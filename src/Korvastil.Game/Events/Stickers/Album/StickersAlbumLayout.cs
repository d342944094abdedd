/*
 * Builds the album window and the cards that fill it. Create puts an overview dialog and the open
 * page side by side under one root, and gives StickersAlbumWindow the empty rows and a template
 * for page cards. The window then makes its cards with PagePreview, while Milestone is a named
 * template for a reward card.
 */
namespace Korvastil.Game.Events.Stickers.Album;

public static class StickersAlbumLayout
{
    /// <summary>
    /// Page cards and milestones share this width and the gap, so the columns of both strips start
    /// every 420 + 24 = 444 units.
    /// </summary>
    private const float ColumnWidth = 420;
    private const float ColumnGap = 24;

    [NamedTemplate("Windows/StickersAlbum")]
    public static Node Create()
    {
        var title = Kit.Title();
        var (pages, rewards) = (Kit.Row(ColumnGap), Kit.Row(ColumnGap));
        var cover = Kit.Picture("stickers/album-cover").Sized(540, 600).Pinned(Anchor.TopLeft)
            .Holding(Kit.Heading(48).OneLine().Localized("UI/Stickers/Cover").Sized(250, 66).At(20, 184));
        var shop = Kit.Button("UI/Stickers/Shop", ButtonKind.Priced).Pinned(Anchor.BottomLeft, 30, 20);
        // The strips are stacked by their top insets: page cards are 560 high, the heading starts
        // at 575 and the milestones at 640. A taller card needs all of these moved.
        var overview = Kit.Dialog(title, 2530, 1140,
                cover,
                StickerKit.TokenPill(out var tokens).Pinned(Anchor.BottomLeft, 110, 185),
                shop,
                Kit.Scroll(Axis.Horizontal, pages).Stretched(598, 0, 0, 340),
                Kit.Heading(44).OneLine().Localized("UI/Stickers/Milestones").Stretched(598, 575, 0, 275),
                Kit.Scroll(Axis.Horizontal, rewards).Stretched(598, 640, 0, 0))
            .WithCloseButton(out var close);
        // A sibling of the overview, not its child, so that the window can switch the overview off
        // and still show the page.
        var page = StickersPageLayout.Create();

        return Kit.WindowRoot(overview, page).With(new StickersAlbumWindow
        {
            ButtonClose = close,
            ButtonShop = shop,
            TextShop = tokens,
            TextTitle = title,
            Rewards = rewards,
            Pages = pages,
            PagePreviewPrefab = new("StickerPagePreview", () => PagePreview()),
            Overview = overview,
            PageWindow = page,
        });
    }

    public static StickerPagePreview PagePreview()
    {
        // From the top, the emblem takes 34 + 304 = 338 of the card's 560 and leaves 222. The
        // title reaches 120 + 100 = 220 from the bottom, and the badge below it 42 + 66 = 108, so
        // there is hardly room to enlarge any of them.
        var emblem = Kit.Icon(null, 304).Pinned(Anchor.Top, 0, -34);
        var title = Kit.Heading(42).Sized(ColumnWidth - 70, 100).Pinned(Anchor.Bottom, 0, 120);
        var badge = Kit.Badge("kit/pill-dark", Kit.Number(46).As(out var count), 180, 66).Pinned(Anchor.Bottom, 0, 42);
        var mark = Kit.Tick(96).Pinned(Anchor.TopRight, -22, -22);
        var button = Kit.Pressable(Kit.Card(ColumnWidth, 560).Holding(emblem, title, badge, mark));
        return button.Node.Attach(
            new StickerPagePreview { TextTitle = title, TextCount = count, Bg = emblem, Button = button, CompletedMark = mark });
    }

    [NamedTemplate("Rewards/StickerMilestone")]
    public static Node Milestone()
    {
        StickersRewardElement[] slots = [StickerKit.Reward(128), StickerKit.Reward(128), StickerKit.Reward(128)];
        // The badge reaches 20 + 64 = 84 from the bottom, and the row of rewards keeps 96 free for
        // it.
        var badge = Kit.Badge("kit/pill-teal", Kit.Number(44).As(out var count), 200, 64).Pinned(Anchor.Bottom, 0, 20);
        var mark = Kit.Tick(80).Anchored(Anchor.Right, 24);
        return Kit.Inset(ColumnWidth, 260)
            .Holding(Kit.Row(4, [.. slots]).Stretched(10, 16, 10, 96), badge.Holding(mark))
            .With(new StickersRewardPreview { Text = count, CompletedMark = mark, RewardElements = slots });
    }
}

/*
 * Builds the node trees of the game window and of the event centre page, and wires their parts
 * into the components that drive them. Window puts the rules, prizes and board on a table under
 * the exit panel's control, and Page gives its labels and nodes to Daily2048SubScreen, which fills
 * them in. Parts needed later are caught with out variables while the tree is being built. Both
 * share the sample tiles and the banner art.
 */
using Korvastil.Game.Events.Center;
using Korvastil.Game.Events.Daily2048.Board;
using Korvastil.Game.Events.Daily2048.Panels;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Daily2048;

/// <summary>The game's window, and its page in the event centre.</summary>
public static class Daily2048Layout
{
    private const string BannerArt = "events/daily-2048-banner";

    // The lesson's steps (Tutorial/Steps/Daily2048*) have their holes where this puts the board and the prizes.
    [NamedTemplate("Windows/Daily2048")]
    public static Node Window()
    {
        var board = Daily2048BoardLayout.Board().At(690, -40);
        // The bar is caught here because the window needs the component itself, while the panel
        // only holds it as a child.
        var prizes = Kit.Panel(600, 1120).At(-200, -40).Holding(
            Daily2048BarLayouts.VerticalBar().At(-195, -25).As(out var bar),
            Kit.NamePlate(Kit.Number(46).Localized("EventCenter/Daily2048/Prizes")).Anchored(Anchor.Top, 0, -10));
        // The scale animation sits on the table, so the rules, prizes and board grow together from
        // 0.94, while the backdrop, shade, close button and exit panel stay outside it.
        var table = new Node("Table").Add(Rules().At(-955, -40), prizes, board)
            .Playing(new ScaleAnimationController { FromScale = new Vector2(0.94f) });
        var close = Kit.CloseButton().Pinned(Anchor.TopRight, -36, -36);
        var shade = new Node("Shade").Stretched().With(new Image { Color = Palette.Shadow.WithAlpha(0.45f) });
        var panel = Daily2048PanelLayouts.ConfirmExit();
        return Kit.WindowRoot(Kit.Backdrop("backgrounds/kitchen"), shade, table, close, panel).With(new Daily2048GameWindow
        {
            BoardController = board,
            ProgressBarView = bar,
            CloseButton = close,
            ConfirmExitView = panel,
        });
    }

    [NamedTemplate("Events/Daily2048")]
    public static Node Page()
    {
        var tiles = Kit.Row(12, Sample(2), Step(), Sample(32), Step(), Sample(2048)).Sized(820, 170);
        var description = Kit.Text(42).Localized("EventCenter/Daily2048/Description").Sized(820, 200);
        // The icon has no sprite yet. Daily2048SubScreen.Init sets it from the first level reward,
        // and ShowReward then switches between the rays and the tick.
        var prize = new Node("Prize").Sized(260).Add(
            Kit.Rays(330).As(out var glow),
            Kit.Icon(null, 200).As(out var icon),
            Kit.Tick(110).Anchored(Anchor.BottomRight, -45, 55).As(out var tick));
        // The title starts with the "chance to win" term and the amount starts without text.
        // ShowReward sets both on each refresh.
        var (title, amount) = (Kit.Heading(64).OneLine().Localized(Daily2048SubScreen.CHANCE_RECEIVE_TERM), Kit.Number(110));
        var offer = Kit.Inset(EventCenterLayout.PageWidth, 330).Pinned(Anchor.Top, 0, -416)
            .Holding(Kit.Row(50, title, prize, amount).Stretched());
        // Play and the timer are pinned to the same spot at the bottom. Refresh keeps exactly one
        // of them active, so they don't overlap.
        var play = Kit.Button("EventCenter/Play").Pinned(Anchor.Bottom, 0, 8);
        var timer = EventCenterLayout.Timer("EventCenter/Daily2048/NextGame", out var time)
            .Sized(EventCenterLayout.PageWidth, 140).Pinned(Anchor.Bottom, 0, 8);
        return EventCenterLayout
            .Page(EventCenterLayout.Banner(BannerArt), EventCenterLayout.BesideBanner(description, tiles), offer, play, timer)
            .With(new Daily2048SubScreen
            {
                PlayButton = play,
                MaxRewardText = amount,
                MaxRewardTitle = title,
                RewardIcon = icon,
                RewardGlow = glow,
                RewardCheckmark = tick,
                TimerContainer = timer,
                Timer = time,
            });
    }

    /// <summary>
    /// The example row reads 2 + 2, a chevron, then 4: two equal tiles merge into their sum.
    /// </summary>
    private static Node Rules() => Kit.Panel(860, 1120).Holding(
        Kit.Column(
            34,
            Kit.Icon(BannerArt, 0).Sized(690, 322),
            Kit.Text(42).Localized("EventCenter/Daily2048/Rules").Sized(690, 290),
            Kit.Row(14, Sample(2), Kit.Heading(64).Showing("+"), Sample(2), Step(), Sample(4)).Sized(690, 170))
            .Stretched(80, 130, 80, 90),
        Kit.Ribbon(Kit.Title(76).Localized("EventCenter/Event/Daily2048")).Scaled(0.86f).Anchored(Anchor.Top, 0, -5));

    /// <summary>
    /// The number picks both the art and the label, so 32 uses "daily2048/tile-32" and shows 32. A
    /// new sample number needs art under the matching name.
    /// </summary>
    private static Image Sample(int number)
    {
        var tile = Daily2048BoardLayout.TileFace(166, out var label, $"daily2048/tile-{number}");
        label.Text = number.ToText();
        return tile;
    }

    private static Image Step() => Kit.Icon("kit/chevron", 64);
}

/*
 * Lays out the bank window, its tab buttons and the content of three tabs. Create makes an empty
 * shell whose two containers the presenter fills with buttons and contents. The tab contents share
 * Content, which stacks a scrolling grid above a footer row, and each attaches the controller that
 * will populate its grid.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Economy.Bank;

/// <summary>The bank window, its tabs and their contents.</summary>
public static class BankLayout
{
    /// <summary>
    /// Shared by the window's inset plate and the scroll area in Content, so that both end above
    /// the footer. The footer row itself is 116 high and has to fit within it.
    /// </summary>
    private const float FooterHeight = 130;

    [NamedTemplate("Windows/Bank")]
    public static Node Create()
    {
        // Three tab buttons of 520 with gaps of 16 take 3 * 520 + 2 * 16 = 1592 of the 1700; a
        // fourth would need 2128.
        var tabs = Kit.Row(16).Sized(1700, 110).Pinned(Anchor.Top, 0, -6);
        var content = new Node("Tabs").Stretched(0, 132, 0, 0);
        return Kit.Window("Bank/Title", 2560, 1160, out var close,
                tabs,
                Kit.Plate("kit/inset").Stretched(0, 110, 0, FooterHeight),
                BalanceView.RubyPill().Pinned(Anchor.TopRight, -6, -6),
                content)
            .With(new BankWindow { CloseButton = close, TabsContainer = tabs, ContentContainer = content });
    }

    [NamedTemplate("BankTabButton")]
    public static Node TabButton()
    {
        // Icon and title stay blank until BankTabButtonView.Setup fills them from the tab's data.
        var tab = Kit.Plate("kit/tab").Sized(520, 110).Holding(
            Kit.Plate("kit/tab-selected").Stretched().As(out var selector),
            Kit.Icon(null, 104).Anchored(Anchor.Left, 78, 4).As(out var icon),
            Kit.Number(48).Stretched(134, 22, 28, 12).As(out var title));
        return tab.With(
            new BankTabButtonView { Button = Kit.Pressable(tab), Icon = icon, Title = title, ActiveSelector = selector });
    }

    [NamedTemplate("BankDailyChests")]
    public static Node DailyChests() => Content(out var items, Countdown(out var timer).As(out var countdown))
        .With(new BankDailyChestsContentController { ItemsContainer = items, TimerText = timer, Countdown = countdown });

    [NamedTemplate("BankDailyItems")]
    public static Node DailyItems()
    {
        var refresh = Kit.PriceButton(out _, out var cost, Kit.Number(50).Localized("Bank/Refresh")).Sized(560, 116);
        // Kept in a variable, because the same node goes into the footer and to the controller,
        // which hides it on a tab that doesn't refresh.
        var countdown = Countdown(out var timer);
        return Content(out var items, countdown, refresh).With(new BankDailyItemsContentController
        {
            ItemsContainer = items,
            TimerText = timer,
            Countdown = countdown,
            RefreshButton = refresh,
            RefreshCostText = cost,
        });
    }

    [NamedTemplate("BankStore")]
    public static Node Store()
    {
        var restore = Kit.Button(ButtonKind.Neutral, Kit.Number(48).Localized("Bank/Restore").Stretched()).Sized(680, 116);
        return Content(out var items, restore)
            .With(new BankStoreContentController { ItemsContainer = items, RestoreButton = restore });
    }

    /// <summary>
    /// Returns the whole content but passes out the inner grid, since that is where the controller
    /// creates and destroys cards.
    /// </summary>
    private static Node Content(out Node items, params ReadOnlySpan<Node?> footer)
    {
        items = Kit.Grid(6, BankItemLayout.CardSize, 16);
        items.Require<GridLayout>().Padding = new Padding(0, 14, 0, 0);
        // Only the scrolling list plays the scale animation; the footer beside it stays still. The
        // extra 12 at the bottom keeps the cards off the edge of the inset plate.
        return new Node("Content").Stretched().Add(
            Kit.Scroll(Axis.Vertical, items).Stretched(12, 0, 12, FooterHeight + 12).Node
                .Playing(new ScaleAnimationController { FromScale = new Vector2(0.96f), Duration = 0.2f }),
            Kit.Row(60, footer).Sized(2000, 116).Pinned(Anchor.Bottom, 0, -6));
    }

    private static Node Countdown(out Label text) => Kit.Capsule("kit/pill").Sized(880, 88).Holding(
        Kit.Icon("icons/timer", 104).Anchored(Anchor.Left, 20),
        Kit.Heading(44).OneLine().Stretched(84, 6, 32, 6).As(out text));
}

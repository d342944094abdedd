using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.SafeArea;

namespace Korvastil.Game.Orders.Cards;

public static class OrderCardLayouts
{
    private const float CardWidth = 640;
    private const float CardHeight = 288;

    /// <summary>Room for a ready card's glow, inside the strip's mask.</summary>
    private const float GlowMargin = 30;

    /// <summary>From the top of the screen, past the HUD's row with the bell.</summary>
    private const float StripTop = 364;

    /// <summary>The middle and the width of the card's right side, beside the customer.</summary>
    private const float DetailsX = 114;
    private const float DetailsWidth = 356;

    /// <summary>From the card's bottom edge to the middle of the serve button.</summary>
    private const float ServeY = 37;

    private const float RewardsHeight = 58;

    private const float CueHeight = 64;

    /// <summary>A little more than there is room for: four rewards stay on one line, scaled down but legible.</summary>
    private const float RewardsLineWidth = 396;

    /// <summary>The column of cards at the left of the board, on a canvas of its own.</summary>
    public static Node Strip(out OrdersCardsManager manager)
    {
        var column = new ColumnLayout { Spacing = 20, Alignment = Anchor.Top, Padding = new Padding(0, 24, 0, 28) };
        var cards = new Node("Cards").With(column);
        var scroll = Kit.Scroll(Axis.Vertical, cards);
        scroll.Node.AnchorMin = Anchor.BottomLeft;
        scroll.Node.AnchorMax = Anchor.TopLeft;
        scroll.Node.SetOffsets(Vector2.Zero, new Vector2(CardWidth + 2 * GlowMargin + 8, -StripTop));
        var above = Cue(up: true).Anchored(Anchor.Top, 0, -CueHeight / 2);
        var below = Cue(up: false).Anchored(Anchor.Bottom, 0, CueHeight / 2);
        scroll.Node.Add(above, below).With(new StripCues { View = scroll, Above = above, Below = below });
        manager = new OrdersCardsManager { OrdersContainer = cards, OrdersScrollRect = scroll };
        return Kit.Screen("Orders", SortingOrders.Board)
            .Holding(new Node("SafeArea").Stretched().With(new SafeAreaRectApplier()).Add(scroll))
            .With(manager);
    }

    [NamedTemplate("Orders/Card")]
    public static Node Card()
    {
        var card = new Node("OrderCard").Sized(CardWidth, CardHeight);
        var items = Kit.Row(8).Sized(DetailsWidth, 108).Pinned(Anchor.Top, DetailsX, -45);
        var rewards = Rewards(card).Pinned(Anchor.Top, DetailsX, -157);
        var serve = Kit.Button(ButtonKind.Go, Kit.Number(54).Localized("UI/Orders/Serve").Stretched())
            .Sized(DetailsWidth - 26, 102).Anchored(Anchor.Bottom, DetailsX, ServeY).Inactive();
        serve.Node.Playing(new ScaleAnimationController { FromScale = new Vector2(0.6f) });
        var body = new Node("Body").Stretched().Add(
            Kit.Plate("kit/card-glow").Stretched(-GlowMargin).Node.Inactive().As(out var glow),
            Kit.Card(CardWidth, CardHeight).Stretched(),
            Kit.Plate("orders/portrait-backdrop").Stretched(21.5f, 21.5f, 374.5f, 34.5f).As(out var backdrop),
            Kit.Icon(null, 256).Pinned(Anchor.BottomLeft, 14, 35).As(out var portrait),
            Kit.Badge("kit/pill-teal", Kit.Number(38).As(out var name), 200, 60).Pinned(Anchor.BottomLeft, 42, 0),
            new Node("Details").Stretched().Add(items, rewards).As(out var details),
            serve);

        // The marks stand still while the body slides.
        var serveCenter = new Node("ServeCenter").Anchored(Anchor.Bottom, DetailsX, ServeY);
        return card.Add(body, serveCenter).With(new CardGlide(body), new OrderCardView
        {
            CharacterIcon = portrait,
            CharacterBackdrop = backdrop,
            CharacterName = name,
            Details = details,
            ItemsContainer = items,
            RewardsContainer = rewards,
            ServeButton = serve,
            ReadyGlow = glow,
            ViewCenterPosition = card,
            ServeCenterPosition = serveCenter,
        });
    }

    [NamedTemplate("Orders/ItemSlot")]
    public static Node ItemSlot()
    {
        var tick = Kit.Tick(48).Anchored(Anchor.BottomRight, -16, 22).Node.Playing(new ScaleAnimationController()).Inactive();
        var slot = Kit.Inset(108, 108).Named("ItemSlot").Holding(
            Kit.Plate("kit/inset-ready").Stretched().Inactive().As(out var highlight),
            Kit.Icon(null, 0).Stretched(4).As(out var icon),
            tick);
        return slot.With(
            new OrderItemSlotView { Icon = icon, Checkmark = tick, Highlight = highlight, InfoButton = Kit.Pressable(slot) });
    }

    [NamedTemplate("Orders/RewardSlot")]
    public static Node RewardSlot() => Kit
        .Row(0, Kit.Icon(null, 54).As(out var icon), Kit.Heading(40).OneLine().As(out var amount))
        .Named("RewardSlot")
        .With(new OrderRewardSlotView { RewardIcon = icon, AmountText = amount });

    /// <summary>Says that more cards lie beyond the strip's edge, the way it points.</summary>
    private static Node Cue(bool up) => Kit.Plate("kit/pill-teal").Sized(128, CueHeight).Named(up ? "MoreAbove" : "MoreBelow")
        .Holding(Kit.Icon("kit/chevron", 46).Rotated(up ? 90 : -90))
        .Node.Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.08f, Period = 1.2f })
        .Inactive();

    // An order that waits gains a bell with every round, so there is no most that a card may have to show.
    private static Node Rewards(Node card) => Kit.Plate("kit/pill-gold").Node.With(
        new WrapLayout { MaxLineWidth = RewardsLineWidth, LineHeight = 54, Spacing = 6, Padding = new Padding(4, 2, 18, 2) },
        new SizeFitter { FitWidth = true, FitHeight = true },
        new WidthLimit(DetailsWidth),
        new CardGrowth(card, RewardsHeight));
}

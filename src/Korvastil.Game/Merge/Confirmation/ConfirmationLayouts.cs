/*
 * Builds the node trees of the confirmation popup: a window shell and the contents that are placed
 * in it, each found by its template name. Every content goes through Question, which stacks a
 * picture, a description and the confirm button. Parts that change are caught in out variables
 * while the tree is built and handed to the content component, which fills them in Setup. The
 * description has no text here, since the presenter sets it.
 */
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Confirmation;

public static class ConfirmationLayouts
{
    private const float Width = 1300;
    private const float PictureSide = 320;

    [NamedTemplate("Windows/Confirmation")]
    public static Node Window()
    {
        // Made ahead of the dialog because the window component needs the same two nodes, to set
        // the title and to receive the content.
        var (title, content) = (Kit.Title(), Kit.Column(0));
        return Kit.WindowRoot(Kit.GrowingDialog(title, Width, content, out var close))
            .With(new ConfirmationPopupWindow { CloseButton = close, ContentContainer = content, TitleText = title });
    }

    [NamedTemplate("Confirmation/Sell")]
    public static Node Sell() => GiveUp(Kit.Button("UI/Popups/Confirm/Button/Sell", ButtonKind.Priced));

    [NamedTemplate("Confirmation/Remove")]
    public static Node Remove() => GiveUp(Kit.Button("UI/Popups/Confirm/Button/Remove", ButtonKind.Warning));

    [NamedTemplate("Confirmation/Buy")]
    public static Node Buy()
    {
        // Starts inactive; Setup turns it on for BuyWithDiscount alone.
        var badge = Kit.Badge("kit/tag", Kit.Number(40).Localized("UI/Popups/Confirm/Discount"), 260)
            .Anchored(Anchor.TopRight, 20, -30).Rotated(-10).Inactive();
        // The icon has no sprite yet. ShowIcon sets it, and disables the image if the item has
        // none.
        var picture = new Node("Item").Sized(PictureSide).Add(
            Kit.Rays(520), Kit.Icon(null, 220).As(out var icon), Bubble(out var bubble), badge);
        // The strike is held by the old price label, so the two show and hide together.
        var strike = Kit.Plate("kit/rounded").Tinted(Palette.Red).Stretched(-8, 26, -8, 26).Rotated(12);
        var oldPrice = Kit.Number(50).Holding(strike).Inactive();
        var caption = Kit.Number(60).Localized("UI/Popups/Confirm/Button/Buy");
        // Caption and old price both stand before the ruby and the price, and Setup shows one of
        // them. That is why the old price is passed below both as OldPriceLabel and as
        // DiscountContainer, and the caption as PriceContainer.
        var face = Kit.Row(18, caption, oldPrice, Kit.Icon("icons/ruby", 76), Kit.Number(60).As(out var price));
        var buy = Kit.Button(ButtonKind.Go, face.Stretched()).Sized(560, 140);
        return Question(picture, out var description, buy).With(new BuyConfirmationContent
        {
            DescriptionText = description,
            ConfirmButton = buy,
            ItemIcon = icon,
            BubbleIcon = bubble,
            DiscountBadge = badge,
            PriceLabel = price,
            OldPriceLabel = oldPrice,
            DiscountContainer = oldPrice,
            PriceContainer = caption,
        });
    }

    /// <summary>
    /// Shows the use of a tool as a sum: tool, plus, target, chevron, result. The x2 badge hangs on
    /// the result slot and is also given to the content as X2Badge.
    /// </summary>
    [NamedTemplate("Confirmation/SpecialItem")]
    public static Node SpecialItem()
    {
        var twice = Kit.Badge("kit/pill-teal", Kit.Number(52).Showing("x2"), 130).Anchored(Anchor.BottomRight, -30, 16);
        var sum = Kit.Row(
            24,
            ItemSlot.Create(250, out var tool),
            Kit.Heading(110).Showing("+").Tinted(Palette.Wood),
            ItemSlot.Create(250, out var target),
            Kit.Icon("kit/chevron", 100),
            ItemSlot.Create(280, out var result, ItemSlot.Lit).Holding(twice));
        var use = Kit.Button("UI/Popups/Confirm/Button/Use");
        return Question(sum, out var description, use).With(new SpecItemConfirmationContent
        {
            DescriptionText = description,
            ConfirmButton = use,
            ToolIcon = tool,
            TargetItemIcon = target,
            ResultItemIcon = result,
            X2Badge = twice,
        });
    }

    [NamedTemplate("Confirmation/ServeFromStash")]
    public static Node ServeFromStash()
    {
        // The customer's icon is empty until Setup takes it from the order, while the stash icon
        // is fixed.
        var lists = Kit.Column(
            24,
            ItemTray(Kit.Icon(null, 190).As(out var customer), out var ordered),
            ItemTray(Kit.Icon("icons/stash", 170), out var stashed));
        var serve = Kit.Button("UI/Orders/Serve");
        return Question(lists, out var description, serve).With(new InventoryConfirmationContent
        {
            DescriptionText = description,
            ConfirmButton = serve,
            CharacterIcon = customer,
            OrderItemsContainer = ordered,
            InventoryItemsContainer = stashed,
        });
    }

    // The slots are made for an order card, so they are enlarged here.
    private static Node ItemTray(Image owner, out Node items)
    {
        // The limit is in the row's own units, before the parent scales it by 1.35: 520 comes to
        // 702 on a plate 1000 wide.
        items = Kit.Row(14).With(new SizeFitter { FitWidth = true, FitHeight = true }, new WidthLimit(520));
        return Kit.Plate("kit/paper").Sized(1000, 220)
            .Holding(owner.Anchored(Anchor.Left, 130, 4), new Node("Items").At(110, 3).Scaled(1.35f).Add(items));
    }

    /// <summary>
    /// Sell and Remove get the same picture and content component from here, so only the confirm
    /// button tells the two layouts apart.
    /// </summary>
    private static Node GiveUp(Button confirm)
    {
        var picture = new Node("Item").Sized(PictureSide).Add(
            Kit.Inset(PictureSide, PictureSide).As(out var back), Kit.Icon(null, 230).As(out var icon), Bubble(out var bubble));
        return Question(picture, out var description, confirm).With(new RemoveBreakConfirmationContent
        {
            DescriptionText = description,
            ConfirmButton = confirm,
            ItemIcon = icon,
            IconBack = back,
            BubbleIcon = bubble,
        });
    }

    /// <summary>
    /// Hands out the node that it returns, so a caller can add it inline and still pass it to the
    /// content as BubbleIcon.
    /// </summary>
    private static Node Bubble(out Node bubble) =>
        bubble = Kit.Icon("board/bubble", 360).Node.Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.03f });

    /// <summary>
    /// The text is 1300 - 220 = 1080 wide and has a fixed height, so the button below does not move
    /// with the length of the description.
    /// </summary>
    private static Node Question(Node picture, out Label description, Button confirm) =>
        Kit.Column(28, picture, Kit.Text(52).Sized(Width - 220, 136).As(out description), confirm);
}

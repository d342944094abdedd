/*
 * Builds the selected item's card and the action buttons that lie over it. Card, Info, Sell,
 * Remove, Unlock and Skip return separate trees, which line up because Frame gives them the same
 * size and screen corner and their offsets come from the same constants. Wide and Priced shape the
 * bottom buttons, while Details places what stands to the right of the picture. Each builder hands
 * its labels and buttons to the view or controller it attaches to the frame.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>The card and its buttons are separate HUD items, so each lies in a frame of the card's size.</summary>
public static class InfoPanelLayouts
{
    /// <summary>
    /// The rows have to fit the height: the body spans 90 to 294 from the top, and the buttons
    /// reach 56 + 120 = 176 from the bottom, which is 310 from the top, so 16 is left between them.
    /// </summary>
    private const float Width = 620;
    private const float Height = 486;
    private const float Margin = 46;
    private const float BodyTop = 90;
    private const float BodyHeight = 204;
    private const float DetailsWidth = 308;
    private const float ButtonsBottom = 56;
    private const float ButtonHeight = 120;

    [NamedTemplate("Hud/ItemInfo")]
    public static Node Card()
    {
        var name = Kit.Number(52);
        // At 690 the ribbon sticks out 35 past the card on each side. The card holds it last, so
        // it is drawn over the other pieces.
        var ribbon = Kit.Capsule("kit/ribbon-small").Sized(Width + 70, 128).Anchored(Anchor.Top, 0, -10)
            .Holding(name.Stretched(66, 8, 66, 34));
        var slot = ItemSlot.Create(BodyHeight, out var picture).Pinned(Anchor.TopLeft, Margin, -BodyTop);
        var pips = Kit.Row(4);
        var tip = Kit.Text(38).Aligned(Anchor.Left).Sized(DetailsWidth, 160);
        var details = Details(new Node("Details").With(new ColumnLayout { Spacing = 4, Alignment = Anchor.Left }).Add(pips, tip));
        // Half a button height is added, 56 + 60 = 116, to bring the divider level with the middle
        // of the button row.
        var ornament = Kit.Picture("kit/divider").Sized(270, 32).Anchored(Anchor.Bottom, 0, ButtonsBottom + ButtonHeight / 2);
        var card = Kit.Card(Width, Height).Holding(slot, details, ornament, ribbon);
        var preview = card.Node.Attach(new ElementPreview
        {
            Picture = picture,
            Punch = picture.Node.Attach(new PunchScaleAnimationController()),
            PipsContainer = pips,
            Tip = tip,
        });
        return Frame("ItemInfo", card).With(new ElementInfoView
        {
            NameLabel = name,
            InfoButton = Kit.Pressable(ribbon),
            Preview = preview,
            LevelColor = "FFD54F",
        });
    }

    [NamedTemplate("Hud/ItemInfoButton")]
    public static Node Info()
    {
        // Beside a 410-wide button the row has 620 - 2 * 46 - 410 = 118 left, so 112 just fits.
        // The extra 4 centres it on the 120-high row.
        var button = Kit.PictureButton("kit/info", 112).Pinned(Anchor.BottomRight, -Margin, ButtonsBottom + 4);
        return Frame("ItemInfoButton", button).With(new ElementInfoController { ActionButton = button });
    }

    /// <summary>The HUD lists it last: the undo button covers those of an item that has since landed on the sold cell.</summary>
    [NamedTemplate("Hud/ItemSell")]
    public static Node Sell()
    {
        var sell = Priced(ButtonKind.Priced, "UI/InfoPanel/Sell", "icons/coin", out var cost);
        // This size replaces the 410 set by Wide: 620 - 92 = 528 spans the whole row, the info
        // button's place included.
        var undo = Priced(ButtonKind.Neutral, "UI/InfoPanel/Undo", "icons/coin", out var returnValue)
            .Sized(Width - 2 * Margin, ButtonHeight).Inactive();
        return Frame("ItemSell", sell, undo).With(new ElementSellController
        {
            ActionButton = sell,
            SellContainer = sell,
            CostLabel = cost,
            UndoButton = undo,
            UndoContainer = undo,
            ReturnValueLabel = returnValue,
        });
    }

    [NamedTemplate("Hud/ItemRemove")]
    public static Node Remove()
    {
        var button = Wide(ButtonKind.Warning, Kit.Icon("icons/trash", 68), Caption("UI/InfoPanel/Remove"));
        return Frame("ItemRemove", button).With(new ElementRemoveController { ActionButton = button });
    }

    [NamedTemplate("Hud/ItemUnlock")]
    public static Node Unlock()
    {
        var button = Priced(ButtonKind.Go, "UI/InfoPanel/Buy", "icons/ruby", out var cost);
        return Frame("ItemUnlock", button).With(new ElementUnlockController { ActionButton = button, CostLabel = cost });
    }

    /// <summary>It covers the details, since a waiting generator may also be sold or removed.</summary>
    [NamedTemplate("Hud/ItemSkip")]
    public static Node Skip()
    {
        var time = Kit.Row(8, Kit.Icon("icons/timer", 56), Kit.Heading(44).OneLine().As(out var timer));
        var face = Kit.Row(8, Kit.Icon("icons/skip", 62), Kit.Icon("icons/ruby", 60), Kit.Number(52).As(out var cost));
        var button = Kit.Button(ButtonKind.Go, face.Stretched()).Sized(DetailsWidth - 24, 112);
        var plate = Details(Kit.Plate("kit/inset").Holding(Kit.Column(8, time, button).Stretched(0, 10, 0, 4)));
        return Frame("ItemSkip", plate)
            .With(new ElementSkipChargeController { ActionButton = button, CostLabel = cost, TimerLabel = timer });
    }

    private static Node Frame(string name, params ReadOnlySpan<Node?> parts) =>
        new Node(name).Sized(Width, Height).Pinned(Anchor.BottomRight, -44, 310).Add(parts);

    /// <summary>
    /// Card and Skip share this box, so the plate covers the details exactly. It starts at 620 - 42
    /// - 308 = 270, which is 20 past the right edge of the picture's slot.
    /// </summary>
    private static Node Details(Node node) => node.Sized(DetailsWidth, BodyHeight).Pinned(Anchor.TopRight, -Margin + 4, -BodyTop);

    private static Label Caption(string term) => Kit.Number(50).Localized(term);

    private static Button Priced(ButtonKind kind, string term, string currencyIcon, out Label amount) =>
        Wide(kind, Caption(term), Kit.Icon(currencyIcon, 62), Kit.Number(52).As(out amount));

    /// <summary>
    /// The button gets the common place and width here; a caller can still resize the result, as
    /// Sell does for undo.
    /// </summary>
    private static Button Wide(ButtonKind kind, params ReadOnlySpan<Node?> face) =>
        Kit.Button(kind, Kit.Row(10, face).Stretched()).Sized(410, ButtonHeight).Pinned(Anchor.BottomLeft, Margin, ButtonsBottom);
}

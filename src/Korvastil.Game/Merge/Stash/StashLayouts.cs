/*
 * Builds the node trees of the stash's HUD button, window, shelf and cells, each under a template
 * name. Apart from EmptyCell, the methods make the nodes first and then attach a component whose
 * required members point at them, so the code that uses a part need not search the tree.
 */
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Stash;

public static class StashLayouts
{
    private const float Cell = 172;
    /// <summary>
    /// Fits seven cells exactly: 7 × 172 plus 6 gaps of 24 is 1348, which is 1420 less the 36 at
    /// either side. Changing the cell size, the spacing or CellsPerShelf means working this out
    /// again.
    /// </summary>
    private const float ShelfWidth = 1420;

    [NamedTemplate("Hud/Stash")]
    public static Node HudButton()
    {
        var button = HudButtonLayouts.Captioned("icons/stash", "UI/Stash/Title");
        var punch = new PunchScaleAnimationController();
        // The same punch controller is attached here and given to InventoryController, so its Play
        // acts on this node.
        return new Node("Stash").Sized(button.Node.Size.X, button.Node.Size.Y).Add(button)
            .With(punch, new InventoryController { InventoryButton = button, PunchScaleController = punch });
    }

    [NamedTemplate("Windows/Stash")]
    public static Node Window()
    {
        var shelves = Kit.Column(14);
        var scroll = Kit.Scroll(Axis.Vertical, shelves).Stretched(0, 0, 30, 0);
        var tip = Kit.Text(42).Localized("UI/Stash/Tip").Sized(ShelfWidth, 60).Pinned(Anchor.Top, 0, 6);
        // Starts 76 down to leave room for the tip, which is 60 high.
        var rack = new Node("Rack").Stretched(0, 76, 0, -24).Add(scroll, Kit.Scrollbar(scroll));
        return Kit.Window("UI/Stash/Title", ShelfWidth + 230, 1120, out var close, tip, rack)
            .With(new InventoryWindow { CloseButton = close, ItemsContainer = shelves });
    }

    [NamedTemplate("Stash/Shelf")]
    public static Node Shelf()
    {
        var cells = new Node("Cells").Stretched(36, 0, 36, 54)
            .With(new RowLayout { Spacing = 24, Alignment = Anchor.BottomLeft });
        return new Node("Shelf").Sized(ShelfWidth, 236)
            .Add(cells, Kit.Plate("board/shelf").Sized(ShelfWidth, 72).Pinned(Anchor.Bottom, 0, -14))
            .With(new ShelfRow { CellsContainer = cells });
    }

    [NamedTemplate("Stash/EmptyCell")]
    public static Node EmptyCell() => Kit.Inset(Cell, Cell);

    [NamedTemplate("Stash/ItemCell")]
    public static Node ItemCell()
    {
        var icon = new Node("Item").Stretched(10);
        // Built on EmptyCell, so a slot looks the same and keeps its size when its item goes.
        var cell = EmptyCell().Add(icon);
        return cell.With(new InventoryWindowItemCell { ItemButton = Kit.Pressable(cell), IconContainer = icon });
    }

    [NamedTemplate("Stash/UnpaidCell")]
    public static Node UnpaidCell()
    {
        // The price label is captured here so that Setup can fill it in later.
        var cost = Kit.Row(4, Kit.Icon("icons/ruby", 58), Kit.Number(48).As(out var price))
            .Sized(Cell, 60).Pinned(Anchor.Bottom, 0, 12);
        var cell = Kit.Plate(ItemSlot.Lit).Sized(Cell).Holding(Kit.Icon("kit/plus", 88).Pinned(Anchor.Top, 0, -14), cost);
        return cell.With(new InventoryWindowUnpaidCell { BuyButton = Kit.Pressable(cell), PriceLabel = price });
    }
}

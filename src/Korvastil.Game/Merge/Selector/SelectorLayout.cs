/*
 * Builds the selector window: a title, a row of slots and a footer with the pick button. The
 * footer has a fixed size, so the dialog keeps its height while that button is hidden.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Selector;

public static class SelectorLayout
{
    private const float Tile = 320;

    [NamedTemplate("Windows/ItemSelector")]
    public static Node Create()
    {
        var title = Kit.Title();
        // Made into an array at once, because the row and the window must hold the same slots.
        // Their order here is the index that a slot reports.
        GeneratedItemSelector[] slots = [.. Enumerable.Range(0, GeneratedItemsSelectionModel.SlotCount).Select(_ => Slot())];
        var pick = Kit.Button("UI/Selector/Pick");
        pick.Node.Playing(new ScaleAnimationController { FromScale = new Vector2(0.7f) });
        var content = Kit.Column(
            44,
            Kit.Text(52).Localized("UI/Selector/Description"),
            Kit.Row(56, [.. slots]),
            new Node("Footer").Sized(800, 140).Add(Kit.Picture("kit/divider"), pick));
        return Kit.WindowRoot(Kit.GrowingDialog(title, 1400, content, out var close)).With(new GeneratedItemsSelectionWindow
        {
            CloseButton = close,
            ItemNameText = title,
            PickButton = pick,
            Selectors = slots,
        });
    }

    private static GeneratedItemSelector Slot()
    {
        // The selection frame is 50 larger than the tile, 370 against 320, so it shows around the
        // edge.
        var check = new Node("Check").Stretched()
            .Add(Kit.Icon("board/selection", Tile + 50), Kit.Tick(110).Anchored(Anchor.BottomRight, -24, 24))
            .Playing(new ScaleAnimationController { FromScale = new Vector2(1.15f), Duration = 0.2f });
        var tile = Kit.Icon("kit/tile-purple", Tile).Holding(Kit.Icon(null, 250).At(0, 6).Inactive().As(out var item), check);
        return tile.Node.Attach(
            new GeneratedItemSelector { ImgItem = item, CheckMark = check, ButtonSelect = Kit.Pressable(tile) });
    }
}

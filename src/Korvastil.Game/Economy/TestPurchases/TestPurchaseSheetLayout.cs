namespace Korvastil.Game.Economy.TestPurchases;

public static class TestPurchaseSheetLayout
{
    public static TestPurchaseSheet Create()
    {
        var group = new OpacityGroup();
        // The sheet comes up over a window, whose backdrop already dims the game.
        var dimming = Kit.InnerDimming();
        var (cancel, buy) = (Kit.Button("TestStore/Cancel", ButtonKind.Neutral), Kit.Button("TestStore/Buy"));
        var dialog = Kit.Dialog(Kit.Title(76).Localized("TestStore/Title"), 1300, 940,
            Kit.Text(48).Localized("TestStore/Notice").Sized(1080, 130).Pinned(Anchor.Top),
            Kit.Row(70, Kit.RewardTile(out var icon, out var amount, "kit/tile-purple"), Kit.Heading(100).As(out var price))
                .Sized(1000, 320).At(0, 30),
            Kit.Row(40, cancel, buy).Sized(1080, 140).Pinned(Anchor.Bottom))
            .At(0, -130); // low enough that its ribbon leaves the title of the window under it in sight
        return Kit.Screen("TestPurchaseSheet", SortingOrders.DeviceSheet).With(group).Holding(dimming, dialog).Node
            .Attach(new TestPurchaseSheet
            {
                BuyButton = buy,
                CancelButton = cancel,
                Icon = icon,
                Amount = amount,
                Price = price,
                Group = group,
            });
    }
}

namespace Korvastil.Game.Rooms.Carousel;

/// <summary>
/// The carousel's cell, with the names that <see cref="RoomCellParts.Bind"/> looks for. That gives the icon and the texts small
/// fixed sizes, so the nodes around them are scaled up.
/// </summary>
public static class RoomCellLayout
{
    public static readonly Template Template = new("Rooms/Cell", Create);

    private const float BadgeScale = 1.4f;

    private static readonly Vector2 Size = new(248, 232);

    private static Node Create() => new Node("Cell") { Size = Size }.Add(
        new Node("BackgroundContainer").Stretched().Add(
            Kit.Plate("room/editor/cell-owned").Named("blue").Stretched(),
            Kit.Plate("room/editor/cell-ring").Named("selected").Stretched(-10)),
        new Node("Icon").Anchored(new Vector2(0.5f, 0.58f)).Scaled(2.6f).Add(Kit.Icon(null, 62).Named("Container")),
        new Node("UI") { Size = Size / BadgeScale }.Scaled(BadgeScale).Add(
            Kit.Icon("room/editor/count", 44).Named("Romb").Anchored(Anchor.BottomRight, -26, 28),
            Kit.Icon("room/editor/basket", 46).Named("Basket").Anchored(Anchor.BottomRight, -29, 28),
            Kit.Icon(null, 40).Named("Clever").Anchored(Anchor.BottomLeft, 42, 28),
            Kit.Icon(null, 38).Named("NewLabal").Anchored(Anchor.TopRight, -20, -20)));
}

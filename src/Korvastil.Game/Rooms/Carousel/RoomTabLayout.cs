/*
 * Builds the carousel's tabs, which differ only in their icon. Each public method is registered
 * under a template name and passes its icon to Create, which puts together the plate, the button
 * and the RoomScrollCategoryButton; the category is given later, through Init.
 */
namespace Korvastil.Game.Rooms.Carousel;

public static class RoomTabLayout
{
    private const float Side = 132;

    [NamedTemplate("Rooms/Tabs/Furniture")]
    public static Node Furniture() => Create("room/tabs/furniture");

    [NamedTemplate("Rooms/Tabs/Lights")]
    public static Node Lights() => Create("room/tabs/lights");

    [NamedTemplate("Rooms/Tabs/Wall")]
    public static Node Wall() => Create("room/tabs/wall");

    [NamedTemplate("Rooms/Tabs/Plants")]
    public static Node Plants() => Create("room/tabs/plants");

    [NamedTemplate("Rooms/Tabs/Trinkets")]
    public static Node Trinkets() => Create("room/tabs/trinkets");

    // The root's scale shows the selection, so the press is shown on the plate, by a tint.
    private static Node Create(string icon)
    {
        // The icon takes 104 of the tab's 132.
        var plate = Kit.Plate("kit/paper").Stretched().Holding(Kit.Icon(icon, 104).At(0, 3));
        return new Node("Tab").Sized(Side).Add(plate).With(new Button { TintTarget = plate }, new RoomScrollCategoryButton());
    }
}

/*
 * Builds the room's two HUD buttons and gives each component the button node it listens to.
 */
namespace Korvastil.Game.Rooms.Buttons;

public static class RoomButtonLayouts
{
    [NamedTemplate("Hud/RoomClose")]
    public static Node Close()
    {
        var button = Kit.CloseButton();
        return button.With(new RoomHUDCloseButton { ButtonItem = button });
    }

    [NamedTemplate("Hud/RoomCollection")]
    public static Node Collection()
    {
        // Both faces stretch over the same button, so one at a time may be active. Decorate is the
        // starting face, and RoomHUDCollectionButton sets the pair from the session's mode once it
        // subscribes.
        var (decorate, done) = (Face("icons/room-edit", "UI/Room/Decorate"), Face("icons/room-done", "UI/Room/Done").Inactive());
        var button = Kit.Button(ButtonKind.Go, decorate, done).Named("Collection").Sized(340, 196);
        return button.With(new RoomHUDCollectionButton { ButtonItem = button, DecorateFace = decorate, DoneFace = done });
    }

    private static Node Face(string icon, string term) => new Node("Mode").Stretched().Add(
        Kit.Icon(icon, 150).Pinned(Anchor.Bottom, 0, 58),
        Kit.Number(48).Localized(term).Sized(300, 68).Pinned(Anchor.Bottom));
}

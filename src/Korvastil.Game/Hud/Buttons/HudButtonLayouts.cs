/*
 * Builds the HUD's buttons as node trees, one method for each named template. Buttons that open a
 * window get their own component, while those that change the scene's state go through Scene,
 * which gives them a ChangeStateButton. In both cases the component sits on the button's own node
 * and receives that button as a property. Captioned and AddMarker build the parts that several
 * templates share.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Hud.Buttons;

public static class HudButtonLayouts
{
    [NamedTemplate("Hud/ToBoard")]
    public static Node ToBoard() =>
        Scene(HUDPanelItemType.ChangeStateToMerge, Captioned("icons/board", "UI/Hud/ToBoard", ButtonKind.Go, 372));

    [NamedTemplate("Hud/ToLocation")]
    public static Node ToLocation()
    {
        var button = Captioned("icons/town", "UI/Hud/ToLocation", ButtonKind.Priced, 372);
        // Of the scene buttons only this one has a marker, which ChangeStateButton shows while a
        // quest can be paid for. The marker is added to the same button that Scene then equips.
        return Scene(HUDPanelItemType.ChangeStateToLocation, button, AddMarker(button));
    }

    [NamedTemplate("Hud/ToRoom")]
    public static Node ToRoom() =>
        Scene(HUDPanelItemType.ChangeStateToRoom, Captioned("icons/room", "UI/Hud/ToRoom", width: 290));

    [NamedTemplate("Hud/ToVideo")]
    public static Node ToVideo() => Scene(HUDPanelItemType.ChangeStateToVideo, Kit.IconButton("icons/video"));

    [NamedTemplate("Hud/Settings")]
    public static Node Settings()
    {
        var button = Kit.IconButton("icons/settings");
        return button.With(new HUDPanelItemSettings { Button = button });
    }

    [NamedTemplate("Hud/Stickers")]
    public static Node Stickers()
    {
        var button = Kit.IconButton("icons/album");
        return button.With(new HUDPanelItemStickers { Button = button, NewMarker = AddMarker(button) });
    }

    [NamedTemplate("Hud/Journal")]
    public static Node Journal()
    {
        var button = Kit.IconButton("icons/journal");
        return button.With(new HUDPanelItemJournal { Button = button, NewMarker = AddMarker(button) });
    }

    [NamedTemplate("Hud/StarterBonus")]
    public static Node StarterBonus()
    {
        var button = Kit.IconButton("icons/gift");
        return button.With(new HUDPanelItemStarterBonus { Button = button });
    }

    /// <summary>A large button of the bottom row: a picture that rises above it, over a caption.</summary>
    public static Button Captioned(string icon, string term, ButtonKind kind = ButtonKind.Neutral, float width = 230)
    {
        // The caption leaves 64 of the width free: a button of 372 gets a caption of 308. The
        // picture starts 54 above the bottom and is 176 high, so it ends at 230, which is 34 above
        // the button's height of 196.
        var caption = Kit.Number(56).Localized(term).Sized(width - 64, 68).Pinned(Anchor.Bottom);
        return Kit.Button(kind, Kit.Icon(icon, 176).Pinned(Anchor.Bottom, 0, 54), caption).Sized(width, 196);
    }

    /// <summary>Gives a button a pulsing red dot, hidden at first.</summary>
    public static Node AddMarker(Node button)
    {
        var marker = Kit.Marker().Node.Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.15f }).Inactive();
        // The marker becomes a child of the button, but the marker is what is returned, since the
        // component needs it to switch it on and off.
        button.Add(marker);
        return marker;
    }

    /// <summary>
    /// The type serves twice, as the node's name and as the button's destination, so the two can't
    /// differ.
    /// </summary>
    private static Node Scene(HUDPanelItemType type, Button button, Node? questMarker = null) =>
        button.Named(type.ToString()).With(new ChangeStateButton(type) { Button = button, QuestMarker = questMarker });
}

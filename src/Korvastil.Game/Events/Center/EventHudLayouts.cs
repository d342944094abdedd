/*
 * Builds the HUD's nodes for events: the button of the event centre, the scrolling column, and one
 * event's button for that column. Each method makes its nodes first and then attaches the
 * component that drives them, handing over the parts it will change at run time.
 */
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Events.Center;

public static class EventHudLayouts
{
    /// <summary>
    /// Shared by the grid's cells, the column and the event button, so that one button fills
    /// exactly one cell.
    /// </summary>
    private const float ButtonCell = 200;

    [NamedTemplate("Hud/EventCenter")]
    public static Node CenterButton()
    {
        var button = Kit.IconButton("icons/events");
        // The news of a reward comes up to the left of the button: below it lie the events' own buttons.
        return button.With(new HUDPanelItemEventCenter
        {
            Button = button,
            NewMarker = HudButtonLayouts.AddMarker(button),
            StagePopupDirection = PopupDirection.Right,
            StagePopupOffset = 100,
        });
    }

    [NamedTemplate("Hud/EventList")]
    public static Node Container()
    {
        var buttons = Kit.Grid(1, new Vector2(ButtonCell), 0);
        var scroll = Kit.Scroll(Axis.Vertical, buttons).Stretched();
        // Starts hidden; the container shows it while there is more to scroll to.
        var arrow = Kit.Icon("kit/chevron", 64).Rotated(-90).Anchored(Anchor.Bottom, 0, -16).Inactive();
        return new Node("Events").Sized(ButtonCell).Add(scroll, arrow).With(
            new HUDPanelItemEventContainer { Content = buttons.Require<GridLayout>(), ScrollRect = scroll, ScrollArrow = arrow });
    }

    [NamedTemplate("Hud/EventButton")]
    public static Node EventButton()
    {
        // Has no picture yet: the container sets the event's icon after creating the button.
        var emblem = Kit.Icon(null, 184);
        var sign = Kit.Icon("icons/events", 72).Pinned(Anchor.BottomLeft);
        var button = Kit.Pressable(emblem.Holding(sign));
        var marker = HudButtonLayouts.AddMarker(button).At(-30, -30);
        return new Node("Event").Sized(ButtonCell).Add(button)
            .With(new EventCoreButton { Button = button, NewMarker = marker, EventIcon = sign, Emblem = emblem });
    }
}

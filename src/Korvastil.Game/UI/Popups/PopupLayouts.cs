/*
 * Builds the node trees for the popup templates. The three popups go through Bubble, which makes
 * the shared plate, pointers and fade around the given content and hands the fade and pointers
 * back, so that each caller can attach its own popup component to the same node. The list item is
 * built apart, since it goes inside a list popup's container.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.UI.Popups;

/// <summary>Each popup takes the size of its content.</summary>
public static class PopupLayouts
{
    [NamedTemplate("Popups/TextPopup")]
    public static Node CreateText() => Bubble(out var fade, out var corners, Kit.Text().As(out var text))
        .With(new MessagePopup { Fade = fade, Corners = corners, Text = text });

    [NamedTemplate("Popups/IconTextPopup")]
    public static Node CreateIconText()
    {
        // The icon starts without a sprite; IconTextPopup.SetIcon gives it one for each popup
        // shown.
        var (icon, text) = (Kit.Icon(null, 110), Kit.Text().Aligned(Anchor.Left));
        return Bubble(out var fade, out var corners, icon, text)
            .With(new IconTextPopup { Fade = fade, Corners = corners, Icon = icon, Text = text });
    }

    [NamedTemplate("Popups/IconTextListPopup")]
    public static Node CreateIconTextList() => Bubble(out var fade, out var corners, Kit.Row(36).As(out var items))
        .With(new IconTextListPopup { Fade = fade, Corners = corners, ItemsContainer = items });

    [NamedTemplate("Popups/IconTextListItem")]
    public static Node CreateListItem()
    {
        var (icon, text) = (Kit.Icon(null, 110), Kit.Heading(48).OneLine());
        return Kit.Row(10, icon, text).With(new IconTextListItem { Icon = icon, Text = text });
    }

    private static Node Bubble(
        out FadeAnimationController fade, out Dictionary<PopupDirection, Node> corners, params ReadOnlySpan<Node?> content)
    {
        // Starts transparent, so the bubble can be created, filled and placed before PopupService
        // starts its fade-in. The fade below must hold this same group, since that is the one
        // attached to the node.
        var group = new OpacityGroup { Alpha = 0, CatchesInput = false };
        fade = new FadeAnimationController { TargetType = FadeTargetType.CanvasGroup, CanvasGroup = group, Duration = 0.18f };

        // The drawing's shadow takes up its lowest units, so the bottom pointer sits further in than the others.
        corners = new()
        {
            [PopupDirection.Up] = Corner(Anchor.Top, 0, 12, degrees: 180),
            [PopupDirection.Down] = Corner(Anchor.Bottom, 0, -7, degrees: 0),
            [PopupDirection.Left] = Corner(Anchor.Left, -12, 0, degrees: -90),
            [PopupDirection.Right] = Corner(Anchor.Right, 12, 0, degrees: 90),
        };
        // The plate and pointers stay outside the row's layout, so only the content and padding
        // decide the bubble's size, and the plate stretches to match. The pointers added here are
        // the very nodes in the dictionary, which lets BasePopup.Configure show one and slide it.
        return new Node("Popup")
            .With(group, fade, new RowLayout { Spacing = 20, Padding = new Padding(44, 36, 44, 44) })
            .Add(Kit.Plate("kit/tooltip").Stretched().Node.OutsideLayout())
            .Add([.. corners.Values])
            .Add(content);
    }

    // A square holder, so that the turned pointer measures the same along either side.
    private static Node Corner(Vector2 side, float x, float y, float degrees) =>
        new Node("Corner").Sized(64).Anchored(side, x, y).OutsideLayout()
            .Add(Kit.Picture("kit/tooltip-tail").Node.Rotated(degrees));
}

using Korvastil.Game.Hud;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Game.Tutorials.Visuals;

/// <summary>
/// What a bubble leaves in view beside the board: the item panel and each order card in the strip.
/// The overlay scales with the screen's width and the board with its height, so on a wide or a tall screen
/// a bubble placed for the middle of the screen can reach over them.
/// </summary>
public static class BubbleKeepClear
{
    /// <summary>Room left between a bubble and what it keeps clear of, in canvas units; it takes in the ribbon over the panel.</summary>
    public const float Margin = 48;

    /// <summary>Room left between a speech and the button above it, and between it and the foot of the canvas, in canvas units.</summary>
    public const float ButtonGap = 12;

    /// <summary>The screen rectangles that a bubble must not cover.</summary>
    public static IEnumerable<Rect> Areas()
    {
        if (HudTargetRequestMessage.Ask(HUDPanelItemType.ItemInfo).Element is { } panel)
            yield return panel.Node.ScreenRect;
        foreach (var strip in Scene.FindAll<OrdersCardsManager>())
        {
            var shown = strip.OrdersScrollRect.Node.ScreenRect;
            foreach (var card in strip.OrdersContainer.Children.Where(card => card.IsActive))
            {
                if (card.ScreenRect.Intersect(shown) is { IsEmpty: false } visible)
                    yield return visible;
            }
        }
    }

    /// <summary>
    /// How far to move a bubble sideways so that it covers none of the areas, stays inside the canvas and off the target;
    /// nothing if it covers none as it is, or if no such move exists. All in canvas units.
    /// </summary>
    public static float? Offset(Rect bubble, IReadOnlyList<Rect> areas, Vector2 canvasSize, Rect? target)
    {
        var kept = areas.Select(area => area.Inflate(Margin)).ToList();
        if (!kept.Any(bubble.Overlaps))
            return null;

        var half = canvasSize.X / 2;
        var moves = kept.SelectMany(area => new[] { area.X - bubble.Right, area.Right - bubble.X }).OrderBy(MathF.Abs);
        foreach (var move in moves)
        {
            var moved = bubble with { X = bubble.X + move };
            if (moved.X >= -half && moved.Right <= half && !kept.Any(moved.Overlaps) && target?.Overlaps(moved) != true)
                return move;
        }
        return null;
    }

    /// <summary>The button that takes the rewards of the window on top, if that is the rewards window.</summary>
    public static Rect? RewardsButton() =>
        User.Require<WindowManager>().Top is RewardsWindow { Node.IsActive: true } rewards ? rewards.ClaimButton.Node.ScreenRect : null;

    /// <summary>
    /// How far down to move a bubble whose speech covers the button, so that the speech ends just below it but stays
    /// on the canvas; nothing if it covers no part of it. A speech that must stay on the canvas can still cover the
    /// button's foot where the canvas is too low for both. All in canvas units, with y upwards.
    /// </summary>
    public static float? Drop(Rect speech, Rect button, Vector2 canvasSize)
    {
        if (!speech.Overlaps(button))
            return null;
        var room = speech.Y - (-canvasSize.Y / 2 + ButtonGap);
        var drop = MathF.Min(speech.Top - (button.Y - ButtonGap), room);
        return drop > 0 ? drop : null;
    }
}

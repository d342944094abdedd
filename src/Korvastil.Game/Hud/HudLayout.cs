using Korvastil.Game.UI.SafeArea;

namespace Korvastil.Game.Hud;

/// <summary>A scene's HUD canvas with its empty containers, which the controller fills when the scene starts.</summary>
public static class HudLayout
{
    private const float SideMargin = 44;
    private const float EndMargin = 24;
    private const float Gap = 22;

    /// <summary>From the top of the screen to the containers at its sides.</summary>
    private const float SidesTop = 196;

    /// <summary>The right side's is lower, to leave room for the news that the events button gives to its left.</summary>
    private const float RightSideTop = SidesTop + 30;

    public static Node Create(HUDState state)
    {
        var containers = new OrderedDictionary<ContainerHudType, Node>
        {
            [ContainerHudType.Center] = new Node().Stretched(),
            [ContainerHudType.Left] = Side(state, Anchor.TopLeft, SideMargin, SidesTop),
            [ContainerHudType.Right] = Side(state, Anchor.TopRight, -SideMargin, RightSideTop),
            [ContainerHudType.BottomCenter] = Row(Anchor.Bottom, 0, EndMargin),
            [ContainerHudType.BottomRight] = Row(Anchor.BottomRight, -SideMargin, EndMargin),
            [ContainerHudType.TopLeft] = Row(Anchor.TopLeft, SideMargin, -16),
            [ContainerHudType.TopCenter] = Row(Anchor.Top, 0, -EndMargin, spacing: 40),
            [ContainerHudType.TopRight] = Row(Anchor.TopRight, -SideMargin, -EndMargin),
        };
        var safeArea = new Node("SafeArea").Stretched().With(new SafeAreaRectApplier());
        foreach (var (place, container) in containers)
            safeArea.Add(container.Named(place.ToString()));
        var hud = Kit.Screen("HUD", SortingOrders.Hud).Holding(safeArea)
            .With(new OpacityGroup(), new HUDController { State = state, Containers = containers });
        return state == HUDState.Main ? hud.With(new Overlay()) : hud;
    }

    // Beside the board, the orders and the info panel leave room for one row only.
    private static Node Side(HUDState state, Vector2 corner, float x, float top) => state == HUDState.Core
        ? Row(corner, x, -top)
        : new Node().With(new ColumnLayout { Spacing = Gap, Alignment = corner }).Pinned(corner, x, -top);

    private static Node Row(Vector2 anchor, float x, float y, float spacing = Gap) =>
        new Node().With(new RowLayout { Spacing = spacing, Alignment = anchor }).Pinned(anchor, x, y);
}

using Korvastil.Game.Hud;

namespace Korvastil.Game.Merge;

public static class MergeSceneLayout
{
    public static IEnumerable<Node> Create() =>
    [
        Kit.Camera(),
        Kit.Screen("Kitchen", SortingOrders.Scene, CanvasMode.Camera).Holding(Kit.Backdrop("backgrounds/kitchen")),
        HudLayout.Create(HUDState.Core),
        WindowLayersLayout.Create(),
    ];
}

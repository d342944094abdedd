namespace Korvastil.Game.Merge;

public static class MergeSceneLayout
{
    public static IEnumerable<Node> Create() =>
    [
        Kit.Camera(),
        Kit.Screen("Kitchen", SortingOrders.Scene, CanvasMode.Camera).Holding(Kit.Backdrop("backgrounds/kitchen")),
        WindowLayersLayout.Create(),
    ];
}

using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Rooms;

public static class RoomSceneLayout
{
    public static IEnumerable<Node> Create()
    {
        var attic = Kit.Picture("room/attic");
        var canvas = Kit.Screen("Room", SortingOrders.Scene, CanvasMode.Camera).Holding(attic);
        return [Kit.Camera(), canvas.With(new SceneSnapshotPoint { TargetCanvas = canvas, FitContent = attic }), WindowLayersLayout.Create()];
    }
}

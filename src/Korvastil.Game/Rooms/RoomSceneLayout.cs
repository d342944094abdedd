using Korvastil.Game.Hud;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Rooms;

public static class RoomSceneLayout
{
    public static IEnumerable<Node> Create()
    {
        var attic = Kit.Picture("room/attic");
        var canvas = Kit.Screen("Room", SortingOrders.Scene, CanvasMode.Camera).Holding(attic);
        canvas.With(new SceneSnapshotPoint { TargetCanvas = canvas, FitContent = attic });
        return [Kit.Camera(), canvas, HudLayout.Create(HUDState.Room), WindowLayersLayout.Create()];
    }
}

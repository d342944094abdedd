using Korvastil.Game.Hud;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Rooms;

public static class RoomSceneLayout
{
    /// <summary>
    /// The room's canvas is this high on every screen. That is less than the attic, which therefore fills any window's height.
    /// </summary>
    private const float ViewHeight = 1000;

    public static IEnumerable<Node> Create()
    {
        var attic = Kit.Picture("room/attic").Node;
        var viewport = new Node("Viewport").Stretched().Add(attic);
        var touchArea = new Node("TouchArea").Stretched();
        var canvas = Kit.Screen("Room", SortingOrders.Scene, CanvasMode.Camera).Holding(viewport, touchArea);
        var scaler = canvas.Node.Require<CanvasScaler>();
        (scaler.Mode, scaler.MatchWeight, scaler.ReferenceSize) = (CanvasScaleMode.Match, 1, Kit.Frame.WithY(ViewHeight));
        canvas.With(
            new SceneSnapshotPoint { TargetCanvas = canvas, FitContent = attic },
            new RoomScrollController { Viewport = viewport, Content = attic, TouchArea = touchArea, MaxScale = 1.1f },
            new RoomController { RoomRoot = attic });
        return [Kit.Camera(), canvas, HudLayout.Create(HUDState.Room), WindowLayersLayout.Create()];
    }
}

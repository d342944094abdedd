using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Hints;

namespace Korvastil.Game.Merge;

public static class MergeSceneLayout
{
    private const int RoomOrder = SortingOrders.Scene + 1;

    /// <summary>Takes the glare off the room, so that the items stand out against it.</summary>
    private static readonly Color RoomTint = Color.FromRgb(0xD8BFA3);

    public static IEnumerable<Node> Create()
    {
        var camera = Kit.Camera().With(new ScreenAlignedCamera()).Holding(
            new Node("Room").With(new SpriteRenderer { Color = RoomTint, SortingOrder = RoomOrder }, new SceneCaptureSetter()));
        var hints = new HintsManager();

        // The board has a canvas to itself: a drop on anything outside that canvas is not a drop on a cell.
        var board = Kit.Screen("Board", SortingOrders.Board);
        var manager = new MergeBoardManager { GameBoardParent = board, Camera = camera, InitializableControllers = [hints] };
        return
        [
            camera,
            Kit.Screen("Kitchen", SortingOrders.Scene, CanvasMode.Camera).Holding(Kit.Backdrop("backgrounds/kitchen")),
            board.With(manager, hints),
            HudLayout.Create(HUDState.Core),
            WindowLayersLayout.Create(),
        ];
    }
}

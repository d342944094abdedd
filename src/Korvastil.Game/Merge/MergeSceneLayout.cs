using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Hints;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Tutorials.Board;

namespace Korvastil.Game.Merge;

public static class MergeSceneLayout
{
    private const int RoomOrder = SortingOrders.Scene + 1;

    /// <summary>Takes the edge off the room, so that the items stand out against it.</summary>
    private static readonly (float Blur, Color Tint) RoomSoftening = (0.003f, Color.FromRgb(0xE6D2BC));

    public static IEnumerable<Node> Create()
    {
        var camera = Kit.Camera().With(new ScreenAlignedCamera()).Holding(new Node("Room").With(
            new SpriteRenderer { SortingOrder = RoomOrder }, new SceneCaptureSetter { Softening = RoomSoftening }));
        var hints = new HintsManager();
        var strip = OrderCardLayouts.Strip(out var orderCards);
        var raveRewards = new RaveReviewRewardsController();
        var lessons = Assets.Load<MergeTutorialsConfig>(MergeTutorialsConfig.Path);
        var tutorials =
            new MergeTutorialController { Bindings = lessons.Bindings, TriggeredBindings = lessons.TriggeredBindings };

        // The board has a canvas to itself: a drop on anything outside that canvas is not a drop on a cell.
        var board = Kit.Screen("Board", SortingOrders.Board);
        var manager = new MergeBoardManager
        {
            GameBoardParent = board,
            Camera = camera,
            InitializableControllers = [hints, orderCards, raveRewards],
            TutorialController = tutorials,
        };

        // The HUD starts before the board, whose lessons ask it where its items are.
        return
        [
            camera,
            Kit.Screen("Kitchen", SortingOrders.Scene, CanvasMode.Camera).Holding(Kit.Backdrop("backgrounds/kitchen")),
            HudLayout.Create(HUDState.Core),
            board.With(manager, hints, raveRewards, tutorials),
            strip,
            WindowLayersLayout.Create(),
        ];
    }
}

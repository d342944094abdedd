/*
 * Builds the node trees for the board and for a single cell, and hands their nodes to the
 * components that drive them. Board makes the root with its containers, effects and drag
 * controller, and Cell makes one cell with its highlights. Sizes are in layout units: the board's
 * area is 9 by 7 cells of 152, or 1368 by 1064.
 */
using Korvastil.Game.Merge.Effects;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Board;

public static class BoardLayout
{
    /// <summary>The size that cells and items are laid out for.</summary>
    public const float CellSize = 152;

    /// <summary>
    /// Used as a negative inset, so the frame lies outside the board's area and takes no room from
    /// the cells.
    /// </summary>
    private const float FrameWidth = 42;
    private const float SelectionOverhang = 12;

    /// <summary>Leaves the top of the screen to the counters, its left to the orders and its right to the info panel.</summary>
    private static readonly Rect Area = Rect.FromCenter(new Vector2(0, -68), new Vector2(9, 7) * CellSize);

    /// <summary>
    /// Sizes are fractions of a cell: in a cell of 152, a thickness of 0.36 is about 55 units.
    /// </summary>
    private static readonly FlightTrailSettings Trail =
        new() { LagSeconds = 0.14f, ThicknessInCells = 0.36f, NoseInCells = 0.18f };

    public static Node Board()
    {
        // The order of the children matters: the frame covers the edges of the tiles but lies
        // under the cells, and so under the items.
        var root = new Node("BoardContainer").Sized(Area.Width, Area.Height).At(Area.Center.X, Area.Center.Y).Add(
            new Node("Tiles").Stretched().As(out var tiles),
            Kit.Plate("board/frame").Stretched(-FrameWidth),
            new Node("Cells").Stretched().As(out var cells),
            Notice());
        var view = root.Attach(new BoardView
        {
            CellsContainer = cells,
            TilesContainer = tiles,
            FlyAnimationController = root.Attach(new ItemFlyAnimationController()),
            FlightTrailAnimationController = root.Attach(new FlightTrailAnimationController { Settings = Trail }),
            BubblePopAnimationController = root.Attach(new BubblePopAnimationController()),
        });
        return root.With(new BoardDragController { BoardView = view });
    }

    public static Node Cell()
    {
        var background = new Node("Tile").Stretched().Attach(new Image()).Holding(
            Kit.Plate("board/cell-selected").Stretched().Inactive().As(out var selectedBack),
            Kit.Plate("board/order-ready").Stretched().Inactive().As(out var orderReadyBack));
        // Reaches 12 units past the cell on each side, so it needs its own sorting to stay above
        // the neighbours' items.
        var selector = Kit.Plate("board/selection").Stretched(-SelectionOverhang).Inactive().Node.AboveTheItems()
            .Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.045f, Period = 1.3f });

        // The clear image on the root is invisible but catches input, so a pointer hit gives the
        // node that holds BoardCellView, which the drag controller looks for.
        return new Node("Cell").Add(background, new Node("Item").Stretched().As(out var container), selector).With(
            new Image { Color = Color.Clear, CatchesInput = true },
            new BoardCellView
            {
                Background = background,
                Selector = selector,
                SelectedBack = selectedBack,
                OrderReadyBack = orderReadyBack,
                ObjectContainer = container,
            });
    }

    /// <summary>For what reaches beyond its cell, and must not be hidden by the neighbours' items.</summary>
    internal static Node AboveTheItems(this Node node) =>
        node.With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrders.BoardEffects });

    private static Node Notice()
    {
        // Sits 0.4 of a cell, about 61 units, above the board's centre.
        var label = Kit.Number(54).Sized(720, 80).At(0, CellSize * 0.4f);
        // Entries map a state to its text key. TimerSkip, which generators also report, has no
        // entry.
        var text = new FloatingTextAnimationController
        {
            Label = label,
            Duration = 1.3f,
            RiseHeight = 60,
            Entries =
            [
                new(GameAnimationState.BoardFull, "UI/Board/Full"),
                new(GameAnimationState.Charging, "UI/Board/Charging"),
                new(GameAnimationState.OpeningTap, "UI/Board/Opening"),
            ],
        };
        return new Node("Notice").AboveTheItems().Add(label).With(text, new BoardNotice { Text = text });
    }
}

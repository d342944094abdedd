using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.ItemViews;

namespace Korvastil.Game.Merge;

/// <summary>The live board. Its items change only through the board's messages.</summary>
public sealed class BoardModel : Model
{
    public Dictionary<GridPoint, BoardCellView> Cells { get; } = [];

    public Dictionary<GridPoint, BoardElement> BoardElements { get; } = [];

    /// <summary>Only one generator opens at a time.</summary>
    public GeneratorBoardElement? OpeningGenerator { get; set; }

    /// <summary>The generators and chests whose timers run.</summary>
    public List<GeneratorBoardElement> Generators { get; } = [];

    /// <summary>Items that wait for a free cell.</summary>
    public Stack<MergeElementConfig> PoolItems { get; } = [];

    /// <summary>Columns.</summary>
    public int BoardWidth { get; set; }

    /// <summary>Rows.</summary>
    public int BoardHeight { get; set; }

    /// <summary>Whether a running lesson allows only its own drops.</summary>
    public bool IsGateActive { get; set; }

    public int FreeCellCount => BoardWidth * BoardHeight - BoardElements.Count;

    public Camera? Camera { get; set; }

    public Sprite? TileBaseSprite { get; set; }

    public Sprite? TileOffsetSprite { get; set; }

    public BoardElement? ElementAt(GridPoint point) => BoardElements.GetValueOrDefault(point);

    public BoardCellView? CellAt(GridPoint point) => Cells.GetValueOrDefault(point);

    public IBoardElementPresenter? PresenterAt(GridPoint point) => CellAt(point)?.BoardElementPresenter;

    public bool Contains(GridPoint point) => point.X >= 0 && point.X < BoardHeight && point.Y >= 0 && point.Y < BoardWidth;

    /// <summary>The world position of a cell's centre; zero where there is no cell.</summary>
    public Vector2 GetPosition(GridPoint point) => CellAt(point)?.Node.WorldRect.Center ?? Vector2.Zero;

    public List<GeneratorSnapshot> CollectGeneratorSnapshots(float seconds) =>
    [
        .. from generator in Generators
           where generator.IsOpening || generator.Charging
           let remaining = (generator.IsOpening ? generator.RemainingTime : generator.MinDropChargeTime).Value
           select new GeneratorSnapshot(
               generator.ID,
               IsChest: generator.Type == ElementType.VariantChest,
               TimeSkipped: MathF.Min(seconds, remaining),
               TimeLeft: MathF.Max(0, remaining - seconds)),
    ];
}

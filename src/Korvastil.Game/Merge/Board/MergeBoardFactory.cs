/*
 * Creates the board's view with its presenter, and single cells from a second template.
 * CreateField leaves the board without cells; the caller then runs GenerateBoard, which calls
 * CreateBoardCell for each point.
 */
namespace Korvastil.Game.Merge.Board;

public static class MergeBoardFactory
{
    public const string BoardGameObjectPath = "LocalPack/Prefabs/Board/BoardContainer";
    public const string BoardCellObjectPath = "LocalPack/Prefabs/Board/BoardCellBase";

    private static readonly Template<BoardView> BoardTemplate = new(BoardGameObjectPath, BoardLayout.Board);
    private static readonly Template<BoardCellView> CellTemplate = new(BoardCellObjectPath, BoardLayout.Cell);

    public static BoardPresenter CreateField(Node parent)
    {
        var view = BoardTemplate.Create(parent);
        var presenter = new BoardPresenter();
        // The merge service must already hold its model here, and the presenter is initialised
        // before the view.
        presenter.Initialize(view, User.Require<MergeService>().RequireModel());
        view.Initialize();
        return presenter;
    }

    public static BoardCellView CreateBoardCell(Node parent, GridPoint point, Sprite? baseSprite, Sprite? offsetSprite)
    {
        var cell = CellTemplate.Create(parent);
        cell.Initialize(point);
        cell.SetSprite(baseSprite, offsetSprite);
        return cell;
    }
}

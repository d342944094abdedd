/*
 * Listens for the board's messages and applies each to BoardElements and to the cell views.
 * GenerateBoard must run after initialisation, since the handlers look cells up in Model.Cells and
 * give up when there is none. Creation, merge and removal change the model and view first and then
 * send BoardStateChanged, which this presenter also hears and answers by refreshing the order
 * highlights. Swaps, resets and lock changes send no such message and refresh highlights
 * themselves. Throughout, an element's LogicPosition must equal its key in BoardElements.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.Hints;
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.Orders;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Board;

/// <summary>Applies every change of the board to the model and to the picture, and then announces it.</summary>
public sealed partial class BoardPresenter : Presenter<BoardView, BoardModel>
{
    private readonly BoardElementVisualFactory _elementsVisualFactory = new(Visuals);
    /// <summary>
    /// Taken during construction, so the service has to be registered before a presenter is
    /// created.
    /// </summary>
    private readonly OrdersService _orders = User.Require<OrdersService>();
    private readonly GeneratorHintSelector _generatorHintSelector = new();

    public BoardDragController DragController => View.DragController;

    /// <summary>
    /// Static because the field initialiser of the visual factory reads it, and such initialisers
    /// cannot use instance members.
    /// </summary>
    private static MergeVisualSettings Visuals => User.Require<ConfigsService>().MergeVisualSettings;

    public void GenerateBoard(Camera camera)
    {
        Model.Camera = camera;
        var grid = new BoardGrid(View.CellsContainer.Size, Model.BoardHeight, Model.BoardWidth, View.CellSpacing);
        for (var row = 0; row < Model.BoardHeight; row++)
        {
            // X is the row and Y the column: a board of height 9 and width 7 gets 63 cells, from
            // (0, 0) to (8, 6).
            for (var column = 0; column < Model.BoardWidth; column++)
                CreateCell(new GridPoint(row, column), grid);
        }
    }

    protected override void OnInitialize(BoardView view)
    {
        view.FlightTrailAnimationController.Setup(Visuals.FlightTrailPrefab, view.CellsContainer);
        view.BubblePopAnimationController.Setup(Visuals.BubblePopFxPrefab, view.CellsContainer);

        Subscriptions.Listen<MergeElementSelectedMessage>(CustomEventType.SelectElement, message => ShowSelection(message.Point));
        Subscriptions.Listen(CustomEventType.ResetElementSelection, () => ShowSelection(GridPoint.Default));
        Subscriptions.Listen<ResetMergeElementPositionMessage>(CustomEventType.ResetElementPosition, OnResetPosition);
        Subscriptions.Listen<SwapElementsMessage>(CustomEventType.SwapElements, OnSwap);
        Subscriptions.Listen<RemoveMergeElementMessage>(CustomEventType.RemoveElement, OnRemove);
        Subscriptions.Listen<MergeElementsMessage>(CustomEventType.MergeElements, OnMerge);
        Subscriptions.Listen<CreateElementMessage>(CustomEventType.CreateElement, OnCreate);
        Subscriptions.Listen<UpdateElementLockStateMessage>(CustomEventType.UpdateElementLockState, OnLockChanged);
        Subscriptions.Listen<GeneratorBusyMessage>(CustomEventType.GeneratorBusy, busy => Play(busy.GeneratorPoint, busy.State));
        Subscriptions.Listen<ShowGeneratorHintMessage>(CustomEventType.ShowGeneratorHint, OnShowGeneratorHint);
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, _ => RefreshOrderHighlights());
        // Order changes leave the board's items as they are and so bring no BoardStateChanged;
        // they need their own refresh.
        Subscriptions.Listen(CustomEventType.ActiveOrdersAdded, RefreshOrderHighlights);
        Subscriptions.Listen<CompleteOrderMessage>(CustomEventType.CompleteOrder, _ => RefreshOrderHighlights());
        Subscriptions.Listen<ExtraDropsChangedMessage>(CustomEventType.ExtraDropsChanged, _ => RefreshOrderHighlights());
    }

    protected override void OnDispose()
    {
        // Animations stop first, so that none is left running over the items disposed of next.
        View.StopAnimations();
        foreach (var cell in Model.Cells.Values)
            cell.BoardElementPresenter?.Dispose();
    }

    private static void Announce(BoardStateChangeType change, BoardElement element, GridPoint point) => Bus.Send(
        CustomEventType.BoardStateChanged,
        new BoardStateChangedMessage { ChangeType = change, Element = element, Point = point });

    /// <summary>
    /// Empties the view only. The entry in BoardElements is left to the caller, which removes it
    /// beforehand or overwrites it.
    /// </summary>
    private static void Clear(BoardCellView cell)
    {
        var item = cell.BoardElementPresenter;
        cell.DetachObject();
        cell.ToggleSelector(false);
        cell.ToggleOrderReadyBack(false);
        item?.Remove();
    }

    private void CreateCell(GridPoint point, BoardGrid grid)
    {
        var cell = MergeBoardFactory.CreateBoardCell(View.CellsContainer, point, Model.TileBaseSprite, Model.TileOffsetSprite);
        var corner = grid.CornerOf(point);
        cell.Node.Named($"FieldCell [{point.X}, {point.Y}]").Sized(grid.CellSize).Pinned(Anchor.BottomLeft, corner.X, corner.Y);
        View.TilesContainer.Add(cell.Background.Node.Pinned(Anchor.BottomLeft, corner.X, corner.Y));
        // The cell must be registered before the highlights are refreshed below, because that
        // method finds it through the model.
        Model.Cells[point] = cell;

        if (Model.ElementAt(point) is not { } element)
            return;
        Place(element, cell);
        RefreshCellOrderHighlights(point);
    }

    /// <summary>
    /// Puts an element into a cell, replacing the view of any item already there, and sets key and
    /// LogicPosition together. It announces nothing, so that building a saved board does not look
    /// like a series of creations.
    /// </summary>
    private IBoardElementPresenter Place(BoardElement element, BoardCellView cell)
    {
        if (cell.BoardElementPresenter is not null)
            Clear(cell);
        element.LogicPosition = cell.Point;
        Model.BoardElements[cell.Point] = element;
        var item = _elementsVisualFactory.CreateBoardElement(element);
        cell.AttachObject(item, resetPosition: true);
        return item;
    }

    private void OnCreate(CreateElementMessage message)
    {
        if (Model.CellAt(message.ToPoint) is not { } cell)
            return;

        var item = Place(message.NewElement, cell);
        // The limit is a squared length, so it stands for a distance of 0.00001 from the origin.
        // Only without a flight is a waiting reveal asked for, by the same cell node that OnRemove
        // hands to the bubble's pop.
        if (message.FromPosition.LengthSquared() >= 1e-10f)
            FlyInAsync(item, cell, message.FromPosition).Forget();
        else if (View.BubblePopAnimationController.TryTakeReveal(cell.Node, out var delay))
            item.PlayAnimationAsync(GameAnimationState.Reveal, new GameAnimationParams { Duration = delay }).Forget();

        // A generator's last drop comes from an empty cell.
        if (message.FromPoint is { } source)
            Play(source, GameAnimationState.Spawn);
        Announce(BoardStateChangeType.Created, message.NewElement, cell.Point);
    }

    private void OnMerge(MergeElementsMessage message)
    {
        // The target cell comes from the new element, so the sender must have set its
        // LogicPosition. Nothing is done here to the cell at FromPoint.
        if (Model.CellAt(message.NewElement.LogicPosition) is not { } cell)
            return;

        Place(message.NewElement, cell).Select(true);
        Play(cell.Point, GameAnimationState.Merge);
        Announce(BoardStateChangeType.Merged, message.NewElement, cell.Point);
    }

    private void OnRemove(RemoveMergeElementMessage message)
    {
        var point = message.RemoveAtPoint;
        // The test itself takes the element out of the model; a point without a cell or an element
        // ends here and nothing is announced.
        if (Model.CellAt(point) is not { } cell || !Model.BoardElements.Remove(point, out var element))
            return;

        // The pop has to start before Clear, which removes the item whose bubble it uses.
        if (element.IsBubble && cell.BoardElementPresenter?.GetView().BubbleRect is { IsActive: true } bubble)
            View.BubblePopAnimationController.Play(bubble, cell.Node);
        Clear(cell);
        Announce(BoardStateChangeType.Removed, element, point);
    }

    private void OnSwap(SwapElementsMessage message)
    {
        if (Model.CellAt(message.FromPoint) is not { } from || Model.CellAt(message.ToPoint) is not { } to)
            return;
        if (Model.ElementAt(from.Point) is not { } moved)
            return;

        // Read before the next line overwrites the target's entry.
        var displaced = Model.ElementAt(to.Point);
        // The inner assignment sets the position and yields the key. Moving A from (0, 1) onto B
        // at (2, 3) stores A under (2, 3) and B under (0, 1); with an empty target the key (0, 1)
        // is removed instead, so the count of free cells stays the same.
        Model.BoardElements[moved.LogicPosition = to.Point] = moved;
        if (displaced is null)
            Model.BoardElements.Remove(from.Point);
        else
            Model.BoardElements[displaced.LogicPosition = from.Point] = displaced;

        ExchangeViews(from, to);
        RefreshCellOrderHighlights(from.Point);
        RefreshCellOrderHighlights(to.Point);
    }

    /// <summary>
    /// The model never changed during the drag, so only the view has to travel back.
    /// </summary>
    private void OnResetPosition(ResetMergeElementPositionMessage message)
    {
        if (Model.CellAt(message.FromPoint) is not { BoardElementPresenter: { } item } cell)
            return;
        SlideHomeAsync(item, cell).Forget();
        item.Select(true);
        RefreshCellOrderHighlights(cell.Point);
    }

    private void OnLockChanged(UpdateElementLockStateMessage message)
    {
        Model.PresenterAt(message.Point)?.SetLock(message.Element.IsLocked, message.Element.IsBlocked);
        RefreshOrderHighlights();
    }

    private void OnShowGeneratorHint(ShowGeneratorHintMessage message)
    {
        if (message.Item is null)
            return;
        // The selector must be prepared before ShouldHint is asked, since the filter below runs
        // against the prepared item.
        _generatorHintSelector.Prepare(message.Item);
        foreach (var element in Model.BoardElements.Values.Where(_generatorHintSelector.ShouldHint))
            Play(element.LogicPosition, GameAnimationState.Highlight);
    }

    /// <summary>
    /// Marks one cell and unmarks the others. A reset passes GridPoint.Default, which clears every
    /// mark as long as no cell has that point.
    /// </summary>
    private void ShowSelection(GridPoint selected)
    {
        foreach (var (point, cell) in Model.Cells)
            cell.ToggleSelector(point == selected);
    }

    /// <summary>
    /// Visits occupied cells only; a cell that loses its item has its order background switched off
    /// in Clear or refreshed by OnSwap.
    /// </summary>
    private void RefreshOrderHighlights()
    {
        foreach (var point in Model.BoardElements.Keys)
            RefreshCellOrderHighlights(point);
    }

    private void RefreshCellOrderHighlights(GridPoint point)
    {
        if (Model.CellAt(point) is not { } cell)
            return;

        var item = cell.BoardElementPresenter;
        var element = Model.ElementAt(point);
        // The id stays null for an empty cell, a bubble or an item that is not free, and a null id
        // turns both highlights off without asking the orders.
        var id = item is { LockState: ElementLockState.Free } && element is { IsBubble: false } ? element.ID : null;
        cell.ToggleOrderReadyBack(id is not null && _orders.HasCompletableOrderWithElement(id));
        item?.GetView().OnOrderProgressUpdated(id is not null && _orders.HasAnyMetRequirementForElement(id));
    }
}

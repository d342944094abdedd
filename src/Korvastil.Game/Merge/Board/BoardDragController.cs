/*
 * Turns pointer events on the board into ClickOnElement and EndDragElement messages. A press
 * stores the pointer, the cell and the grab offset; a drag moves the item by them; the release or
 * the end of the drag clears them. The drag handlers ignore pointers other than the active one.
 * Losing focus ends a drag with no target, so the item isn't left hanging.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.Hints;
using Korvastil.Game.Merge.ItemViews;

namespace Korvastil.Game.Merge.Board;

/// <summary>Follows one pointer over the cells, and tells taps from drags.</summary>
public sealed class BoardDragController : InitializableMonoBehaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float POINTER_CLICK_TIME = 0.2f;

    private BoardModel? _boardModel;
    private PointerEvent? _activePointer;
    private BoardCellView? _pressedCell;
    /// <summary>
    /// Stays set until FinishDrag, even if the item leaves the board, so that the clean-up still
    /// runs.
    /// </summary>
    private IBoardElementPresenter? _dragged;
    /// <summary>
    /// False after a press on a busy item, whose offset would be wrong once it has moved.
    /// </summary>
    private bool _hasGrabbed;
    /// <summary>
    /// From the pointer to the item's position. With the item at (100, 100) and the pointer at
    /// (110, 95) it is (-10, 5), so the item doesn't jump to the finger.
    /// </summary>
    private Vector2 _offset;
    private double _pointerDownTime;

    public required BoardView BoardView { get; init; }

    private IBoardElementPresenter? PressedElement => _pressedCell?.BoardElementPresenter;

    /// <summary>Null also when the item has left the board in mid-drag.</summary>
    private IBoardElementPresenter? DraggedElement => _dragged == PressedElement ? _dragged : null;

    private bool IsDragging => _dragged is not null;

    /// <summary>
    /// Stricter than for a tap: an item that is locked, but not fully, can be tapped and not
    /// dragged.
    /// </summary>
    private bool CanDragElement => PressedElement is { IsBusy: false, LockState: ElementLockState.Free };

    public override void Initialize() => _boardModel = User.Require<MergeService>().Model;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Hit?.Get<BoardCellView>() is not { BoardElementPresenter: { } item } cell)
            return;
        if (item.LockState == ElementLockState.Full)
            return;
        // Another finger can't take over while the active pointer still has a press target.
        if (_activePointer != pointer && _activePointer?.PressTarget is not null)
            return;

        _activePointer = pointer;
        _pressedCell = cell;
        _hasGrabbed = false;
        if (item.IsBusy)
            return;
        Grab(item, pointer);
        _pointerDownTime = Time.RealElapsed;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer != _activePointer)
            return;
        if (_pressedCell is { } cell && IsTap(pointer, cell))
            Bus.Send(CustomEventType.ClickOnElement, new MergeElementClickMessage { Cell = cell });
        // In a drag the pointer is kept, because OnEndDrag must still recognise it and FinishDrag
        // clears it.
        if (!IsDragging)
            _activePointer = null;
    }

    public void OnBeginDrag(PointerEvent pointer) => TryStartDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Tried again on each move, so an item that was busy when the drag began can be picked up
        // in the same gesture once it settles.
        TryStartDrag(pointer);
        if (pointer == _activePointer)
            DraggedElement?.Node.WorldPosition = WorldPointOf(pointer) + _offset;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == _activePointer && IsDragging)
            FinishDrag(FindDropTarget(pointer), pointer.Position);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            return;
        if (IsDragging)
            FinishDrag(null, Vector2.Zero);
        _activePointer = null;
    }

    private static void ActivateHints(bool active) =>
        Bus.Send(CustomEventType.ActivateHints, new ActivateHintsMessage { Active = active });

    private Vector2 WorldPointOf(PointerEvent pointer) => Node.ScreenToWorld(pointer.Position);

    private void Grab(IBoardElementPresenter item, PointerEvent pointer)
    {
        _offset = item.Node.WorldPosition - WorldPointOf(pointer);
        _hasGrabbed = true;
    }

    /// <summary>
    /// A tap lasts at most POINTER_CLICK_TIME, the limit included. A short drag still counts as one
    /// if the item would land in its own cell.
    /// </summary>
    private bool IsTap(PointerEvent pointer, BoardCellView cell) =>
        PressedElement is { IsBusy: false, LockState: not ElementLockState.Full }
        && (float)(Time.RealElapsed - _pointerDownTime) <= POINTER_CLICK_TIME
        && (!IsDragging || FindDropTarget(pointer) == cell.Node);

    private void TryStartDrag(PointerEvent pointer)
    {
        if (pointer != _activePointer || IsDragging || !CanDragElement)
            return;
        if (_pressedCell is not { BoardElementPresenter: { } item } cell)
            return;

        // An item that was still in motion at the press is taken where it has come to rest.
        if (!_hasGrabbed)
            Grab(item, pointer);
        _dragged = item;
        item.Select(true);
        item.StartDrag();
        // The item is a child of its cell, so the whole cell has to rise for the item to pass over
        // the others. The cell's highlights are hidden because they would stay behind.
        cell.MoveToFront();
        cell.ToggleOrderReadyBack(false);
        ActivateHints(false);
        cell.ToggleSelector(false);
    }

    private Node? FindDropTarget(PointerEvent pointer)
    {
        if (DraggedElement is not { } item || _boardModel is null || InputWrapper.IsTouchCanceled(pointer))
            return null;
        // A hit outside the board's canvas is returned as it is, so that items can be dropped on
        // other parts of the screen.
        if (pointer.Hit is { } hit && _pressedCell?.Canvas is { } canvas && !hit.IsWithin(canvas.Node))
            return hit;

        // The centre of the item decides, not the finger, which may hold it near an edge. Cells
        // are widened by half the spacing, so that neighbours meet in the middle of the gap and a
        // drop there still finds one.
        var centre = WorldPointOf(pointer) + _offset + item.Node.Rect.Center * item.Node.WorldScale;
        return _boardModel.Cells.Values.Select(cell => cell.Node)
            .FirstOrDefault(cell => cell.Rect.Inflate(BoardView.CellSpacing / 2).Contains(cell.ToLocal(centre)));
    }

    private void FinishDrag(Node? target, Vector2 screenPosition)
    {
        // Read before _dragged is cleared, as it would be null afterwards. The state is reset
        // before the message goes out, so its receivers find no drag in progress. If the item has
        // left the board, no message is sent, but the cell's order and the hints are restored.
        var item = DraggedElement;
        _activePointer = null;
        _dragged = null;
        _pressedCell?.RestoreSiblingIndex();
        if (item is not null && _pressedCell is { } cell)
        {
            item.EndDrag();
            Bus.Send(CustomEventType.EndDragElement, new MergeElementEndDragMessage
            {
                FromPoint = cell.Point,
                ToGameObject = target,
                Position = screenPosition,
            });
        }
        ActivateHints(true);
    }
}

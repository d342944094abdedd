/*
 * Shows one board cell: its tile, its highlights and the presenter of the item in it. Initialize
 * must come first, as the cell's point decides the tile's sprite and which reset messages it
 * answers. BoardDragController raises the cell while its item is dragged and restores it
 * afterwards.
 */
using Korvastil.Game.Merge.ItemViews;

namespace Korvastil.Game.Merge.Board;

public sealed class BoardCellView : Component
{
    /// <summary>
    /// Null while the cell isn't raised. A second MoveToFront keeps the first index, so the true
    /// place isn't lost.
    /// </summary>
    private int? _cachedSiblingIndex;

    /// <summary>The tile, with the highlights that lie under the item.</summary>
    public required Image Background { get; init; }

    public required Node Selector { get; init; }

    /// <summary>Tints the tile while the selection frame is shown.</summary>
    public required Node SelectedBack { get; init; }

    public required Node OrderReadyBack { get; init; }

    public required Node ObjectContainer { get; init; }

    public IBoardElementPresenter? BoardElementPresenter { get; private set; }

    public GridPoint Point { get; private set; }

    public Canvas? Canvas => Background.Canvas;

    public void Initialize(GridPoint point)
    {
        Point = point;
        this.Listen<ResetMergeElementPositionMessage>(CustomEventType.ResetElementPosition, OnResetPosition);
    }

    /// <summary>
    /// Makes a chequerboard: (2, 3) adds up to 5 and gets offsetSprite, (2, 4) to 6 and gets
    /// baseSprite.
    /// </summary>
    public void SetSprite(Sprite? baseSprite, Sprite? offsetSprite) =>
        Background.Sprite = int.IsOddInteger(Point.X + Point.Y) ? offsetSprite : baseSprite;

    /// <summary>
    /// Hiding the frame also clears the model's selected mark, which BoardActionMerge reads to
    /// decide whether a tap plays its feedback.
    /// </summary>
    public void ToggleSelector(bool on)
    {
        Selector.Active = SelectedBack.Active = on;
        if (on)
            Bus.Send(CustomEventType.ResetHints);
        else
            BoardElementPresenter?.GetModel().SetSelected(false);
    }

    public void ToggleOrderReadyBack(bool on) => OrderReadyBack.Active = on;

    /// <summary>With no presenter it only hides the selection frame.</summary>
    public void AttachObject(IBoardElementPresenter? presenter, bool resetPosition)
    {
        if (presenter is null)
        {
            ToggleSelector(false);
            return;
        }
        BoardElementPresenter = presenter;
        presenter.SetParent(ObjectContainer, resetPosition);
        presenter.SetPoint(Point);
    }

    /// <summary>
    /// Drops the reference and leaves the presenter's node alone. A drag in progress notices this,
    /// as its pressed cell no longer holds the dragged item.
    /// </summary>
    public void DetachObject() => BoardElementPresenter = null;

    /// <summary>Draws it above the other cells until <see cref="RestoreSiblingIndex"/>.</summary>
    public void MoveToFront()
    {
        _cachedSiblingIndex ??= Node.SiblingIndex;
        Node.MoveToFront();
    }

    public void RestoreSiblingIndex()
    {
        if (_cachedSiblingIndex is { } index)
            Node.SiblingIndex = index;
        _cachedSiblingIndex = null;
    }

    private void OnResetPosition(ResetMergeElementPositionMessage message)
    {
        if (message.FromPoint == Point && BoardElementPresenter is not null)
            ToggleSelector(true);
    }
}

using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Board;

/// <summary>Says, above an item, why nothing came of using it.</summary>
public sealed class BoardNotice : Component
{
    /// <summary>Keeps the text of an outer column clear of what stands beside the board.</summary>
    private const float EdgeMargin = 220;

    private GridPoint _selected = GridPoint.Default;

    public required FloatingTextAnimationController Text { get; init; }

    protected override void OnWake()
    {
        this.Listen<MergeElementSelectedMessage>(CustomEventType.SelectElement, message => _selected = message.Point);
        this.Listen<GeneratorBusyMessage>(CustomEventType.GeneratorBusy, busy => Show(busy.GeneratorPoint, busy.State));

        // This one names no cell: chests and splitters send it too, and they are selected when they do.
        this.Listen(CustomEventType.BoardFull, () => Show(_selected, GameAnimationState.BoardFull));
    }

    private void Show(GridPoint point, GameAnimationState state)
    {
        if (User.Require<MergeService>().Model?.CellAt(point) is not { } cell || Node.Parent is not { } board)
            return;

        var position = board.ToLocal(cell.Node.WorldRect.Center);
        var reach = board.Size.X / 2 - EdgeMargin;
        Node.LocalPosition = position.WithX(Math.Clamp(position.X, -reach, reach));
        Text.PlayAsync(state).Forget();
    }
}

namespace Korvastil.Game.Merge.Board;

public sealed class MergeElementClickMessage
{
    public required BoardCellView Cell { get; init; }
}

public sealed class MergeElementEndDragMessage
{
    public GridPoint FromPoint { get; init; }

    /// <summary>What the item was dropped on: a cell, something outside the board, or nothing.</summary>
    public Node? ToGameObject { get; init; }

    /// <summary>Where on the screen it was released.</summary>
    public Vector2 Position { get; init; }
}

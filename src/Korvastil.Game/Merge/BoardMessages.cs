using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge;

// The payloads of the messages that change the board, and of those that tell of a change.

public sealed class CreateElementMessage
{
    /// <summary>Where in the world the item flies from; zero for no flight.</summary>
    public Vector2 FromPosition { get; init; }

    /// <summary>The cell whose item produced it, if one did.</summary>
    public GridPoint? FromPoint { get; init; }

    public GridPoint ToPoint { get; init; }

    public required BoardElement NewElement { get; init; }
}

public sealed class MergeElementsMessage
{
    /// <summary>Where the dragged item came from.</summary>
    public GridPoint FromPoint { get; init; }

    public required BoardElement NewElement { get; init; }
}

public sealed class SwapElementsMessage
{
    public GridPoint FromPoint { get; init; }

    public GridPoint ToPoint { get; init; }
}

public sealed class RemoveMergeElementMessage
{
    public GridPoint RemoveAtPoint { get; init; }
}

public sealed class ResetMergeElementPositionMessage
{
    public GridPoint FromPoint { get; init; }
}

public sealed class UpdateElementLockStateMessage
{
    public GridPoint Point { get; init; }

    public required BoardElement Element { get; init; }
}

public sealed class MergeElementSelectedMessage
{
    public GridPoint Point { get; init; }
}

public sealed class AddItemToPoolMessage
{
    public MergeElementConfig? Item { get; init; }
}

public enum BoardStateChangeType
{
    Created = 0,
    Merged = 1,
    Removed = 2,
    Unlocked = 3,
}

public sealed class BoardStateChangedMessage
{
    public BoardStateChangeType ChangeType { get; init; }

    public required BoardElement Element { get; init; }

    public GridPoint Point { get; init; }
}

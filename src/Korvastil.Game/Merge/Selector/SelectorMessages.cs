/*
 * Carry the choice over the bus: first the slot tapped, then the item confirmed.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Selector;

public sealed class MergeItemSelectMessage
{
    public required MergeElementConfig Item { get; init; }

    /// <summary>Its place in the selector.</summary>
    public int Index { get; init; }
}

public sealed class MergeItemGetMessage
{
    public required MergeElementConfig Item { get; init; }
}

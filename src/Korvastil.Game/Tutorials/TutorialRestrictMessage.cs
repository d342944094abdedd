using Korvastil.Game.Merge;

namespace Korvastil.Game.Tutorials;

/// <summary>Limits what may be dragged where on the board.</summary>
public sealed class TutorialRestrictMessage
{
    public bool Active { get; init; }

    /// <summary>Allows the one drag from <see cref="From"/> to <see cref="To"/>.</summary>
    public bool HasAllowedDrag { get; init; }

    public GridPoint From { get; init; }

    public GridPoint To { get; init; }

    /// <summary>When there are any, every drag among them is allowed, and no other.</summary>
    public GridPoint[]? AllowedCells { get; init; }
}

using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Effects;

namespace Korvastil.Game.Merge.Board;

public sealed class BoardView : View
{
    /// <summary>Holds the cells, and above them the items in flight.</summary>
    public required Node CellsContainer { get; init; }

    /// <summary>Lies below the cells and holds their backgrounds, so that no tile cuts off a neighbour's item.</summary>
    public required Node TilesContainer { get; init; }

    public float CellSpacing { get; init; }

    public required ItemFlyAnimationController FlyAnimationController { get; init; }

    public required FlightTrailAnimationController FlightTrailAnimationController { get; init; }

    public required BubblePopAnimationController BubblePopAnimationController { get; init; }

    public BoardDragController DragController => Node.Require<BoardDragController>();

    public void StopAnimations()
    {
        FlyAnimationController.Stop();
        FlightTrailAnimationController.Stop();
        BubblePopAnimationController.Stop();
    }
}

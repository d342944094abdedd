using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.ItemViews;

/// <summary>The pieces of a layout that the view of every kind of item has.</summary>
public sealed class ElementViewParts
{
    /// <summary>The item with its marks: all that a cover hides and a drag lifts.</summary>
    public required Node Body { get; init; }

    public required Node ElementContainer { get; init; }

    /// <summary>The cobweb or the crate.</summary>
    public required Image Locker { get; init; }

    /// <summary>Darkens the cell behind a locked item.</summary>
    public required Node LockShade { get; init; }

    public required OpacityGroup CanvasGroup { get; init; }

    public required Node IconMaxLevel { get; init; }

    public required Node BubbleEffect { get; init; }

    public required FloatLoopAnimationController BubbleIdleAnimation { get; init; }

    public required Node ExtraItemContainer { get; init; }

    public required Node OrderReadyCheckmark { get; init; }

    public GameAnimationControllerBase? AnimationController { get; init; }
}

namespace Korvastil.Game.Tutorials;

public sealed class TutorialHudInteractableMessage
{
    public bool Interactable { get; init; }
}

/// <summary>Turns the next slide of the sliding hand round if it would run against this direction.</summary>
public sealed class TutorialSlideDirectionMessage
{
    public Vector2Int Direction { get; init; }
}

/// <summary>Where the next step that is shown should point, in screen pixels. It serves that one step only.</summary>
public sealed class TutorialTargetPointsMessage
{
    public Vector2? SlideStartPosition { get; init; }

    public Vector2? SlideEndPosition { get; init; }

    public Vector2? TapPosition { get; init; }

    public Vector2? HolePosition { get; init; }

    /// <summary>The size of the thing that the hole must frame.</summary>
    public Vector2? HoleFitSize { get; init; }

    public Vector2? ArrowPosition { get; init; }

    public Vector2? BubbleTargetPosition { get; init; }

    /// <summary>In canvas units.</summary>
    public float BubbleBelowTargetOffset { get; init; }
}

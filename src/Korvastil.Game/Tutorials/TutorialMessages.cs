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

    /// <summary>Finds the points anew, so that a step keeps to a target that moves, as in a window that is resized.</summary>
    public Func<TutorialTargetPointsMessage?>? Locate { get; private set; }

    public static TutorialTargetPointsMessage TapAt(Vector2 point) => new() { HolePosition = point, TapPosition = point };

    public static TutorialTargetPointsMessage ArrowAt(Vector2 point) => new() { HolePosition = point, ArrowPosition = point };

    /// <summary>Sends the points that <paramref name="locate"/> finds, and returns whether it found any.</summary>
    public static bool Send(Func<TutorialTargetPointsMessage?> locate)
    {
        if (locate() is not { } points)
            return false;
        points.Locate = locate;
        Bus.Send(CustomEventType.TutorialTargetPoints, points);
        return true;
    }

    /// <summary>As <see cref="Send"/>, but a target that can't be found now is looked for again when the step is refreshed.</summary>
    public static void SendFollowing(Func<TutorialTargetPointsMessage?> locate)
    {
        if (!Send(locate))
            Bus.Send(CustomEventType.TutorialTargetPoints, new TutorialTargetPointsMessage { Locate = locate });
    }
}

/// <summary>While a lesson holds the lock, the orders stand still and open no item's info.</summary>
public sealed class TutorialLockMessage
{
    public bool Locked { get; init; }
}

/// <summary>Asks where an order's card is, in screen pixels. The strip fills in the answer during the dispatch.</summary>
public sealed class TutorialServeTargetRequestMessage
{
    public string? OrderId { get; init; }

    public bool Found { get; set; }

    public Vector2 ServePosition { get; set; }

    public Vector2 ViewPosition { get; set; }
}

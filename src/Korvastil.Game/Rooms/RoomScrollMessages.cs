namespace Korvastil.Game.Rooms;

/// <summary>The strips along the screen's sides in which a touch doesn't pan the room, in canvas units.</summary>
public sealed class RoomSetTouchPaddingMessage
{
    public float Left { get; init; }

    public float Right { get; init; }

    public float Top { get; init; }

    public float Bottom { get; init; }
}

public sealed class RoomScrollToPositionMessage
{
    /// <summary>Where the room's centre is to be, from the middle of the viewport.</summary>
    public float X { get; init; }

    /// <summary>0 keeps the zoom.</summary>
    public float Scale { get; init; }

    public float Duration { get; init; }
}

/// <summary>How fast the room is to move, in units per second, right and up. Its sender refills it, so don't keep it.</summary>
public sealed class RoomEdgeScrollMessage
{
    /// <summary>The horizontal speed.</summary>
    public float SpeedNormalized { get; set; }

    public float SpeedY { get; set; }
}

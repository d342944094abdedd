namespace Korvastil.Game.Tutorials;

public enum HoleShape
{
    Ellipse = 0,
    Rectangle = 1,
}

public enum InputBlockMode
{
    BlockAll = 0,

    /// <summary>Touches inside the hole reach the game; all others stop.</summary>
    HoleClickThrough = 1,
    PassThrough = 2,
}

/// <summary>How one step looks and ends. Positions are canvas units from the screen's centre; times are seconds.</summary>
public sealed class TutorialSettings : Asset
{
    /// <summary>The edge of the screen, and of the bubble, that the bubble's position refers to.</summary>
    public enum BubbleAnchor
    {
        Center = 0,
        Top = 1,
        Bottom = 2,
    }

    public TutorialKey Place { get; init; }
    public int Id { get; init; }

    public bool ShowDim { get; init; } = true;
    public float DimOpacity { get; init; } = 0.75f;

    public bool ShowHole { get; init; } = true;
    public Vector2 HoleAnchoredPos { get; init; }
    public Vector2 HoleSize { get; init; } = new(320, 320);
    public float HolePadding { get; init; } = 24;
    public HoleShape HoleShape { get; init; }

    public bool UseArrow { get; init; } = true;

    /// <summary>With a target point for the arrow, an offset from that point.</summary>
    public Vector2 ArrowAnchoredPos { get; init; } = new(0, 220);
    public float ArrowAngle { get; init; }

    public bool UseHand { get; init; }
    public bool UseSlidingHand { get; init; }
    public Vector2 HandAnchoredPos { get; init; }
    public Vector2 SlideOffset { get; init; }
    public float SlidingTime { get; init; } = 0.5f;
    public bool TapAtSlideStart { get; init; }
    public float HandDelay { get; init; }

    public bool UseBubble { get; init; } = true;
    public Vector2 BubbleAnchoredPos { get; init; } = new(0, -360);
    public BubbleAnchor BubbleAnchorMode { get; init; }

    [Term]
    public string TextTerm { get; init; } = "";
    public string FallbackText { get; init; } = "Tap to continue";

    /// <summary>Whose head is shown by the bubble.</summary>
    public string? CharacterId { get; init; }

    /// <summary>When false and a hole is shown, only a tap in the hole advances.</summary>
    public bool TapAnywhereToContinue { get; init; } = true;
    public bool AdvanceOnTap { get; init; } = true;
    public InputBlockMode InputBlock { get; init; }
    public bool BelowWindows { get; init; }

    public float ShowTime { get; init; } = 0.35f;
    public float HideTime { get; init; } = 0.25f;
}

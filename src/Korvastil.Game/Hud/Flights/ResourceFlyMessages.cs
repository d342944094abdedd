namespace Korvastil.Game.Hud.Flights;

/// <summary>Flies an icon into the HUD: a currency to its counter, a merge item to the button that leads to it.</summary>
public sealed class ResourceFlyMessage
{
    public CurrencyType Currency { get; init; }

    public RewardModel? Reward { get; init; }

    public Vector2 SourceWorldPosition { get; init; }

    /// <summary>Null for a source on an overlay canvas, whose position is a screen point.</summary>
    public Camera? SourceCamera { get; init; }

    /// <summary>How much of what the counter holds back is released by the landing.</summary>
    public int HeldAmount { get; init; }
}

/// <summary>Has a counter hold back part of its balance until a flight brings it.</summary>
public sealed class ResourceFlyHoldMessage
{
    public CurrencyType Currency { get; init; }

    public int Amount { get; init; }
}

/// <summary>Flies icons from a counter to where its currency is being spent.</summary>
public sealed class ResourceSpendFlyMessage
{
    public CurrencyType Currency { get; init; }

    public Vector2 TargetWorldPosition { get; init; }

    public Camera? TargetCamera { get; init; }

    /// <summary>The answer; already finished when no counter gave one.</summary>
    public FrameTask Flight { get; set; } = FrameTask.Completed;
}

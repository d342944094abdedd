/*
 * Holds the tuning of the flight into the rewards window and of the shadow's fade. Only
 * FlyIconPrefab must be given, since the other values have defaults.
 */
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Economy.Rewards;

/// <summary>How rewards fly into the rewards window. Durations are in seconds.</summary>
public sealed class RewardFlyInConfig : Asset
{
    public required Template<FlightIcon> FlyIconPrefab { get; init; }

    public float FlyDuration { get; init; } = 0.5f;

    public Curve PosEase { get; init; } = Curve.EaseInOut;

    public Curve TrajectoryCurve { get; init; } = Curve.EaseInOut;

    public Curve ScaleEase { get; init; } = Curve.EaseInOut;

    public float ShadowOpacity { get; init; } = 0.8f;

    public float ShadowFadeDuration { get; init; } = 0.25f;
}

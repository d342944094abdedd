/*
 * Holds the tuning of a resource icon's flight as an asset. Only FlyIconPrefab must be given; the
 * rest falls back to the defaults here, by which an icon shrinks evenly from full size to 0.4.
 */
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Economy.Rewards;

/// <summary>How icons fly to or from a HUD counter.</summary>
public sealed class ResourceFlyConfig : Asset
{
    public required Template<FlightIcon> FlyIconPrefab { get; init; }

    /// <summary>
    /// Null when content names none.
    /// </summary>
    public Template<FlightIcon>? SpendFlightIconPrefab { get; init; }

    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 0.4f;

    public Curve ScaleEase { get; init; } = Curve.Linear;

    /// <summary>Seconds.</summary>
    public float FlyDuration { get; init; } = 0.5f;

    public Curve PosEase { get; init; } = Curve.Linear;

    public Curve TrajectoryCurve { get; init; } = Curve.EaseInOut;
}

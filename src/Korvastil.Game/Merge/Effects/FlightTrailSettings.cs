namespace Korvastil.Game.Merge.Effects;

public sealed class FlightTrailSettings
{
    /// <summary>How far behind the head the tail follows.</summary>
    public float LagSeconds { get; init; } = 0.2f;

    public float FadeSeconds { get; init; } = 0.05f;

    public float ThicknessInCells { get; init; } = 0.5f;

    /// <summary>The length of the trail's pointed end.</summary>
    public float NoseInCells { get; init; } = 0.25f;

    /// <summary>How far the nose reaches past the item's centre, in nose lengths.</summary>
    public float NoseLead { get; init; } = 0.6f;

    /// <summary>The shortest trail that is drawn, in nose lengths.</summary>
    public float MinDrawnNoses { get; init; } = 2;
}

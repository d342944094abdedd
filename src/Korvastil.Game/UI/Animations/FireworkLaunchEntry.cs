namespace Korvastil.Game.UI.Animations;

/// <summary>One rocket of a firework show.</summary>
public sealed record FireworkLaunchEntry
{
    /// <summary>Seconds from the start of the show to the launch.</summary>
    public float Delay { get; init; }

    /// <summary>Where it bursts.</summary>
    public Vector2 Position { get; init; }

    public Color Color { get; init; } = Color.White;
}

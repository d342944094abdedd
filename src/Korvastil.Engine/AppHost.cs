namespace Korvastil.Engine;

/// <summary>Everything a running game gets from outside. The same host and the same inputs replay the same game.</summary>
public sealed record AppHost
{
    public required ILogSink Log { get; init; }

    /// <summary>The size of the screen at the start, in pixels.</summary>
    public Vector2Int ScreenSize { get; init; } = new(1600, 900);
}

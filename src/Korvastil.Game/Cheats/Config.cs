namespace Korvastil.Game.Cheats;

public enum ScreenCorner
{
    TopLeft = 0,
    TopRight = 1,
    BottomLeft = 2,
    BottomRight = 3,
}

/// <summary>How the cheat panel is opened.</summary>
public sealed class Config
{
    public ScreenCorner Corner { get; set; } = ScreenCorner.TopLeft;

    /// <summary>The size of the corner's zone, as a fraction of the screen's width and of its height.</summary>
    public float ZoneFraction { get; set; } = 0.15f;

    public int TapsToOpen { get; set; } = 5;

    /// <summary>The longest pause between two taps that count together.</summary>
    public float TapWindowSeconds { get; set; } = 1.5f;

    public bool PauseGameWhileOpen { get; set; }
}

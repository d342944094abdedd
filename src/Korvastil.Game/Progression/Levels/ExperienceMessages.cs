namespace Korvastil.Game.Progression.Levels;

public sealed class ExperienceChangedMessage
{
    /// <summary>The new total.</summary>
    public int Xp { get; init; }

    public int Level { get; init; }

    /// <summary>From 0 to 1, inside that level.</summary>
    public float Progress { get; init; }
}

/// <summary>Asks whether gained experience is still being shown. A receiver may set it, but never clear it.</summary>
public sealed class XpFlightStateRequestMessage
{
    public bool IsPlaying { get; set; }
}

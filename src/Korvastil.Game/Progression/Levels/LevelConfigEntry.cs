namespace Korvastil.Game.Progression.Levels;

public sealed class LevelConfigEntry
{
    /// <summary>The experience at which the level is reached.</summary>
    public int TotalXp { get; set; }

    /// <summary>The experience from the level before.</summary>
    public int XpForLevel { get; init; }

    public RewardsModel? Rewards { get; init; } = new();
}

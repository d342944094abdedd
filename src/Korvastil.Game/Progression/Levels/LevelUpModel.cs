/*
 * Carries one gained level and its rewards to the level-up window; LevelService makes one for each
 * level.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.Levels;

public sealed class LevelUpModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.LevelUp;

    public int Level { get; init; }

    /// <summary>Already paid.</summary>
    public RewardsModel Rewards { get; init; } = new();
}

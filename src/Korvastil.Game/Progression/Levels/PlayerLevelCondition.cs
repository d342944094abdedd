/*
 * True once the player's level is at least RequiredLevel, and false while no LevelService is
 * available.
 */
using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Progression.Levels;

public sealed class PlayerLevelCondition : ConditionNode
{
    public int RequiredLevel { get; init; }

    public override bool Evaluate() => User.TryGet<LevelService>(out var levels) && levels.CurrentLevel >= RequiredLevel;
}

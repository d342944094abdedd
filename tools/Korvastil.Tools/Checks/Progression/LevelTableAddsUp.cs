using Korvastil.Engine.Assets;
using Korvastil.Game.Progression.Levels;

namespace Korvastil.Tools.Checks.Progression;

/// <summary>The game reads the table in its stored order and trusts its totals, so both must be right.</summary>
public sealed class LevelTableAddsUp : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from config in content.All<LevelsConfig>()
        from problem in ProblemsOf(config.Value)
        select config.Place.Fault(problem);

    private static IEnumerable<string> ProblemsOf(LevelsConfig config)
    {
        var total = 0;
        foreach (var (index, (level, entry)) in config.Levels.Index())
        {
            total += entry.XpForLevel;
            if (level != index + 1)
                yield return $"Level {level} stands where level {index + 1} should.";
            if (entry.TotalXp != total)
                yield return $"Level {level} has the total {entry.TotalXp}, but the steps up to it add up to {total}.";
            if (index > 0 && entry.XpForLevel <= 0)
                yield return $"Level {level} takes no experience.";
            if (index > 0 && entry.Rewards is not { Count: > 0 })
                yield return $"Level {level} has no rewards, so its window would be empty.";
        }
    }
}

/*
 * Walks each level table once from the bottom, keeping a running sum of the steps, and compares
 * every level with its position, its stated total and the experience that the story can give. That
 * limit is the number of quests that give experience in all locations, times the default for one
 * quest.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Progression.Levels;

namespace Korvastil.Tools.Checks.Progression;

/// <summary>The game trusts the order and the totals of the table, and only the story's quests can take a player up it.</summary>
public sealed class LevelTableAddsUp : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from config in content.All<LevelsConfig>()
        from problem in ProblemsOf(config.Value, CountXpQuests(content))
        select config.Place.Fault(problem);

    private static int CountXpQuests(LoadedContent content) =>
        content.All<LocationSceneData>().Sum(scene => scene.Value.Location.GetAllQuests().Count(quest => quest.GivesXp));

    private static IEnumerable<string> ProblemsOf(LevelsConfig config, int xpQuests)
    {
        var total = 0;
        foreach (var (index, (level, entry)) in config.Levels.Index())
        {
            total += entry.XpForLevel;
            if (level != index + 1)
                yield return $"Level {level} stands where level {index + 1} should.";
            // Steps of 0, 10 and 20 must have the totals 0, 10 and 30.
            if (entry.TotalXp != total)
                yield return $"Level {level} has the total {entry.TotalXp}, but the steps up to it add up to {total}.";
            // The first level is where a player starts, so it may cost nothing and give nothing.
            if (index > 0 && entry.XpForLevel <= 0)
                yield return $"Level {level} takes no experience.";
            if (index > 0 && entry.Rewards is not { Count: > 0 })
                yield return $"Level {level} has no rewards, so its window would be empty.";
            // With 12 such quests at 5 each, a total of 60 passes and 61 is reported.
            if (total > xpQuests * config.DefaultQuestXp)
                yield return $"Level {level} is out of reach: the story has only {xpQuests} quests that give experience.";
        }
    }
}

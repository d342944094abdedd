/*
 * Lines up the quests of all locations up to the last one a gift names, then walks the gifts along
 * that list. Each search starts just behind the quest of the gift before, which proves the order
 * and marks the stretch whose experience quests are counted.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Progression.StarterBonus;

namespace Korvastil.Tools.Checks.Progression;

/// <summary>The gifts are in the story's order, since one out of place blocks the rest, and their counts are true.</summary>
public sealed class StarterGiftsFollowTheQuests : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from config in content.All<StarterBonusConfig>()
        from problem in ProblemsOf(config.Value, content)
        select config.Place.Fault(problem);

    private static IEnumerable<string> ProblemsOf(StarterBonusConfig config, LoadedContent content)
    {
        // The appended 1 keeps Max from throwing when there are no steps.
        var lastLocation = config.Steps.Select(step => step.Quest.Location).Append(1).Max();
        var story = Enumerable.Range(1, lastLocation).SelectMany(content.QuestsOf).ToList();
        var passed = 0;
        foreach (var step in config.Steps)
        {
            if (step.Rewards.Count == 0)
                yield return $"The gift of {step.Quest} is empty.";
            var index = story.FindIndex(passed, quest => quest.Name == step.Quest.Quest);
            if (index < 0)
            {
                yield return $"There is no quest {step.Quest} after that of the gift before.";
                // Without this quest there is no point from which to judge the later gifts.
                yield break;
            }

            // The range includes the gift's own quest: with passed 3 and index 5, quests 3, 4 and
            // 5 are counted.
            var count = story[passed..(index + 1)].Count(quest => quest.GivesXp);
            if (count != step.XpQuestsToUnlock)
                yield return $"The gift of {step.Quest} takes {count} quests that give experience, not {step.XpQuestsToUnlock}.";
            passed = index + 1;
        }
    }
}

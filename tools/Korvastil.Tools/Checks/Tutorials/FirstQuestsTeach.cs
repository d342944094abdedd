/*
 * Finds the quest in the first location whose completion trigger opens the board, and treats it
 * and all before it as lessons. Those are checked for experience and starter gifts, the board
 * quest for a delay, and the HUD rules for showing the board's button at that moment. Last, the
 * first quest with a touch zone is held against what the first order pays.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Core;
using Korvastil.Game.Economy;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Orders.Predefined;
using Korvastil.Game.Progression.StarterBonus;

namespace Korvastil.Tools.Checks.Tutorials;

/// <summary>
/// The quests up to the one that sends the player to the board are lessons. Nothing may come between their steps: no
/// level-up, no starter gift and no pause before the board's button shows; and the first of them must be affordable.
/// </summary>
public sealed class FirstQuestsTeach : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from scene in content.All<LocationSceneData>()
        where Path.GetFileNameWithoutExtension(scene.Place.File) == LocationProgressService.GetSceneName(1)
        from message in FaultsOf(scene.Value.Location.GetAllQuests(), content)
        select scene.Place.Fault(message);

    private static IEnumerable<string> FaultsOf(IReadOnlyList<Quest> story, LoadedContent content)
    {
        var toBoard = story.ToList().FindIndex(quest => quest.CompletionTrigger == ChangeStateButton.TutorialPlayTrigger);
        if (toBoard < 0)
        {
            yield return $"No quest sends the player to the board with \"{ChangeStateButton.TutorialPlayTrigger}\".";
            // The later checks index the story with toBoard, so they can't run without it.
            yield break;
        }

        // The board quest is a lesson too: at index 4 it makes five lessons.
        var lessons = story.Take(toBoard + 1).ToList();
        foreach (var quest in lessons.Where(quest => quest.GivesXp))
            yield return $"{quest.Name} is a lesson, and must give no experience.";
        // Gifts name their quest by location and name, so the same name in another location
        // doesn't count.
        var gifts = content.All<StarterBonusConfig>().SelectMany(config => config.Value.Steps).Select(step => step.Quest);
        foreach (var quest in lessons.Where(quest => gifts.Any(gift => gift.Location == 1 && gift.Quest == quest.Name)))
            yield return $"{quest.Name} is a lesson, and must bring no starter gift.";

        var board = story[toBoard];
        if (board.ActivationDelay > 0)
            yield return $"{board.Name} must follow the quest before it at once.";
        // When the board quest opens the story there is none before it, and the button's rule must
        // then require no quest.
        var shown = toBoard > 0 ? story[toBoard - 1].Name : "";
        foreach (var (unlocks, _) in content.All<HUDUnlockConfig>())
        {
            var button = HUDPanelItemType.ChangeStateToMerge;
            // A missing rule is a fault as well.
            if (!unlocks.TryGetRule(button, HUDState.Main, out var rule) || rule.RequiredQuest != shown)
                yield return $"{button} must show with {board.Name}, once \"{shown}\" is completed.";
        }

        // Only the first lesson with a touch zone is priced. If there is none, or it is free, the
        // pattern doesn't match and nothing is reported.
        if (lessons.FirstOrDefault(quest => quest.TouchZoneToActivate.Length > 0) is { IsFree: false } first
            && (first.ActionPriceCurrency != CurrencyType.Coin || first.ActionPriceCount > FirstCoins(content)))
            yield return $"{first.Name} must be free, or cost no more than the first order pays.";
    }

    /// <summary>
    /// Takes the lowest pay among all pairs of level and order script, so the quest is affordable
    /// with each. A script without orders, or no pair at all, counts as 0, and then any price above
    /// 0 is too much.
    /// </summary>
    private static int FirstCoins(LoadedContent content) =>
        (from level in content.All<MergeLevelConfig>()
         from script in content.All<PredefinedOrdersConfig>()
         select script.Value.Orders.FirstOrDefault()?.GetCoins(level.Value) ?? 0).DefaultIfEmpty().Min();
}

/*
 * Checks each HUD unlock rule on its own: its item must not be one that controls its own
 * visibility, and the quest it requires must belong to the location it names. Both faults can be
 * reported for one rule.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Core;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Loading;

namespace Korvastil.Tools.Checks.Hud;

public sealed class HudUnlockRulesWork : IContentRule
{
    private static readonly HUDPanelItemType[] SelfHiding =
    [
        HUDPanelItemType.ItemInfoButton,
        HUDPanelItemType.ItemSellButton,
        HUDPanelItemType.ItemSkipButton,
        HUDPanelItemType.ItemRemoveButton,
        HUDPanelItemType.ItemUnlockButton,
        HUDPanelItemType.OpenStarterBonus,
    ];

    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        foreach (var (rule, place) in content.All<HUDUnlockRule>())
        {
            if (SelfHiding.Contains(rule.Item))
                yield return place.Fault($"{rule.Item} shows and hides itself, and an unlock rule would overrule it.");

            // The rule gives a location by number, while scenes are found by name, so the number
            // is turned into a name first.
            var sceneName = LocationProgressService.GetSceneName(rule.MinLocation);
            var quests = content.All<LocationSceneData>().Where(scene => scene.Value.Name == sceneName)
                .SelectMany(scene => scene.Value.QuestIds);
            // An empty RequiredQuest asks for no quest and passes. If no scene has the name, the
            // list is empty and any required quest is reported.
            if (rule.RequiredQuest.Length > 0 && !quests.Contains(rule.RequiredQuest))
                yield return place.Fault($"{sceneName} has no quest \"{rule.RequiredQuest}\" to unlock {rule.Item}.");
        }
    }
}

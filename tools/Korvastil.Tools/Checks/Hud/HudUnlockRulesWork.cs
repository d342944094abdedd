using Korvastil.Engine.Assets;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Questing;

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
        var quests = content.All<Quest>().Select(quest => quest.Value.Name).ToHashSet();
        foreach (var (rule, place) in content.All<HUDUnlockRule>())
        {
            if (SelfHiding.Contains(rule.Item))
                yield return place.Fault($"{rule.Item} shows and hides itself, and an unlock rule would overrule it.");
            if (rule.RequiredQuest.Length > 0 && !quests.Contains(rule.RequiredQuest))
                yield return place.Fault($"There is no quest \"{rule.RequiredQuest}\" to unlock {rule.Item}.");
        }
    }
}

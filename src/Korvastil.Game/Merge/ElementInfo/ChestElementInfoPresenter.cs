/*
 * Lists what a chest can drop, with the drop count and chances from its generator settings.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>Shows a chest's weights as they are written, so they must be percentages.</summary>
public sealed class ChestElementInfoPresenter(MergeElementConfig config) : BaseElementInfoPresenter(config)
{
    protected override void BuildContent(Node container)
    {
        var section = Templates.ChestContentPrefab.Create(container).ChestDropsSection;
        // The content has already been created, so a chest without settings gets an empty section.
        if (Config.GeneratorSettings is not { } chest)
            return;
        section.SetDropCount(chest.DropCount);
        var template = Templates.ChestDropItemPrefab;
        // Drops count as discovered whatever the player has seen.
        foreach (var (item, chance) in chest.GenerateItems)
            section.AddItem(template, item.ElementIcon, chance, discovered: true, isSelected: item == Config);
    }
}

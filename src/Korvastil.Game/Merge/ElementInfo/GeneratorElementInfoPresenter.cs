/*
 * Fills a page with the item's chain and with its drops beside those of the next item. Each list
 * is filtered by its own total, so a drop can show in one and be missing from the other.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>For a generator, and for the item that merges into one.</summary>
public sealed class GeneratorElementInfoPresenter(MergeElementConfig config) : BaseElementInfoPresenter(config)
{
    /// <summary>Rarer drops stay a surprise.</summary>
    private const float MIN_DISPLAY_CHANCE = 0.1f;

    protected override void BuildContent(Node container)
    {
        var content = Templates.GeneratorContentPrefab.Create(container);
        SetupChainSection(content.ChainSection);
        content.GeneratesSection.Setup(ShownDrops(Config), ShownDrops(GetNextInProgress()), Templates.GeneratesItemPrefab);
    }

    /// <summary>
    /// A missing item or missing settings give an empty list, never null.
    /// </summary>
    private static IReadOnlyList<GeneratableElement> ShownDrops(MergeElementConfig? generator) =>
        FilterByMinChance(generator?.GeneratorSettings?.GenerateItems ?? []);

    private static IReadOnlyList<GeneratableElement> FilterByMinChance(IReadOnlyList<GeneratableElement> items)
    {
        var total = items.Sum(item => item.Possibility);
        // Weights need not add up to 1: of 12, 7 and 1 the shares are 0.6, 0.35 and 0.05, so the
        // last is left out. A total of zero gives no shares, and the list stays whole.
        return total <= 0 ? items : [.. items.Where(item => item.Possibility / total >= MIN_DISPLAY_CHANCE)];
    }
}

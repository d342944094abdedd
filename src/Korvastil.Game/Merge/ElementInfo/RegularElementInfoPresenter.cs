/*
 * Fills a page with the item's chain and, where there are any, the generators that drop it.
 * MergeService finds the generators, GetDisplayGenerators cuts them down to two at most, and each
 * one shown gets its own info click.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

public sealed class RegularElementInfoPresenter(MergeElementConfig config) : BaseElementInfoPresenter(config)
{
    protected override void BuildContent(Node container)
    {
        var content = Templates.RegularContentPrefab.Create(container);
        SetupChainSection(content.ChainSection);
        // An item without a chain fails this test too, and the section then stays inactive as it
        // was built.
        if (ProgressData is { IsGeneratorChain: false })
            SetupGeneratedBySection(content.GeneratedBySection);
    }

    private void SetupGeneratedBySection(ElementGeneratedBySection section)
    {
        var generators = GetDisplayGenerators(MergeService.GetGeneratedBy(Config));
        if (generators.Count == 0)
            return;
        section.Setup(generators, Templates.GeneratorItemPrefab);
        // Zip pairs by position, so section.Items must be in the order of the list given to Setup,
        // or a click would lead to the wrong generator.
        foreach (var (view, generator) in section.Items.Zip(generators))
            SubscribeInfoClick(view.InfoButton, generator);
    }

    // A plate is itself dropped by something, so it is followed by its own source.
    private List<MergeElementConfig> GetDisplayGenerators(List<MergeElementConfig> generators)
    {
        var plate = generators.Find(generator => generator.GeneratorSettings?.BehaviourType == GeneratorBehaviourType.FishPlate);
        // With a plate, the search moves to what drops the plate, and the item's other generators
        // are not considered.
        var source = GetLastDiscoveredGenerator(plate is null ? generators : MergeService.GetGeneratedBy(plate));
        return [.. new[] { plate, source }.OfType<MergeElementConfig>()];
    }

    /// <summary>The highest that the player knows, or else the lowest of all. Chests and chainless items don't count.</summary>
    private MergeElementConfig? GetLastDiscoveredGenerator(List<MergeElementConfig> generators)
    {
        var board = ConfigsService.MainBoardLevelConfig;
        // A generator without settings passes, since only a true IsChest rules it out.
        var candidates = generators.FindAll(generator =>
            generator.GeneratorSettings is not { IsChest: true } && board.GetMergeProgressByElement(generator) is not null);
        // With levels 2, 4 and 6, of which 2 and 4 are discovered, this gives 4; with none
        // discovered it gives 2. No candidates at all give null.
        return candidates.Where(MergeService.IsElementDiscovered).MaxBy(board.GetLevel) ?? candidates.MinBy(board.GetLevel);
    }
}

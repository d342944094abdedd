/*
 * Picks the presenter for an item by the first case that fits, so the order matters: a chest is
 * also a generator and must come first, and a consumable keeps its own page even when it merges
 * into a generator.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

public static class ElementInfoPresenterFactory
{
    public static BaseElementInfoPresenter Create(MergeElementConfig config) => config switch
    {
        { Type: ElementType.Generator, GeneratorSettings.IsChest: true } => new ChestElementInfoPresenter(config),
        { Type: ElementType.Generator } => new GeneratorElementInfoPresenter(config),
        { CommonSettings.IsConsumable: true } => new ConsumableElementInfoPresenter(config),
        _ when HasNextGenerator(config) => new GeneratorElementInfoPresenter(config),
        _ => new RegularElementInfoPresenter(config),
    };

    /// <summary>
    /// At the end of a chain the next item is null, which fails the pattern.
    /// </summary>
    private static bool HasNextGenerator(MergeElementConfig config) =>
        User.Require<ConfigsService>().MainBoardLevelConfig.GetNextInProgress(config) is { Type: ElementType.Generator };
}

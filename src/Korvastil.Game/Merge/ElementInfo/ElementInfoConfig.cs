/*
 * Holds the templates from which the item info window is filled. The first four each make the
 * whole content for one kind of item; the rest make single entries, which a presenter passes to
 * the sections of that content.
 */
namespace Korvastil.Game.Merge.ElementInfo;

public sealed class ElementInfoConfig : Asset
{
    public required Template<RegularElementContent> RegularContentPrefab { get; init; }

    public required Template<ConsumableElementContent> ConsumableContentPrefab { get; init; }

    public required Template<GeneratorElementContent> GeneratorContentPrefab { get; init; }

    public required Template<ChestElementContent> ChestContentPrefab { get; init; }

    public required Template<ElementChainItemView> ChainItemPrefab { get; init; }

    public required Template<ElementGeneratorItemView> GeneratorItemPrefab { get; init; }

    public required Template<ElementGeneratesItemView> GeneratesItemPrefab { get; init; }

    public required Template<ElementChestDropItemView> ChestDropItemPrefab { get; init; }
}

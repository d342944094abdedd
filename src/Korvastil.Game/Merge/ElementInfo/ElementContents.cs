namespace Korvastil.Game.Merge.ElementInfo;

// The roots of the info window's contents: the sections that each kind of item has.

public sealed class RegularElementContent : Component
{
    public required ElementInfoChainSection ChainSection { get; init; }

    public required ElementGeneratedBySection GeneratedBySection { get; init; }
}

public sealed class GeneratorElementContent : Component
{
    public required ElementInfoChainSection ChainSection { get; init; }

    public required ElementGeneratesSection GeneratesSection { get; init; }
}

public sealed class ConsumableElementContent : Component
{
    public required ElementInfoChainSection ChainSection { get; init; }
}

public sealed class ChestElementContent : Component
{
    public required ElementChestDropsSection ChestDropsSection { get; init; }
}

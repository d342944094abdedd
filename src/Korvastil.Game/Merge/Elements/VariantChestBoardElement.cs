using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Elements;

/// <summary>A chest from which the player picks one item. It neither charges nor stores generator state.</summary>
public sealed class VariantChestBoardElement(MergeElementConfig config, ProgressData? chain, BoardElementData record)
    : GeneratorBoardElement(config, chain, record)
{
    public static new VariantChestBoardElement Create(MergeElementConfig config, ProgressData? chain, BoardElementData record) =>
        new(config, chain, record);

    public IReadOnlyList<GeneratableElement> GetAvailableItems() => Settings.GenerateItems;
}

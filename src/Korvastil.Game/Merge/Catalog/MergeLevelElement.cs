namespace Korvastil.Game.Merge.Catalog;

/// <param name="ProgressId">The id of the item's chain; null for an item outside every chain.</param>
public sealed record MergeLevelElement(MergeElementConfig Element, string? ProgressId);

namespace Korvastil.Game.Merge.Catalog;

/// <summary>A line of a drop table. <paramref name="Possibility"/> is a weight: the lines need not add up to anything.</summary>
public sealed record GeneratableElement(MergeElementConfig Element, float Possibility);

/*
 * Classifies board items; a single Generator item makes its whole chain a generator chain.
 */
namespace Korvastil.Game.Merge.Catalog;

public enum ElementType
{
    None = -1,
    Regular = 0,
    Generator = 1,
    VariantChest = 2,
}

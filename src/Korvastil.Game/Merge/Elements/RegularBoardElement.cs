/*
 * Adds no behaviour to BoardElement: a concrete, sealed kind whose Create hands its three
 * arguments straight to the constructor.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Elements;

public sealed class RegularBoardElement(MergeElementConfig config, ProgressData? chain, BoardElementData record)
    : BoardElement(config, chain, record)
{
    public static RegularBoardElement Create(MergeElementConfig config, ProgressData? chain, BoardElementData record) =>
        new(config, chain, record);
}

/*
 * Checks every entry of a level's starting board for its cell, its item and its locked or covered
 * state. Check pairs levels with entries so that FaultsOf can judge an entry by its own board
 * while the fault still points to the entry's place.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Tools.Checks.Merge;

/// <summary>Each item of a new board has a cell to itself, and every locked one can be freed.</summary>
public sealed class StartLayoutIsPlayable : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from level in content.All<MergeLevelConfig>()
        from entry in content.All<LevelElementData>()
        where level.Value.BoardElementsData.Contains(entry.Value)
        from message in FaultsOf(entry.Value, level.Value)
        select entry.Place.Fault(message);

    private static IEnumerable<string> FaultsOf(LevelElementData entry, MergeLevelConfig level)
    {
        var (row, column) = entry.Position;
        // Cells count from 0, so a board 9 high takes rows 0 to 8.
        if (row < 0 || row >= level.FieldHeight || column < 0 || column >= level.FieldWidth)
            yield return $"{entry.Position} is off the board.";
        // First always finds a match, at least the entry itself. Of two entries in one cell only
        // the later is reported.
        if (level.BoardElementsData.First(other => other.Position == entry.Position) != entry)
            yield return $"Another item stands at {entry.Position}.";
        if (entry.MergeElement is null)
            yield return "The entry names no item.";
        else if (entry.IsLocked && level.GetNextInProgress(entry.MergeElement) is null)
            yield return "A locked item is freed by a merge, so it can't be the last of its chain.";
        if (entry is { IsBlocked: true, IsLocked: false })
            yield return "A covered item must be locked too.";
        if (entry.HasBlockedStateExtraItem && entry is not { IsBlocked: true, ExtraItem: not null })
            yield return "A badge needs a reward, and a covered item whose uncovering pays it.";
    }
}

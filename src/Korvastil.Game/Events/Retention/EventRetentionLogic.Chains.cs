using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Events.Retention;

// What the main board says about a line. A line whose chain doesn't exist can neither start nor be completed.
public sealed partial class EventRetentionLogic
{
    private static MergeLevelConfig Level => User.Require<ConfigsService>().MainBoardLevelConfig;

    private static MergeService MergeService => User.Require<MergeService>();

    public List<Sprite?> GetChainIcons(int track) => [.. ChainOf(track).Select(item => item.ElementIcon)];

    /// <summary>The level of the highest item of the chain that is discovered; 0 for none.</summary>
    public int GetProgress(int track)
    {
        var chain = ChainOf(track);
        var level = chain.Count;
        while (level > 0 && !MergeService.IsElementDiscovered(chain[level - 1]))
            level--;
        return level;
    }

    public bool IsLineComplete(int track) => ChainOf(track) is [.., var last] && MergeService.IsElementDiscovered(last);

    private List<MergeElementConfig> ChainOf(int track) => Level.GetMergeProgressData(GetLineId(track))?.ProgressChain ?? [];

    private bool IsStartReached(int track)
    {
        var position = Lines[track].StartElement is { } start ? ChainOf(track).IndexOf(start) : 0;
        return position >= 0 && GetProgress(track) > position;
    }

    private bool HasLineGenerator(int track)
    {
        var chain = ChainOf(track);
        return MergeService.Model is { } board && board.BoardElements.Values.Any(element =>
            element is GeneratorBoardElement { IsAvailable: true, Settings.IsChest: false } generator
            && generator.Settings.GenerateItems.Any(drop => chain.Contains(drop.Element)));
    }
}

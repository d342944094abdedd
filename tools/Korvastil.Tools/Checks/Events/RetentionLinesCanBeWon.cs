/*
 * Checks that a retention event agrees with its lines, and each line with the merge chain that
 * carries its id. EventFaults runs for an event whose custom logic is EventRetentionLogic;
 * LineFaults runs for each pairing of a line's settings with a merge level, so one line can be
 * reported once per level. Both yield bare messages, which Faults places at the event or the line.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Retention;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Tools.Checks.Events;

public sealed class RetentionLinesCanBeWon : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
    [
        .. content.Faults<EventConfig>(config =>
            config.CustomLogic is EventRetentionLogic logic ? EventFaults(config, logic, content) : []),
        .. content.Faults<RetentionLineSettings>(line =>
            content.All<MergeLevelConfig>().SelectMany(level => LineFaults(line, level.Value, content))),
    ];

    private static IEnumerable<string> EventFaults(EventConfig config, EventRetentionLogic logic, LoadedContent content)
    {
        if (!config.IsTriggered)
            yield return "The retention event must be a triggered event.";
        if (logic.Lines.Count > RetentionLayouts.TabCount)
            yield return $"Its page has tabs for {RetentionLayouts.TabCount} lines.";
        // Tracks are matched to lines by count alone: two lines with one track fail, and so do two
        // tracks of which one has no stage.
        if (config.Rewards.Count != logic.Lines.Count || config.Rewards.Any(track => track.Rewards.Count == 0))
            yield return "Each line needs a reward track with a stage.";
        // The ids come from the whole content, not from this event alone. As sets, order and
        // repeats don't matter: for lines A and B, triggers A, B, B pass, while A alone or A, B, C
        // fail.
        var triggers = content.All<RetentionLineTriggerCondition>().Select(leaf => leaf.Value.LineId).ToHashSet();
        if (!triggers.SetEquals(logic.Lines.Select(line => line.LineId)))
            yield return "Its trigger must name each of its lines, and no other.";
    }

    private static IEnumerable<string> LineFaults(RetentionLineSettings line, MergeLevelConfig level, LoadedContent content)
    {
        // The checks below all read the chain or assume it, so a level without one gets this
        // single message and the method ends.
        if (level.GetMergeProgressData(line.LineId)?.ProgressChain is not { } chain)
        {
            yield return $"There is no chain \"{line.LineId}\".";
            yield break;
        }

        if (chain.Count > RetentionLayouts.MarkerCount)
            yield return $"The bar has room for {RetentionLayouts.MarkerCount} items.";
        if (line.StartElement is { } start && !chain.Contains(start))
            yield return $"{start} is not in the chain \"{line.LineId}\".";
        if (!level.GetMergeElementConfigs(item => Feeds(item, chain)).Any())
            yield return $"No generator drops items of \"{line.LineId}\".";
        if (line.DurationSeconds <= 0 || line.BgSprite is null)
            yield return "A line needs a duration and a picture.";
        string[] terms = [RetentionTexts.NameTerm(line.LineId), RetentionTexts.DescriptionTerm(line.LineId)];
        foreach (var term in terms.Where(term => !content.HasTerm(term)))
            yield return $"No language has the term \"{term}\".";
    }

    /// <summary>
    /// One matching drop is enough, but a chest never counts, even if it drops items of the chain.
    /// </summary>
    private static bool Feeds(MergeElementConfig item, List<MergeElementConfig> chain) =>
        item.GeneratorSettings is { IsChest: false } generator
        && generator.GenerateItems.Any(drop => chain.Contains(drop.Element));
}

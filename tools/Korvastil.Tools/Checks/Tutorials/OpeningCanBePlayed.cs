/*
 * Reports the first step at which the scripted opening would get stuck. For each pairing of a
 * level with an order script, Check builds one Rehearsal, and FaultsOf plays the first-merge
 * lessons on it and then the quest lessons. Both kinds of lesson share its _board and _drops, so
 * each step starts from what the earlier ones left, and the order of the calls matters. Steps
 * yield messages, which FaultsOf turns into faults at the lesson's place.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Orders.Predefined;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Board;
using Korvastil.Game.Tutorials.Board.FirstMerge;
using Korvastil.Game.Tutorials.Board.QuestMerge;

namespace Korvastil.Tools.Checks.Tutorials;

/// <summary>Plays the first two board lessons on the start layout, with the first scripted orders.</summary>
public sealed class OpeningCanBePlayed : IContentRule
{
    // What follows a first fault is mostly its consequence.
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        (from level in content.All<MergeLevelConfig>()
         from script in content.All<PredefinedOrdersConfig>()
         from fault in FaultsOf(new Rehearsal(level.Value, script.Value), content)
         select fault).Take(1);

    /// <summary>
    /// Runs lazily: once Check has its one fault, the lessons after it are not played.
    /// </summary>
    private static IEnumerable<ContentFault> FaultsOf(Rehearsal rehearsal, LoadedContent content)
    {
        // These lessons come first because the quest lessons need the board that they leave
        // behind.
        foreach (var (lesson, place) in content.All<FirstMergeTutorialConfig>())
        {
            foreach (var message in rehearsal.Play(lesson).Concat(VideoFaults(lesson, content)))
                yield return place.Fault(message);
        }
        foreach (var (lesson, place) in content.All<QuestMergeTutorialConfig>())
        {
            foreach (var message in rehearsal.Play(lesson))
                yield return place.Fault(message);
        }
    }

    /// <summary>
    /// Asks each catalogue separately, so the video must be in all of them.
    /// </summary>
    private static IEnumerable<string> VideoFaults(FirstMergeTutorialConfig lesson, LoadedContent content) =>
        from videos in content.All<VideoCatalog>()
        where videos.Value.GetEntry(lesson.RewardVideoId ?? "") is null
        select $"There is no video \"{lesson.RewardVideoId}\".";

    private sealed class Rehearsal(MergeLevelConfig level, PredefinedOrdersConfig script)
    {
        /// <summary>
        /// Holds only cells with an entry, and a cell without one counts as free. Merges change the
        /// entries, so these are clones of the level's own. The clones keep their position because
        /// ServeFirst removes an item by it. DistinctBy keeps the first entry of a cell, since
        /// ToDictionary would throw on a second.
        /// </summary>
        private readonly Dictionary<GridPoint, LevelElementData> _board = level.BoardElementsData
            .DistinctBy(entry => entry.Position)
            .ToDictionary(entry => entry.Position, entry => entry.GetClone(copyPosition: true));

        /// <summary>They land on random cells, so they have no place on <see cref="_board"/>.</summary>
        private readonly List<MergeElementConfig> _drops = [];

        /// <summary>
        /// All cells of the field, free or not, row by row.
        /// </summary>
        private IEnumerable<GridPoint> Cells =>
            from row in Enumerable.Range(0, level.FieldHeight)
            from column in Enumerable.Range(0, level.FieldWidth)
            select new GridPoint(row, column);

        /// <summary>
        /// The collection expression runs each step to its end, in the order written, before Play
        /// returns. That matters because the steps are iterators, which change the board only while
        /// they are read.
        /// </summary>
        public IEnumerable<string> Play(FirstMergeTutorialConfig lesson) =>
        [
            .. Merge(lesson.CombinePair), .. Merge(lesson.UncoverPair), .. Merge(lesson.NextPair),
            .. Drop(lesson.GeneratorPoint, FirstMergeTutorialController.UnpackTapCount),
            .. Merge(lesson.SlideVerticalPair), .. Merge(lesson.SlideDiagonalPair),
            .. ServeFirst(lesson.OrderId),
        ];

        /// <summary>
        /// Order indexes count from zero: the first lesson served order 0, so this one serves 1 and
        /// 2, and NextOrderWaits looks at 3. Each MakeAndServe must get the same tap count as the
        /// Drop before it, because it looks at just that many of the latest drops.
        /// </summary>
        public IEnumerable<string> Play(QuestMergeTutorialConfig lesson) =>
        [
            .. Drop(lesson.GeneratorPoint, lesson.FirstGeneratorTapCount),
            .. ZoneFaults(lesson, MetaTutorialIds.QuestTutorialServe1),
            .. MakeAndServe(lesson.FirstOrderId, index: 1, lesson.FirstGeneratorTapCount),
            .. Drop(lesson.GeneratorPoint, lesson.SecondGeneratorTapCount),
            .. ZoneFaults(lesson, MetaTutorialIds.QuestTutorialServe2),
            .. MakeAndServe(lesson.SecondOrderId, index: 2, lesson.SecondGeneratorTapCount),
            .. NextOrderWaits(after: 2),
        ];

        /// <summary>
        /// Makes the merge on _board if the game would allow it. A refused merge yields one message
        /// and leaves the board as it was.
        /// </summary>
        private IEnumerable<string> Merge(MergeTutorialPair pair)
        {
            // The dragged item must be unlocked, but the target may be locked as long as it isn't
            // blocked. Both must be the same element, and one with a next stage, so two items at
            // the end of their chain are refused.
            if (_board.GetValueOrDefault(pair.First) is not { IsLocked: false, MergeElement: { } item }
                || _board.GetValueOrDefault(pair.Second) is not { IsBlocked: false } target
                || target.MergeElement != item || level.GetNextInProgress(item) is not { } result)
            {
                yield return $"At its turn, {pair.First} can't be merged onto {pair.Second}.";
                yield break;
            }
            // A possible bubble is reported, but the merge still goes on.
            if (item.CommonSettings.BubbleProbability > 0)
                yield return $"Merging {item.ID} may make a bubble, which takes a random cell.";

            // The result stands on the second cell, unlocked, and the first cell becomes free for
            // drops.
            _board.Remove(pair.First);
            (target.MergeElement, target.IsLocked) = (result, false);
            // Neighbours lose their block but keep their lock, so a later merge can use them as
            // its target but not as the dragged item. Cells without an entry, such as those past
            // the edge, are skipped.
            foreach (var direction in GridPoint.OrthogonalDirections)
                _board.GetValueOrDefault(pair.Second + direction)?.IsBlocked = false;
        }

        /// <summary>
        /// Adds the drops of a number of taps to _drops; they never enter _board.
        /// </summary>
        private IEnumerable<string> Drop(GridPoint cell, int count)
        {
            // The list pattern accepts exactly one generated item. With two kinds the outcome
            // would be down to chance, and the later steps couldn't be foretold.
            if (_board.GetValueOrDefault(cell) is not { IsLocked: false, MergeElement.GeneratorSettings: { } generator }
                || generator is not { Charged: true, IsUnlimited: true, NeedOpen: false, GenerateItems: [{ Element: { } item }] })
            {
                yield return $"{cell} must hold a free, charged, unlimited generator that drops one kind of item.";
                yield break;
            }

            // Added before the check, so that the total below includes them.
            _drops.AddRange(Enumerable.Repeat(item, count));
            // The total runs over both lessons, and serving an order takes nothing from it. With
            // 63 cells and 60 entries on the board, 3 are free: a first call for 2 drops passes,
            // and a second for 2 more makes 4 and is reported.
            if (_drops.Count > Math.Min(generator.DropCount, Cells.Count() - _board.Count))
                yield return $"The generator or the board runs out before {_drops.Count} drops.";
        }

        /// <summary>
        /// Takes the order's items off _board, which frees their cells for the quest lesson. Drops
        /// don't count towards this order.
        /// </summary>
        private IEnumerable<string> ServeFirst(string orderId)
        {
            // The list pattern also fails on an empty script.
            if (script.Orders is not [var order, ..] || order.Id != orderId || script.FindGate(orderId) is not null)
            {
                yield return $"\"{orderId}\" must be the first scripted order, and have no gate.";
                yield break;
            }
            if (order.ExtraDropRewards.Count == 0)
                yield return $"\"{orderId}\" needs an extra drop, to open the rewards window.";
            // Gives one id for each piece wanted: a line for 2 of A and a line for 1 of B become
            // A, A, B.
            foreach (var id in order.Items.SelectMany(line => Enumerable.Repeat(line.ElementId, line.Amount)))
            {
                // Each piece found is removed at once, so one item can't count for two pieces.
                if (_board.Values.FirstOrDefault(entry => !entry.IsLocked && entry.MergeElement?.ID == id) is { } made)
                    _board.Remove(made.Position);
                else
                    yield return $"After the last merge, \"{orderId}\" still lacks {id}.";
            }
        }

        // Counts on this step's own drops alone, since the player may have merged the earlier ones away.
        private IEnumerable<string> MakeAndServe(string? orderId, int index, int dropCount)
        {
            // The branches exclude each other, so an order gets one message at most. A script too
            // short for the index is reported like a wrong id.
            if (script.Orders.ElementAtOrDefault(index) is not { } order || order.Id != orderId)
                yield return $"\"{orderId}\" must be scripted order number {index + 1}.";
            else if (order.ExtraDropRewards.Count > 0)
                yield return $"\"{orderId}\" has an extra drop, whose window would cover the next step.";
            else if (!order.CanBeMadeFrom(_drops.TakeLast(dropCount), level))
                yield return $"\"{orderId}\" can't be made from {dropCount} drops.";
        }

        // An order that came in beside the lesson's own could push their cards out of sight on the strip.
        private IEnumerable<string> NextOrderWaits(int after)
        {
            // With no further order in the script, nothing can come in too early.
            if (script.Orders.ElementAtOrDefault(after + 1) is not { } next)
                yield break;
            // Quests that the gates up to this order wait for are done by the time it is shown.
            var opened = AwaitedQuests(script.Orders.Take(after + 1).Select(order => script.FindGate(order.Id)?.Condition));
            // At least one awaited quest must be new. If the earlier gates wait for A and B, a
            // next order that waits for B alone is reported, and one that waits for B and C
            // passes.
            if (!AwaitedQuests([script.FindGate(next.Id)?.Condition]).Except(opened).Any())
                yield return $"\"{next.Id}\" must wait for a quest after those of the lesson's orders.";
        }

        /// <summary>
        /// Only terms that want a quest completed are gathered; a term that wants it uncompleted
        /// gives nothing to wait for.
        /// </summary>
        private static HashSet<string> AwaitedQuests(IEnumerable<ConditionNode?> conditions) =>
        [
            .. from condition in conditions
               from term in ConditionTerms.AllOf(condition).OfType<QuestCompletedCondition>()
               where term.ShouldBeCompleted
               select term.Quest.Quest,
        ];

        /// <summary>
        /// Demands that the step's zone be exactly the cells that are free on _board.
        /// </summary>
        private IEnumerable<string> ZoneFaults(QuestMergeTutorialConfig lesson, MetaTutorialIds step)
        {
            // A missing or empty zone means there is nothing to compare.
            if (lesson.GetAllowedCells((int)step) is not { Length: > 0 } zone)
                yield break;
            // If (4,4) and (4,5) are free and the zone has just (4,4), then (4,5) is reported.
            foreach (var cell in Cells.Except(_board.Keys).Except(zone))
                yield return $"A drop may land on {cell}, which is outside the zone of step {(int)step}.";
            // The reverse case: a cell of the zone that still has an entry on _board.
            foreach (var cell in zone.Intersect(_board.Keys))
                yield return $"The zone of step {(int)step} holds {cell}, whose item the lesson can't spare.";
        }
    }
}

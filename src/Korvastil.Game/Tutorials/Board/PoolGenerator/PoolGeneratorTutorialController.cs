/*
 * Walks the player through three steps, each entered either from the state of the board or from
 * the event that ended the step before. Begin subscribes first and then looks for a due step.
 * While none is active, board and pool changes trigger another look a frame later. Once a step
 * runs, OnCreate and OnMerge drive the lesson, matching events against the cells kept in the point
 * fields. Each step goes through Enter, which turns hints off, and Restore turns them on again.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Tutorials.Board.PoolGenerator;

/// <summary>
/// Takes a generator from the pool, merges it with its twin, and taps the result. The board says which step is due.
/// </summary>
public sealed class PoolGeneratorTutorialController(PoolGeneratorTutorialConfig config) : MergeLesson(TutorialKey.Core)
{
    private const int Pick = (int)CoreTutorialIds.PoolGeneratorPick;
    private const int MergeTwins = (int)CoreTutorialIds.PoolGeneratorMerge;
    private const int Collect = (int)CoreTutorialIds.PoolGeneratorCollect;

    private GridPoint _oldGeneratorPoint = GridPoint.Default;
    private GridPoint _newGeneratorPoint = GridPoint.Default;
    private GridPoint _mergedGeneratorPoint = GridPoint.Default;
    private bool _resolvePending;

    /// <summary>
    /// Only the top item counts: a twin lying deeper in the pool doesn't make the pick step due,
    /// and neither does an empty pool.
    /// </summary>
    private bool IsTwinOnTopOfPool => Board.PoolItems.TryPeek(out var top) && top == config.PaladinGeneratorL4;

    public override void Begin()
    {
        Subscriptions.Listen<CreateElementMessage>(CustomEventType.CreateElement, OnCreate);
        Subscriptions.Listen<MergeElementsMessage>(CustomEventType.MergeElements, OnMerge);
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, _ => ResolveNextFrameAsync().Forget());
        Subscriptions.Listen(CustomEventType.PoolItemAdded, () => ResolveNextFrameAsync().Forget());
        TryEnterStep();
    }

    protected override void OnInterrupted()
    {
        // With no step active, a tutorial on the screen belongs to someone else and must stay.
        if (ActiveStep != NO_STEP)
            Tutorial.HideActive(markComplete: false);
    }

    protected override void Restore()
    {
        Helper.SetHintsActive(true);
        MergeService.SetForcedFreeCell(null);
    }

    private List<GridPoint> PointsOf(MergeElementConfig item) =>
        [.. from generator in Board.Generators where generator.MergeElementConfig == item select generator.LogicPosition];

    /// <summary>
    /// Takes the free cell in the nearest ring around the origin, ties going to the smaller sum of
    /// offsets. From (2,2), cell (2,3) scores 1 and 1, (3,3) scores 1 and 2, and (4,2) scores 2 and
    /// 2, so they are preferred in that order. The cast to a nullable makes a full board give null
    /// instead of a default point.
    /// </summary>
    private GridPoint? FindDropPointNear(GridPoint origin) =>
        (from cell in Board.Cells.Keys
         where MergeService.IsFreeCell(cell)
         let rows = Math.Abs(cell.X - origin.X)
         let columns = Math.Abs(cell.Y - origin.Y)
         orderby Math.Max(rows, columns), rows + columns
         select (GridPoint?)cell).FirstOrDefault();

    private void TryEnterStep()
    {
        if (Tutorial.IsAnyActive)
            return;
        // A merged generator leads straight to the collect step, even if twins are around. Picking
        // needs a twin on the board and a free cell near it; failing that, exactly two twins lead
        // to the merge. Otherwise nothing starts until the next change.
        var twins = PointsOf(config.PaladinGeneratorL4);
        if (PointsOf(config.PaladinGeneratorL5) is [var merged, ..])
            RunCollect(merged);
        else if (IsTwinOnTopOfPool && twins is [var standing, ..] && FindDropPointNear(standing) is { } dropPoint)
            RunPick(standing, dropPoint);
        else if (twins is [var first, var second])
            RunMerge(first, second);
    }

    /// <summary>
    /// Several events in one frame share a single check, as _resolvePending turns the later ones
    /// away. ActiveStep is read again after the wait because it may have changed meanwhile.
    /// </summary>
    private async FrameTask ResolveNextFrameAsync()
    {
        if (ActiveStep != NO_STEP || _resolvePending)
            return;
        _resolvePending = true;
        await NextFrame();
        _resolvePending = false;
        if (ActiveStep == NO_STEP)
            TryEnterStep();
    }

    private void Enter(int step)
    {
        Helper.SetHintsActive(false);
        ActiveStep = step;
    }

    private void RunPick(GridPoint oldGenerator, GridPoint dropPoint)
    {
        Enter(Pick);
        _oldGeneratorPoint = oldGenerator;
        MergeService.SetForcedFreeCell(dropPoint);
        Helper.DispatchHudPoints(HUDPanelItemType.ItemsPoolButton, TutorialTargetPointsMessage.TapAt);
        Show(Pick);
    }

    private void RunMerge(GridPoint oldGenerator, GridPoint newGenerator)
    {
        Enter(MergeTwins);
        _newGeneratorPoint = newGenerator;
        Helper.RestrictToPair(newGenerator, oldGenerator);
        Helper.DispatchPairPointsInHole(newGenerator, oldGenerator);
        Show(MergeTwins);
    }

    private void RunCollect(GridPoint mergedGenerator)
    {
        Enter(Collect);
        _mergedGeneratorPoint = mergedGenerator;
        // A generator that can't drop anything couldn't answer the tap, so the step is completed
        // unseen and the lesson ends.
        if (!Helper.CanDropFrom(mergedGenerator))
        {
            Complete(Collect);
            ReportAndFinish();
            return;
        }

        Helper.RestrictToGenerator(mergedGenerator);
        Helper.DispatchCellPoints(mergedGenerator, TutorialTargetPointsMessage.TapAt);
        Show(Collect);
    }

    // The last step exists only for analytics: it is neither shown nor recorded.
    private void ReportAndFinish()
    {
        Tutorial.SendStepShowAnalytics(TutorialKey.Core, (int)CoreTutorialIds.PoolGeneratorFinish);
        Finish();
    }

    private void OnCreate(CreateElementMessage created)
    {
        if (ActiveStep == Pick && created.NewElement.MergeElementConfig == config.PaladinGeneratorL4)
        {
            HideAndRelease();
            // The old twin's cell was kept by RunPick, and the new one's comes with the event.
            RunMerge(_oldGeneratorPoint, created.ToPoint);
        }
        else if (ActiveStep == Collect && created.FromPoint == _mergedGeneratorPoint)
        {
            ReportAndFinish();
        }
    }

    private void OnMerge(MergeElementsMessage merge)
    {
        // The merge must start from the new twin's cell, so merges of other items leave the step
        // as it is.
        if (ActiveStep != MergeTwins || merge.FromPoint != _newGeneratorPoint)
            return;
        HideAndRelease();
        RunCollect(merge.NewElement.LogicPosition);
    }
}

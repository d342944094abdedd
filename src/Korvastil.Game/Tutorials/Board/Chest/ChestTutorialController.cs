/*
 * Runs the chest lesson as four steps: placing, opening, skipping the wait and tapping. Begin
 * subscribes to board events, and ResolveAndStart picks the step that fits the chest's present
 * state; from then on the event handlers check ActiveStep before they move the lesson along. Enter
 * switches steps, silences the board's hints and decides whether skipping is free. _chestPoint and
 * _chest tie events to the one chest the lesson is about, so they must be set before any step
 * after the first. Finish and Dispose both lead to Restore, which undoes the hints and the free
 * skip.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Tutorials.Board.Chest;

/// <summary>Takes a chest from the pool, opens it with a free skip, and taps it. It resumes wherever the chest is.</summary>
public sealed class ChestTutorialController(ChestTutorialConfig config) : MergeLesson(TutorialKey.Core)
{
    private const int Place = (int)CoreTutorialIds.ChestPlace;
    private const int Open = (int)CoreTutorialIds.ChestOpen;
    private const int Skip = (int)CoreTutorialIds.ChestSkip;
    private const int Hint = (int)CoreTutorialIds.ChestHint;

    private GridPoint _chestPoint = GridPoint.Default;
    private GeneratorBoardElement? _chest;
    private bool _placeHandShown;
    private bool _hintsSuppressed;

    private bool IsChestOnTopOfPool => Board.PoolItems.TryPeek(out var top) && top == config.Chest;

    /// <summary>
    /// X counts rows from the top. On a board 9 high, row 3 gives 6 &lt; 8 and is above, while the
    /// middle row 4 gives 8 &lt; 8 and is not.
    /// </summary>
    private bool IsChestAboveMiddle => 2 * _chestPoint.X < Board.BoardHeight - 1;

    public override void Begin()
    {
        // Listeners come first because ResolveAndStart may finish the lesson within this call, and
        // ending it disposes Subscriptions.
        Subscriptions.Listen<CreateElementMessage>(CustomEventType.CreateElement, OnCreate);
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, OnBoardChanged);
        Subscriptions.Listen<GeneratorCommonMessage>(CustomEventType.OpenGenerator, OnOpening);
        Subscriptions.Listen<GeneratorCommonMessage>(CustomEventType.GeneratorOpened, OnOpened);
        Subscriptions.Listen(CustomEventType.PoolItemAdded, UpdatePlace);
        ResolveAndStart();
    }

    protected override void OnInterrupted()
    {
        if (ActiveStep != NO_STEP)
            Tutorial.HideActive(markComplete: false);
    }

    protected override void Restore()
    {
        SuppressHints(false);
        _chest?.FreeOpenSkip = false;
    }

    private void ResolveAndStart()
    {
        _chest = Board.Generators.Find(generator => generator.MergeElementConfig == config.Chest);
        _chestPoint = _chest?.LogicPosition ?? GridPoint.Default;
        // With no chest on the board the lesson may stay in NO_STEP until a pool item or a
        // creation brings the chest to the top.
        if (_chest is null)
            UpdatePlace();
        else if (_chest.IsOpened)
            RunFinalHint();
        else if (_chest.IsOpening)
            RunSkipAsync().Forget();
        else
            RunOpen();
    }

    private void Enter(int step)
    {
        SuppressHints(true);
        ActiveStep = step;
        // Moving on to Hint takes the free skip back.
        _chest?.FreeOpenSkip = step is Open or Skip;
    }

    /// <summary>Enters the first step once the chest tops the pool, and shows it only while the chest could be placed.</summary>
    private void UpdatePlace()
    {
        if (ActiveStep == NO_STEP && IsChestOnTopOfPool)
            Enter(Place);
        if (ActiveStep != Place)
            return;

        var canPlace = !IsBoardFull && IsChestOnTopOfPool;
        // A full board hides the hand without completing the step, and a freed cell brings it back
        // through OnBoardChanged.
        if (canPlace == _placeHandShown)
            return;
        _placeHandShown = canPlace;
        if (canPlace)
        {
            Helper.DispatchHudPoints(HUDPanelItemType.ItemsPoolButton, pool => new() { TapPosition = pool });
            Show(Place);
        }
        else
        {
            Tutorial.HideActive(markComplete: false);
        }
    }

    private void RunOpen()
    {
        // Only one chest opens at a time. The lesson begins again on the next visit.
        if (Board.OpeningGenerator is not null)
        {
            Finish();
            return;
        }

        Enter(Open);
        PointAtChest(withBubble: IsChestAboveMiddle);
        Show(Open);
    }

    private async FrameTask RunSkipAsync()
    {
        Enter(Skip);
        Helper.RestrictBoard();
        BoardRequests.Select(_chestPoint);
        await NextFrame();
        // The chest may have opened during that frame, in which case OnOpened has already gone on
        // to Hint.
        if (ActiveStep != Skip)
            return;

        // At the start of a visit the info panel wasn't listening yet.
        BoardRequests.Select(_chestPoint);
        Tutorial.HideActive(markComplete: true);
        Helper.DispatchHudPoints(HUDPanelItemType.ItemSkipButton, TutorialTargetPointsMessage.TapAt);
        Show(Skip);
    }

    private void RunFinalHint()
    {
        Enter(Hint);
        // With a full board or an empty chest there is nothing to tap for, so the step is marked
        // done unseen.
        if (!Helper.CanDropFrom(_chestPoint))
        {
            Complete(Hint);
            Finish();
            return;
        }

        PointAtChest(withBubble: false);
        Show(Hint);
    }

    private void PointAtChest(bool withBubble)
    {
        // Also frees the locks that RestrictBoard took in the skip step.
        Helper.RestrictToGenerator(_chestPoint);
        Helper.DispatchCellPoints(_chestPoint, chest => new TutorialTargetPointsMessage
        {
            HolePosition = chest,
            TapPosition = chest,
            BubbleTargetPosition = withBubble ? chest : null,
            BubbleBelowTargetOffset = withBubble ? config.BubbleBelowChestOffset : 0,
        });
    }

    private void SuppressHints(bool suppressed)
    {
        // Sends only on a change, so Restore stays silent if hints were never suppressed.
        if (suppressed != _hintsSuppressed)
            Helper.SetHintsActive(!suppressed);
        _hintsSuppressed = suppressed;
    }

    private void OnCreate(CreateElementMessage created)
    {
        if (ActiveStep == Place && created.NewElement.MergeElementConfig == config.Chest)
        {
            // Both fields are set before RunOpen, which points at the cell and gives the chest its
            // free skip.
            _chestPoint = created.ToPoint;
            _chest = created.NewElement as GeneratorBoardElement;
            _placeHandShown = false;
            Tutorial.HideActive(markComplete: true);
            RunOpen();
        }
        else if (ActiveStep == Hint && created.FromPoint == _chestPoint)
        {
            // Something created from the chest's cell means the chest was tapped and dropped an
            // item.
            Finish();
        }
        else
        {
            UpdatePlace();
        }
    }

    // A creation is announced before this lesson hears what was created, which may be the chest.
    private void OnBoardChanged(BoardStateChangedMessage change)
    {
        if (ActiveStep == Place && change.ChangeType != BoardStateChangeType.Created)
            UpdatePlace();
    }

    private void OnOpening(GeneratorCommonMessage message)
    {
        if (ActiveStep == Open && message.GeneratorPoint == _chestPoint)
            RunSkipAsync().Forget();
    }

    private void OnOpened(GeneratorCommonMessage message)
    {
        if (ActiveStep != Skip || message.GeneratorPoint != _chestPoint)
            return;
        Tutorial.HideActive(markComplete: true);
        RunFinalHint();
    }
}

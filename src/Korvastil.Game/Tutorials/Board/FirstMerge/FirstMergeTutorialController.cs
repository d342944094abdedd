/*
 * Leads the player through ten steps from the recipe to the reward. Recipe and Intro chain through
 * Show's callback, the board steps through Advance, which OnMerge and OnCreate call, and Serve
 * goes on when an order is completed. ActiveStep is set before a step's conditions are checked,
 * since Advance and CompleteAndAdvance read it to find what follows; one call can therefore run
 * through several steps and even finish the lesson. Two steps can be active without being shown:
 * the diagonal merge while _awaitingDiagonal is set, and serving while _awaitingOrder is.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Tutorials.Board.FirstMerge;

/// <summary>
/// The first lesson: merging, using a generator and serving. A step that can't be shown falls through to the next, which is
/// also how the lesson resumes after a restart.
/// </summary>
public sealed class FirstMergeTutorialController(FirstMergeTutorialConfig config) : MergeLesson(TutorialKey.Core), ITickable
{
    public const int UnpackTapCount = 3;
    public const float SlideHesitationSeconds = 3;

    private const int Recipe = (int)CoreTutorialIds.FirstMergeRecipe;
    private const int Intro = (int)CoreTutorialIds.FirstMergeIntro;
    private const int Combine = (int)CoreTutorialIds.FirstMergeCombine;
    private const int Uncover = (int)CoreTutorialIds.FirstMergeUncover;
    private const int Next = (int)CoreTutorialIds.FirstMergeNext;
    private const int Unpack = (int)CoreTutorialIds.FirstMergeUnpack;
    private const int SlideVertical = (int)CoreTutorialIds.FirstMergeSlideVertical;
    private const int SlideDiagonal = (int)CoreTutorialIds.FirstMergeSlideDiagonal;
    private const int Serve = (int)CoreTutorialIds.FirstMergeServe;
    private const int Reward = (int)CoreTutorialIds.FirstMergeReward;

    private int _generatorDropCount;
    private float _slideHesitationTimer;
    private bool _awaitingDiagonal;
    private bool _awaitingOrder;

    public override void Begin()
    {
        // Everything is hooked up before RunRecipe, because skipped steps can carry the lesson to
        // Finish within this call.
        Subscriptions.Listen<MergeElementsMessage>(CustomEventType.MergeElements, OnMerge);
        Subscriptions.Listen<CreateElementMessage>(CustomEventType.CreateElement, OnCreate);
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, _ => OnBoardChanged());
        Subscriptions.Listen<CompleteOrderMessage>(CustomEventType.CompleteOrder, _ => OnOrderCompleted());
        Subscriptions.Listen<WindowClosedMessage>(CustomEventType.WindowClosed, OnWindowClosed);
        var ticker = User.Require<Tickable>();
        ticker.Register(this);
        Subscriptions.OnEnd(() => ticker.UnRegister(this));

        Helper.SetHintsActive(false);
        RunRecipe();
    }

    /// <summary>
    /// Counts only while the diagonal merge is awaited. With ticks of 0.5 s the sixth reaches 3 s
    /// and brings up the hand.
    /// </summary>
    public void Tick()
    {
        if (!_awaitingDiagonal)
            return;
        _slideHesitationTimer += Time.Delta;
        if (_slideHesitationTimer < SlideHesitationSeconds)
            return;
        // Clears the flag first, or the next tick would run the step again.
        EndDiagonalWait();
        RunPair(SlideDiagonal, config.SlideDiagonalPair);
    }

    protected override void OnInterrupted()
    {
        if (ActiveStep != NO_STEP)
            Tutorial.HideActive(markComplete: true);
        // The input guard can be up while no step is showing, so it is taken down separately.
        EndDiagonalWait();
    }

    protected override void Restore()
    {
        // Sent whatever step the lesson ended in, though only Serve locks scrolling.
        Helper.SetScrollLocked(false);
        Helper.SetHintsActive(true);
    }

    /// <summary>Ends a step on the board and runs the one after it.</summary>
    private void Advance()
    {
        // Must come before the next step starts, or it would hide that step and drop the locks it
        // has just taken.
        HideAndRelease();
        switch (ActiveStep)
        {
            case Combine:
                RunPair(Uncover, config.UncoverPair);
                break;
            case Uncover:
                RunPair(Next, config.NextPair);
                break;
            case Next:
                RunUnpack();
                break;
            case Unpack:
                RunPair(SlideVertical, config.SlideVerticalPair);
                break;
            case SlideVertical:
                BeginDiagonalWait();
                break;
            case SlideDiagonal:
                RunServe();
                break;
        }
    }

    /// <summary>For a step that wasn't shown: the player was quicker, or the board no longer allows what it asks.</summary>
    private void CompleteAndAdvance()
    {
        // If Combine's pair is gone, Combine is marked done here and Advance goes straight on to
        // Uncover.
        Complete(ActiveStep);
        Advance();
    }

    private void RunRecipe()
    {
        ActiveStep = Recipe;
        HintServe();
        if (!Show(Recipe, RunIntro))
            RunIntro();
    }

    private void RunIntro()
    {
        ActiveStep = Intro;
        if (!Show(Intro, RunCombine))
            RunCombine();
    }

    private void RunCombine() => RunPair(Combine, config.CombinePair);

    private void RunPair(int step, MergeTutorialPair pair)
    {
        ActiveStep = step;
        if (IsCompleted(step) || !Helper.HoldsPair(pair))
        {
            CompleteAndAdvance();
            return;
        }

        Helper.RestrictToPair(pair.First, pair.Second);
        Helper.DispatchPairPoints(pair.First, pair.Second);
        if (!Show(step))
            Advance();
    }

    private void RunUnpack()
    {
        ActiveStep = Unpack;
        _generatorDropCount = 0;
        if (!Helper.CanDropFrom(config.GeneratorPoint))
        {
            CompleteAndAdvance();
            return;
        }

        Helper.RestrictToGenerator(config.GeneratorPoint);
        Helper.DispatchCellPoints(config.GeneratorPoint, generator => new TutorialTargetPointsMessage
        {
            TapPosition = generator,
            HolePosition = Helper.TryCellScreen(config.UnpackHolePoint, out var hole) ? hole : null,
        });
        if (!Show(Unpack))
            Advance();
    }

    // The player gets a moment to find this merge unaided.
    private void BeginDiagonalWait()
    {
        // Set already during the wait, so that OnMerge recognises a merge the player finds alone.
        ActiveStep = SlideDiagonal;
        var pair = config.SlideDiagonalPair;
        if (IsCompleted(SlideDiagonal) || !Helper.HoldsPair(pair))
        {
            CompleteAndAdvance();
            return;
        }

        _awaitingDiagonal = true;
        _slideHesitationTimer = 0;
        Helper.RestrictToPair(pair.First, pair.Second);
        if (Helper.TryGetBoardScreenRect(out var board))
            Tutorial.ShowInputGuard(board);
    }

    private void EndDiagonalWait()
    {
        _awaitingDiagonal = false;
        Tutorial.HideInputGuard();
    }

    private void RunServe()
    {
        ActiveStep = Serve;
        // Without the order there is nothing to serve, so the lesson ends here and skips the
        // reward.
        if (IsCompleted(Serve) || FindActiveOrder(config.OrderId) is not { } order)
        {
            Complete(Serve);
            Finish();
            return;
        }

        // After a skipped step the order's items are missing, and the player needs the board to make them.
        _awaitingOrder = !Orders.CanCompleteOrder(order);
        // Serve stays the active step with the board unlocked, and OnBoardChanged tries again
        // after each change.
        if (_awaitingOrder)
            return;

        Helper.RestrictBoard();
        Helper.SetScrollLocked(true);
        HintServe();
        if (!Show(Serve))
            Finish();
    }

    private async FrameTask RunRewardAsync()
    {
        ActiveStep = Reward;
        if (Show(Reward))
        {
            // An order without extra drops opens no window to wait for.
            await NextFrame();
            // With a window open, OnWindowClosed finishes the lesson once the rewards window
            // closes.
            if (User.Require<WindowManager>().IsAnyOpen)
                return;
        }
        FinishWithVideo();
    }

    private void FinishWithVideo()
    {
        // The next lesson begins inside Finish, before the video is requested.
        Finish();
        User.Require<VideoPlaybackService>().Request(config.RewardVideoId, typeof(LocationState));
    }

    private void HintServe() => Helper.DispatchServePoints(
        config.OrderId, card => new() { TapPosition = card.ServePosition, HolePosition = card.ViewPosition });

    private void OnMerge(MergeElementsMessage merge)
    {
        // For the first three pairs any merge counts; the slide steps also check that it started
        // from their First cell.
        switch (ActiveStep)
        {
            case Combine or Uncover or Next:
            case SlideVertical when merge.FromPoint == config.SlideVerticalPair.First:
                Advance();
                break;
            case SlideDiagonal when merge.FromPoint == config.SlideDiagonalPair.First:
                // The merge may come before the hand was shown, so the wait ends here too and the
                // step is marked explicitly.
                EndDiagonalWait();
                CompleteAndAdvance();
                break;
        }
    }

    private void OnCreate(CreateElementMessage created)
    {
        if (ActiveStep != Unpack || created.FromPoint != config.GeneratorPoint)
            return;
        // The third drop ends the step, or an earlier one: after the second, a generator with
        // nothing left or a full board makes CanDropFrom false.
        if (++_generatorDropCount >= UnpackTapCount || !Helper.CanDropFrom(config.GeneratorPoint))
            Advance();
    }

    private void OnBoardChanged()
    {
        if (_awaitingOrder)
            RunServe();
    }

    private void OnOrderCompleted()
    {
        if (ActiveStep != Serve)
            return;
        // Otherwise a later board change would run Serve again in the middle of the reward.
        _awaitingOrder = false;
        Tutorial.HideActive(markComplete: true);
        // The order can be completed while Serve is waiting unseen, when hiding has no step to
        // mark.
        Complete(Serve);
        RunRewardAsync().Forget();
    }

    private void OnWindowClosed(WindowClosedMessage closed)
    {
        if (ActiveStep == Reward && closed.WindowType == WindowType.Rewards)
            FinishWithVideo();
    }
}

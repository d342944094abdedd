/*
 * OnInitialize uses up the day's game, wires the view and lays the first tiles. Swipes then arrive
 * as messages and pass through RequestMove to ProcessMove, where the board model decides, the
 * board controller plays the result and ConcludeMove picks what follows. _stage says whether the
 * player is playing, being asked, collecting or done; it changes only in Enter, which also sets
 * the input to match. A game ends in Close, by way of ShowWinner and Collect if there is a reward.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Events.Daily2048.Board;
using Korvastil.Game.Events.Daily2048.Panels;
using Korvastil.Game.Events.Daily2048.Rules;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Events.Daily2048;

/// <summary>Plays one game: it turns swipes into moves, one at a time, and leads from the board to the reward.</summary>
public sealed class Daily2048GamePresenter : Presenter<Daily2048GameWindow, Daily2048GameModel>
{
    // Asked both on leaving and when the board is blocked: the day's game can't be taken up again.
    public const string EXIT_MESSAGE_TERM = "EventCenter/Daily2048/LeaveQuestion";

    private readonly Event2048DailyLogic _dailyLogic = User.Require<Event2048DailyLogic>();
    private readonly Tile2048ProgressTracker _progressTracker = new();
    private readonly Tile2048InputHandler _inputHandler = new();
    private readonly Tile2048BoardModel _boardModel;
    private readonly Tile2048ContinueLogic _continueLogic;
    private readonly Daily2048Tutorial _tutorial;
    private Stage _stage;
    private RewardModel? _winReward;
    /// <summary>
    /// Stays 0 until Collect, so a game left without collecting is stored as 0.
    /// </summary>
    private int _collectedRewardAmount;
    private bool _isProcessingMove;
    /// <summary>
    /// Holds one swipe made while a move plays. A later one replaces it: after Up and then Right,
    /// only Right is played.
    /// </summary>
    private Vector2Int? _bufferedDirection;

    public Daily2048GamePresenter()
    {
        _boardModel = new Tile2048BoardModel(Config, Rng.Game);
        // Works on the same board model, so the tiles it picks are ones the presenter can remove.
        _continueLogic = new Tile2048ContinueLogic(_boardModel);
        _tutorial = new Daily2048Tutorial(TutorialManager.Instance, UpdateInput);
    }

    private enum Stage
    {
        /// <summary>
        /// The first value, so a new game is in this stage without a call to Enter.
        /// </summary>
        Playing,
        ConfirmingExit,
        Collecting,
        Closed,
    }

    private Daily2048Config Config => _dailyLogic.Config;

    private Daily2048ConfirmExitView Panel => View.ConfirmExitView;

    /// <summary>
    /// Being asked about leaving doesn't count, as the player may still stay.
    /// </summary>
    private bool HasEnded => _stage is Stage.Collecting or Stage.Closed;

    /// <summary>Ignored while a panel shows: that has its own ways out.</summary>
    public void OnCloseRequested()
    {
        if (_stage != Stage.Playing)
            return;
        // The last merge is counted before the new tile's animation ends, so the game can be
        // complete while the stage is still Playing.
        if (_progressTracker.IsGameComplete)
            ShowWinner();
        else
            ShowConfirmExit(isGameOver: false);
    }

    protected override void OnInitialize(Daily2048GameWindow view)
    {
        // Comes first, so the day's game is spent even if the player leaves at once.
        UseUpTodaysGame();
        view.BoardController.Initialize(Config);
        _progressTracker.Initialize(Config);
        view.ProgressBarView.Initialize(Config.TileStates, Config.ThresholdPrefab, Config.RewardItemPrefab);
        view.CloseButton.Clicked += OnCloseRequested;
        PreparePanel();
        UpdateInput();
        Subscriptions.Listen<Daily2048TileMovedMessage>(CustomEventType.Daily2048TileMoved, OnSwipe);
        Subscriptions.Listen<Daily2048ThresholdReachedMessage>(CustomEventType.Daily2048ThresholdReached, OnThresholdReached);
        // Follows the subscriptions and the bar's set-up, so a threshold reached by the first
        // tiles can be shown.
        SetUpBoard();
        _tutorial.Begin();
    }

    protected override void OnDispose()
    {
        _tutorial.Dispose();
        _inputHandler.Dispose();
        // Covers a window that goes away without Close; after Close it stores the same amount
        // again.
        StoreOutcome();
    }

    private void UseUpTodaysGame()
    {
        var eventCenter = User.Require<EventCenter>();
        eventCenter.SetStatus(Model.EventName, EventStatus.Inactive);
        eventCenter.ResetRewards(Model.EventName, Event2048DailyLogic.GameTrack);

        // However this game ends, the event's page must not show the outcome of the one before.
        StoreOutcome();
    }

    private void StoreOutcome() => _dailyLogic.SetLastSessionReward(_collectedRewardAmount);

    private void PreparePanel()
    {
        Panel.Hide();
        Panel.InitializeWinner(Config);
        Panel.CostIcon.Sprite = User.Require<ConfigsService>().CurrencyInfo.GetIcon(Config.ContinueCostCurrency);
        Panel.StayButton.Clicked += Resume;
        Panel.ExitButton.Clicked += Exit;
        Panel.ContinueButton.Clicked += Continue;
        Panel.CollectButton.Clicked += Collect;
    }

    private void SetUpBoard()
    {
        _boardModel.InitBoard();
        for (var column = 0; column < 2; column++)
        {
            // The lesson's swipes need both tiles in the top left corner.
            var tile = _tutorial.IsPending ? _boardModel.CreateTileAt(new Vector2Int(column, 0)) : _boardModel.CreateTile();
            if (tile is not null)
                View.BoardController.CreateTileView(tile);
        }

        // The first tiles count as reached levels too, though no merge made them.
        foreach (var tile in _boardModel.Tiles)
            _progressTracker.OnTileMerged(tile.StateIndex);
    }

    private void OnSwipe(Daily2048TileMovedMessage swipe) => RequestMove(swipe.Direction);

    /// <summary>
    /// The tutorial is asked before anything is buffered, and again when a buffered swipe is
    /// replayed, since its step may have changed by then.
    /// </summary>
    private void RequestMove(Vector2Int direction)
    {
        if (!_tutorial.Allows(direction))
            return;
        if (_isProcessingMove)
            _bufferedDirection = direction;
        else
            ProcessMove(direction).Forget();
    }

    private async FrameTask ProcessMove(Vector2Int direction)
    {
        // The model changes here, before anything is animated, so the views catch up with a move
        // already made.
        var result = _boardModel.TryMove(direction);
        // A swipe that moves nothing adds no tile and can't end the game.
        if (result.Changed)
        {
            _isProcessingMove = true;
            await PlayOut(result);
            _isProcessingMove = false;
            ConcludeMove(direction);
        }

        if (_bufferedDirection is { } next)
        {
            // Cleared before the replay: if that swipe moved nothing, it would otherwise be
            // requested again without end.
            _bufferedDirection = null;
            RequestMove(next);
        }
    }

    private async FrameTask PlayOut(MoveResult result)
    {
        await View.BoardController.AnimateMove(result);
        // Progress is told after the merges have played, so the bar doesn't run ahead of the
        // board.
        foreach (var merge in result.Merges)
            _progressTracker.OnTileMerged(merge.MergedTile.StateIndex);
        // The new tile enters the model only now, when the slides are over.
        await View.BoardController.AnimateNewTileSpawn(_boardModel.CreateTile());
    }

    /// <summary>
    /// Runs after the new tile is in place, as that can be the one that blocks the board. A
    /// complete game is checked first, so a winning merge on a blocked board still wins. A move
    /// that finishes behind the exit question can replace it with the winner's panel.
    /// </summary>
    private void ConcludeMove(Vector2Int direction)
    {
        // The player can leave while the tiles are still moving.
        if (HasEnded)
            return;
        if (_progressTracker.IsGameComplete)
            ShowWinner();
        else if (_boardModel.CheckForGameOver())
            ShowConfirmExit(isGameOver: true);
        else
            _tutorial.Advance(direction);
    }

    private void OnThresholdReached(Daily2048ThresholdReachedMessage message)
    {
        View.ProgressBarView.UnlockThreshold(message.ThresholdIndex);
        View.ProgressBarView.AnimateFillToThreshold(message.ThresholdIndex);
    }

    private void ShowConfirmExit(bool isGameOver)
    {
        Enter(Stage.ConfirmingExit);
        Panel.ShowWithProgress(
            Texts.Of(EXIT_MESSAGE_TERM),
            isGameOver,
            Config.TileStates,
            Config.ThresholdPrefabHorizontal,
            Config.ItemLoosePrefab,
            Config.ContinueCostAmount,
            _progressTracker.CurrentTargetIndex);
    }

    private void Resume()
    {
        Panel.Hide();
        Enter(Stage.Playing);
    }

    /// <summary>
    /// Leaving with something earned leads to the reward first; with an amount of 0 the window
    /// closes straight away.
    /// </summary>
    private void Exit()
    {
        if (HasEnded)
            return;
        if (_progressTracker.AccumulatedRewardAmount > 0)
            ShowWinner();
        else
            Close();
    }

    private void Continue()
    {
        var (currency, price) = (Config.ContinueCostCurrency, Config.ContinueCostAmount);
        // Without enough funds nothing is spent or removed, and the panel's stage stays as it is.
        if (!User.Require<BankService>().EnsureFundsOrOpenBank(currency, price, BankTabType.StoreItems, WindowQueueMode.Stack))
            return;
        User.Resources.Spent(currency, price, ResourceConstants.UNKNOWN);

        var tiles = _continueLogic.GetTilesToRemove(Config.ContinueRemoveCount);
        // The tiles leave the model before their animation, which isn't awaited, so play can
        // resume at once on a board that is already right.
        tiles.ForEach(_boardModel.RemoveTile);
        View.BoardController.AnimateRemoveTiles(tiles).Forget();
        Bus.Send(CustomEventType.Daily2048ContinueUsed, new Daily2048ContinueUsedMessage(tiles.Count));
        Resume();
    }

    private void ShowWinner()
    {
        Enter(Stage.Collecting);
        // Kept in a field, so that Collect pays the very reward the panel shows.
        _winReward = _progressTracker.BuildAccumulatedReward();
        Panel.ShowWinner(_winReward);
    }

    private void Collect()
    {
        // Close leaves this stage, so a second click can't pay the reward again.
        if (_stage != Stage.Collecting)
            return;
        _winReward?.ApplyReward(ResourceConstants.DAILY_2048);
        // Has to be set before Close, which stores it. Without a reward the amount is 0.
        _collectedRewardAmount = _winReward?.Amount ?? 0;
        Bus.Send(CustomEventType.Daily2048GameWon, new Daily2048GameResultMessage(IsWin: true, _collectedRewardAmount));
        Close();
    }

    private void Close()
    {
        Enter(Stage.Closed);

        // The event's page reads the outcome as soon as it hears of the closing.
        StoreOutcome();
        View.CloseWindow();
    }

    private void Enter(Stage stage)
    {
        _stage = stage;
        // A swipe from before the change must not play after it, for instance once the player
        // chooses to stay.
        _bufferedDirection = null;
        UpdateInput();
    }

    /// <summary>
    /// Also handed to the tutorial as a callback. Input stays on while a move plays, or no swipe
    /// could be buffered.
    /// </summary>
    private void UpdateInput() => _inputHandler.SetEnabled(_stage == Stage.Playing && !_tutorial.BlocksInput);
}

/*
 * Times the player's idleness and animates a matching pair. While hints are active and none is
 * showing, Tick adds up frame time and, at each interval, has Search walk the board in a shuffled
 * order for two elements of the same config. TryHint vets the pair, starts both animations and
 * stores the presenters in _candidates, which stops the clock. ResetHint, reached by a reset
 * message, a board change or deactivation, returns both to idle and starts the wait again.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.Orders;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Hints;

/// <summary>Points out a pair to merge when the player has been idle for a while.</summary>
public sealed class HintsManager : InitializableMonoBehaviour, ITickable
{
    private const int ELEMENTS_PER_MERGE = 2;

    /// <summary>
    /// Filled afresh by each search with the first element met of each config, the partner for
    /// later ones.
    /// </summary>
    private readonly Dictionary<MergeElementConfig, BoardElement> _firstOccurrence = [];
    private (IBoardElementPresenter First, IBoardElementPresenter Second)? _candidates;
    /// <summary>
    /// Row and column indices, sized from the board once in Initialize and reshuffled in place
    /// before each search.
    /// </summary>
    private int[] _randomHeight = [];
    private int[] _randomWidth = [];
    private float _interval;
    private float _time;
    private bool _active;

    public bool Available => _active && _candidates is null;

    private static MergeService Merge => User.Require<MergeService>();

    public override void Initialize()
    {
        var ticker = User.Require<Tickable>();
        ticker.Register(this);
        Lifetime.Register(() => ticker.UnRegister(this));

        _interval = User.Require<ConfigsService>().HintsConfig.Interval;
        _randomHeight = Extensions.GenerateShuffledArray(Merge.RequireModel().BoardHeight);
        _randomWidth = Extensions.GenerateShuffledArray(Merge.RequireModel().BoardWidth);
        this.Listen<ActivateHintsMessage>(CustomEventType.ActivateHints, OnActivateHints);
        this.Listen(CustomEventType.ResetHints, ResetHint);
        this.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, _ => ResetHint());
        _active = true;
    }

    public void Tick()
    {
        if (!Available)
            return;
        _time += Time.Delta;
        if (_time < _interval)
            return;
        // Cleared even if the search finds nothing, so the next one comes a full interval later
        // and not on the next frame.
        _time = 0;
        Search(Merge.RequireModel());
    }

    // Merging would take away what an order is waiting for.
    private static bool IsHeldBackByOrders(BoardElement element) =>
        User.Require<OrdersService>().GetRequiredElementAmount(element.ID) is > 0 and var required
        && Merge.GetBoardElementCount(element.ID) < required + ELEMENTS_PER_MERGE;

    private void OnActivateHints(ActivateHintsMessage message)
    {
        _active = message.Active;
        if (!_active)
            ResetHint();
    }

    /// <summary>
    /// Also runs with no hint showing: the null candidates are passed over, and the zeroed clock
    /// still puts off the next search.
    /// </summary>
    private void ResetHint()
    {
        _candidates?.First.SetState(GameAnimationState.Idle);
        _candidates?.Second.SetState(GameAnimationState.Idle);
        _candidates = null;
        _time = 0;
    }

    private void Search(BoardModel board)
    {
        _firstOccurrence.Clear();
        _randomHeight.Shuffle();
        _randomWidth.Shuffle();
        foreach (var row in _randomHeight)
        {
            foreach (var column in _randomWidth)
            {
                var item = board.ElementAt(new GridPoint(row, column));
                // Passes over empty cells, bubbles and items with no next level to merge into.
                if (item is not { IsBubble: false } || item.GetNextInProgress() is null)
                    continue;
                // The first element stays the partner after a refusal. If it and the second are
                // both locked, a free third can still be hinted with it.
                if (!_firstOccurrence.TryAdd(item.MergeElementConfig, item)
                    && TryHint(board, _firstOccurrence[item.MergeElementConfig], item))
                {
                    return;
                }
            }
        }
    }

    private bool TryHint(BoardModel board, BoardElement first, BoardElement second)
    {
        // One locked partner is allowed, two are not. The order check keeps the required amount on
        // the board after a merge: with 1 required, 2 on the board are held back (2 < 1 + 2) and 3
        // are not.
        if (first.IsBlocked || second.IsBlocked || first.IsLocked && second.IsLocked || IsHeldBackByOrders(first))
            return false;
        // Both presenters are found before either is animated, so a hint can't start on one side
        // alone.
        if (board.PresenterAt(first.LogicPosition) is not { } one || board.PresenterAt(second.LogicPosition) is not { } other)
            return false;

        // Points from the first element to the second; the negated vector makes the second move to
        // meet it. A locked element gets no direction.
        var direction = board.GetPosition(second.LogicPosition) - board.GetPosition(first.LogicPosition);
        Show(one, first, direction);
        Show(other, second, -direction);
        _candidates = (one, other);
        return true;

        static void Show(IBoardElementPresenter presenter, BoardElement element, Vector2 towards)
        {
            if (element.IsLocked)
                presenter.SetState(GameAnimationState.HintLocked);
            else
                presenter.SetState(GameAnimationState.Hint, towards);
        }
    }
}

/*
 * Keeps a presenter for each order id in _orderCards and arranges the cards in the strip. Messages
 * raise flags that Tick acts on: it creates missing cards, then sorts, then glides to the top if a
 * reveal is due. The order matters, since new cards request a sort and a sort may request a
 * reveal, so one tick can do all three. A tutorial lock holds back the sort and the reveal in
 * Tick, and their flags stay up until it ends.
 */
using Korvastil.Game.Merge;
using Korvastil.Game.Tutorials;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Orders.Cards;

/// <summary>
/// The strip of cards: one for each visible order, with those nearest to being served first. Since ready cards lead, the
/// strip goes back to its top when a card becomes ready or the strip's size changes, so that no ready card is out of view.
/// </summary>
public sealed class OrdersCardsManager : InitializableMonoBehaviour, ITickable
{
    private readonly Dictionary<string, OrderCardPresenter> _orderCards = [];
    /// <summary>
    /// Holds the sort pass in which each ready order was first seen ready. Orders that aren't ready
    /// have no entry after a sort.
    /// </summary>
    private readonly Dictionary<string, long> _readySequences = [];
    private readonly OrderSortComparer _sortComparer = new();
    private readonly List<OrderSortEntry> _sortEntries = [];
    private readonly List<int> _cardIndices = [];
    private readonly TweenSlot _scrollToTop = new();
    private OrderViewFactory? _orderViewFactory;
    private long _lastCardsCheckUnixSeconds;
    private long _sortPass;
    private bool _orderCreated;
    private bool _sortRequested;
    private bool _tutorialLocked;
    private bool _revealRequested;
    private Vector2 _viewSize;

    public required Node OrdersContainer { get; init; }

    public required ScrollView OrdersScrollRect { get; init; }

    /// <summary>Seconds in which the strip glides back to its top.</summary>
    public float RevealDuration { get; init; } = 0.35f;

    private static OrdersService Orders => User.Require<OrdersService>();

    public override void Initialize()
    {
        this.Listen<CompleteOrderMessage>(CustomEventType.CompleteOrder, OnCompleteOrder);
        this.Listen<ExtraDropsChangedMessage>(CustomEventType.ExtraDropsChanged, OnExtraDropsChanged);
        this.Listen<TutorialServeTargetRequestMessage>(CustomEventType.TutorialServeTargetRequest, OnServeTargetRequest);
        this.Listen<TutorialLockMessage>(CustomEventType.TutorialLock, OnTutorialLock);
        this.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, _ => _sortRequested = true);
        this.Listen<OrderCreatedMessage>(CustomEventType.OrderCreated, _ => _orderCreated = true);
        _orderViewFactory = new OrderViewFactory();
        CreateActiveOrderCards();

        var ticker = User.Require<Tickable>();
        ticker.Register(this);
        Lifetime.Register(() => ticker.UnRegister(this));
    }

    public void Tick()
    {
        // This is also how a delayed order appears.
        var now = TimeService.UtcNowUnixSeconds;
        // The clock is compared in whole seconds, so the orders are looked through about once a
        // second instead of at each tick, and without delay once an order is created.
        if (_orderCreated || now != _lastCardsCheckUnixSeconds)
        {
            _lastCardsCheckUnixSeconds = now;
            _orderCreated = false;
            CreateActiveOrderCards();
        }

        // A sort requested during a tutorial lock isn't lost, but runs in the first tick after it.
        // Cards can still be created meanwhile.
        if (_sortRequested && !_tutorialLocked)
        {
            _sortRequested = false;
            SortOrderCards();
        }

        // The player's hand comes first.
        if (OrdersScrollRect.IsDragging)
            _scrollToTop.Kill();
        var viewSize = OrdersScrollRect.Viewport.Size;
        // Combined with the old value, so a request made by the sort above is kept. _viewSize
        // starts at zero, so the first real size counts as a change too.
        _revealRequested |= viewSize != _viewSize;
        _viewSize = viewSize;
        if (_revealRequested && !_tutorialLocked && !OrdersScrollRect.IsDragging)
        {
            _revealRequested = false;
            RevealReadyCards();
        }
    }

    public void CreateActiveOrderCards()
    {
        // Filtered here, since asking for the visible orders would make a list every second.
        var orders = Orders.GetActiveOrdersIncludingPending();
        var now = TimeService.UtcNowUnixSeconds;
        var cardsBefore = _orderCards.Count;
        for (var i = 0; i < orders.Count; i++)
        {
            // A pending order is passed over until its time comes, and an order with a card gets
            // no second one.
            if (orders[i].IsAvailableAt(now) && !_orderCards.ContainsKey(orders[i].Id))
                CreateCard(orders[i]);
        }

        // The loop can only add cards, so an equal count means that none was made. An order whose
        // card couldn't be built is tried again at the next check.
        if (_orderCards.Count == cardsBefore)
            return;
        _sortRequested = true;
        Bus.Send(CustomEventType.ActiveOrdersAdded);
    }

    public void SyncOrderCards()
    {
        // Runs first, so that any order it adds can get its card in the same call.
        Orders.EnsureOrdersForBoard();
        CreateActiveOrderCards();
    }

    public void SortOrderCards()
    {
        // Raised before use, so passes count from 1 and 0 is left to mean not ready.
        _sortPass++;
        _sortEntries.Clear();
        _cardIndices.Clear();
        foreach (var (id, card) in _orderCards)
        {
            var state = Orders.GetSortState(card.Order, out var gathered, out var required);
            _sortEntries.Add(new OrderSortEntry(card, state, gathered, required, GetReadySequence(id, state), card.OrderIndex));
            _cardIndices.Add(card.OrderIndex);
        }

        _sortEntries.Sort(_sortComparer);
        // The cards share out the places they already hold, which leaves other children of the
        // container where they are. With cards at 1, 3 and 4, the first in the new order goes to
        // 1, the next to 3 and the last to 4.
        _cardIndices.Sort();
        // Goes from the lowest place up, so that a later move doesn't shift a card already placed.
        for (var i = 0; i < _sortEntries.Count; i++)
        {
            if (_sortEntries[i].Card.OrderIndex != _cardIndices[i])
                _sortEntries[i].Card.SetOrderIndex(_cardIndices[i]);
        }
    }

    protected override void OnDestroy()
    {
        // Removing a card doesn't change _orderCards, so the dictionary can be walked here and
        // emptied afterwards.
        foreach (var card in _orderCards.Values)
            card.Remove();
        _orderCards.Clear();
    }

    private void CreateCard(OrderData order)
    {
        if (_orderViewFactory?.CreateOrderCard(order, OrdersContainer) is not { } card)
            return;
        // A card made during a lock missed the lock message, so it is told here.
        card.SetItemInfoLocked(_tutorialLocked);
        _orderCards[order.Id] = card;
    }

    private long GetReadySequence(string orderId, OrderSortState state)
    {
        if (state != OrderSortState.ReadyToComplete)
        {
            // Once forgotten, an order that becomes ready again counts as newly ready, with a
            // later number and another reveal.
            _readySequences.Remove(orderId);
            return 0;
        }
        // TryAdd keeps the first number: an order ready in passes 5, 6 and 7 stays at 5. It
        // succeeds only for a newly ready order, so the strip isn't pulled up at each sort.
        if (_readySequences.TryAdd(orderId, _sortPass))
            _revealRequested = true;
        return _readySequences[orderId];
    }

    private void RevealReadyCards()
    {
        const float top = 1;
        var strip = OrdersScrollRect;
        var from = strip.VerticalNormalizedPosition;
        // The content's size is taken with its scale: 900 high at a scale of 0.5 needs 450, which
        // fits a viewport of 500.
        var fits = strip.Content.Size.Y * strip.Content.Scale.Y <= strip.Viewport.Size.Y;
        // There is nothing to reveal without a ready card, when the whole strip fits, or when it
        // is already at its top, position 1.
        if (_readySequences.Count == 0 || fits || from >= top)
            return;
        _scrollToTop.Set(Tween.Value(this, from, top, RevealDuration, position => strip.VerticalNormalizedPosition = position)
            .WithEase(Ease.OutCubic));
    }

    // The served card has yet to pay, and then removes itself.
    private void OnCompleteOrder(CompleteOrderMessage message)
    {
        // Once out of _orderCards, the card is left alone by later sorts and by OnDestroy, which
        // would otherwise remove it as well.
        _orderCards.Remove(message.OrderId);
        _readySequences.Remove(message.OrderId);
        _sortRequested = true;
        SyncOrderCards();
    }

    private void OnExtraDropsChanged(ExtraDropsChangedMessage message)
    {
        foreach (var card in _orderCards.Values)
        {
            if (message.Added)
                card.AddExtraDropSlot(message.EventName);
            else
                card.RemoveExtraDropSlot(message.EventName);

            // An event that ends may have left wanted items in the stash.
            card.Update(card.Order);
        }
        _sortRequested = true;
    }

    private void OnServeTargetRequest(TutorialServeTargetRequestMessage request)
    {
        // The answer is written into the request itself. For an empty or unknown id the request is
        // left as it came.
        if (string.IsNullOrEmpty(request.OrderId) || !_orderCards.TryGetValue(request.OrderId, out var card))
            return;
        request.Found = card.TryGetServeTargets(out var servePoint, out var viewPoint);
        request.ServePosition = servePoint;
        request.ViewPosition = viewPoint;
    }

    private void OnTutorialLock(TutorialLockMessage message)
    {
        _tutorialLocked = message.Locked;
        // A lesson points at the cards as they stand when it locks them, so a glide back to the top ends there and then.
        if (message.Locked)
            _scrollToTop.Finish();
        // Dragging would move the cards away from where the lesson points, so it is off for as
        // long as Tick holds back sorts.
        OrdersScrollRect.Enabled = !message.Locked;
        foreach (var card in _orderCards.Values)
            card.SetItemInfoLocked(message.Locked);
    }
}

/*
 * Drives one card from its first display to its payment. OnInitialize fills the view and builds
 * the item and reward slots, and RefreshView, called by the base class, sets the serve button and
 * the ticks. A click leads to Serve, either directly or after the player agrees to use stashed
 * items. Serve consumes the items, pays the rewards and removes the card. Rewards fly from the
 * slots held in _coinSlot and _extraDropSlots, so payment has to come before Remove.
 */
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Locations.Characters;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Game.Orders.Cards;

/// <summary>One card: shows its order, serves it and pays for it.</summary>
public sealed class OrderCardPresenter(StashQuestion stashQuestion) : OrderPresenterBase<OrderCardView, OrderCardModel>
{
    private readonly RaveReviewService _raveReviewService = User.Require<RaveReviewService>();
    private readonly List<ItemSlot> _itemSlots = [];
    private readonly Dictionary<ExtraDropRewardEntry, OrderRewardSlotView> _extraDropSlots = [];
    private OrderRewardSlotView? _coinSlot;
    private bool _canServe;

    /// <summary>Its place in the strip.</summary>
    public int OrderIndex => View.SiblingIndex;

    public void SetOrderIndex(int index) => View.SetSiblingIndex(index);

    /// <summary>Gives each of the event's drops on the order a slot of its own.</summary>
    public void AddExtraDropSlot(string eventName)
    {
        foreach (var entry in Order.ExtraDropRewards.Where(entry => entry.EventName == eventName))
            ShowExtraDrop(entry);
    }

    public void RemoveExtraDropSlot(string eventName)
    {
        // ToList takes a snapshot first, so the removals below don't touch the collection being
        // walked.
        foreach (var (entry, slot) in _extraDropSlots.Where(shown => shown.Key.EventName == eventName).ToList())
        {
            _extraDropSlots.Remove(entry);
            slot.Node.Destroy();
        }
    }

    public bool TryGetServeTargets(out Vector2 servePoint, out Vector2 viewPoint)
    {
        servePoint = View.ServeCenterScreenPosition;
        viewPoint = View.ViewCenterScreenPosition;
        return true;
    }

    public override void Remove()
    {
        // Taking off a handler that was never added does nothing, so this also works for a card
        // whose customer wasn't found.
        View.ServeButton.Clicked -= OnServeClick;
        _itemSlots.Clear();
        _extraDropSlots.Clear();
        _coinSlot = null;
        View.Node.Destroy();
        base.Remove();
    }

    protected override void OnInitialize(OrderCardView view)
    {
        base.OnInitialize(view);
        Subscriptions.Listen<ConfirmationPopupMessage>(CustomEventType.ConfirmPopupAction, OnConfirmPopupAction);
        if (!Configs.CharactersConfig.GetCharacter(Order.CustomerId, out var customer))
        {
            Log.Error($"Character with ID {Order.CustomerId} not found in CharactersConfig");
            // The message subscriptions are in place by now, but the click handler and the slots
            // aren't, so later refreshes find no item slots to tick.
            return;
        }

        view.Init(customer.HeadIcon, customer.Color, CharactersConfig.NameTermOf(Order.CustomerId));
        view.ServeButton.Clicked += OnServeClick;
        _canServe = true;
        BuildItemSlots();
        BuildRewardSlots();
    }

    // A card without a customer can't be served, so it never offers to be.
    protected override void RefreshView()
    {
        View.UpdateView(Model.CanComplete && _canServe);
        // A completable order has all its slots ticked. Otherwise each slot is judged by its own
        // unit: three slots for one item ask about units 1, 2 and 3.
        foreach (var (slot, elementId, unit) in _itemSlots)
            slot.UpdateCompletionCheckmark(Model.CanComplete || Orders.HasMetOrderItemRequirement(unit, elementId));
    }

    private static void DispatchRewardFly(RewardModel reward, OrderRewardSlotView? slot)
    {
        // The flight needs both a slot to start from and a currency to show. The reward is applied
        // below in either case, so a missing slot costs the player nothing here.
        if (slot is not null && reward.TryGetCurrencyType(out var currency))
        {
            Bus.Send(CustomEventType.ResourceFlyToHud, new ResourceFlyMessage
            {
                Currency = currency,
                SourceWorldPosition = slot.IconWorldPosition,
                SourceCamera = slot.CanvasCamera,
                Reward = reward,
            });
        }
        reward.ApplyReward(ResourceConstants.ORDER);
    }

    private void BuildItemSlots()
    {
        foreach (var (elementId, amount) in Order.Items)
        {
            // An amount of 3 makes three slots, with units 1, 2 and 3, and each is ticked
            // separately.
            for (var unit = 1; unit <= amount; unit++)
            {
                var slot = Configs.OrdersConfig.OrderItemSlotPrefab.Create(View.ItemsContainer);
                slot.Init(Configs.GetMergeElementConfig(elementId)?.ElementIcon);
                slot.UpdateCompletionCheckmark(Model.CanComplete);
                // Each pass of the outer loop has its own elementId, so the handler keeps the item
                // of its own line.
                slot.InfoButton.Clicked += () => OnItemInfoClick(elementId);
                _itemSlots.Add(new ItemSlot(slot, elementId, unit));
            }
        }
    }

    private void BuildRewardSlots()
    {
        _coinSlot = CreateRewardSlot();
        _coinSlot.Init(Model.MainCoinReward.GetIcon(), Model.MainCoinReward.Amount);
        Order.ExtraDropRewards.ForEach(ShowExtraDrop);
    }

    private void ShowExtraDrop(ExtraDropRewardEntry entry)
    {
        // An entry that already has a slot gets it refreshed, so showing the same entry again adds
        // no second slot.
        if (!_extraDropSlots.TryGetValue(entry, out var slot))
            _extraDropSlots[entry] = slot = CreateRewardSlot();
        InitRewardSlot(slot, entry);
    }

    /// <summary>
    /// An icon from the Rave Review service takes precedence over the reward's own. The amount
    /// comes from the entry either way.
    /// </summary>
    private void InitRewardSlot(OrderRewardSlotView slot, ExtraDropRewardEntry entry) => slot.Init(
        _raveReviewService.TryGetOrderDropIcon(entry.EventName, out var superBell) ? superBell : entry.Reward.GetIcon(),
        entry.Reward.Amount);

    private OrderRewardSlotView CreateRewardSlot() => Configs.OrdersConfig.OrderRewardSlotPrefab.Create(View.RewardsContainer);

    private void OnServeClick()
    {
        if (Orders.TryGetInventoryElementsToServe(Order, out var stashed))
            ShowServeFromInventoryConfirmation(stashed);
        else
            Serve();
    }

    private void ShowServeFromInventoryConfirmation(List<BoardElement> stashed)
    {
        // Takes over from any earlier asker, so a question that another card left unanswered can't
        // be settled by the answer to this one.
        stashQuestion.Asker = this;
        Windows.Open(new InventoryConfirmationPopupModel
        {
            PopupType = ConfirmationPopupType.ServeFromInventory,
            TitleKey = ConfirmationPopupLocKeys.TITLE_CONFIRM,
            DescriptionKey = ConfirmationPopupLocKeys.DESCRIPTION_SERVE_FROM_INVENTORY,
            Order = Order,
            InventoryElements = stashed,
        });
    }

    private void OnConfirmPopupAction(ConfirmationPopupMessage answer)
    {
        // Each card of the strip listens for answers. If A asked, B stops here and only A goes on.
        if (answer.PopupType != ConfirmationPopupType.ServeFromInventory || stashQuestion.Asker != this)
            return;
        // Cleared before the answer is looked at, so a refusal ends the question as well.
        stashQuestion.Asker = null;
        if (answer.Confirmed)
            Serve();
    }

    private void Serve()
    {
        // Readiness dates from the last refresh, so consuming the items may still fail. Then
        // nothing is paid and the card stays.
        if (!Orders.TryConsumeOrderItems(Model))
            return;
        DispatchRewardFlights();
        Remove();
    }

    private void DispatchRewardFlights()
    {
        DispatchRewardFly(Model.MainCoinReward, _coinSlot);

        List<RewardModel> rewards = [];
        List<RewardFlySource> sources = [];
        foreach (var entry in Order.ExtraDropRewards)
        {
            // An entry without a slot, such as one that RemoveExtraDropSlot took away, is neither
            // paid nor shown.
            if (!_extraDropSlots.TryGetValue(entry, out var slot))
                continue;
            entry.Reward.ApplyReward(ResourceConstants.ORDER);
            // The index is read before the reward is added, so it matches the reward's place in
            // the list. If the second of three entries is skipped, the first and third get 0 and
            // 1.
            sources.Add(new RewardFlySource
            {
                RewardIndex = rewards.Count,
                SourceWorldPosition = slot.IconWorldPosition,
                SourceWorldSize = slot.IconWorldSize,
                SourceCamera = slot.CanvasCamera,
            });
            rewards.Add(entry.Reward);
        }

        if (rewards.Count == 0)
            return;
        // The sources hold positions and sizes already read from the slots. The window isn't
        // awaited, so Serve goes on to remove the card.
        var paid = new RewardsWindowModel { Rewards = new RewardsModel(rewards), FlySources = sources };
        Windows.Show(new ShowWindowRequest(paid) with { ShadowOpacity = 0 }).Forget();
    }

    /// <param name="Unit">Which of its line's items it stands for, from 1.</param>
    private readonly record struct ItemSlot(OrderItemSlotView View, string ElementId, int Unit);
}

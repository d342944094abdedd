using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>
/// Runs the rounds of the rave review: bells ride on generated orders, serving them fills a meter, and a full meter is claimed
/// for a pack of items. Every few rounds comes a super round, which pays a bonus pack if it is filled in time.
/// </summary>
public sealed class RaveReviewService() : SavedRecord<RaveReviewSaveData>(SAVE_TAG), ITickable, IDisposable
{
    public const string SUPER_TIMER_KEY = "rave_review_super";
    public const string ORDER_DROP_NAME = "rave_review";
    public const string SAVE_TAG = "rave_review";
    public const CurrencyType BELL = CurrencyType.Bell;

    private readonly Subscriptions _subscriptions = new();
    private readonly List<OrderData> _waitingOrders = [];

    public bool IsActive => Data.IsActivated;

    public bool IsClaimable => Data.IsClaimable;

    public bool IsSuper => Data.RoundType == RaveReviewRoundType.Super;

    public int CurrentTarget => Config.GetTargetForRound(Data.Round);

    public int CurrentProgress => User.Resources.Get(BELL);

    public bool HasPendingRewards => Data.PendingRewards.Count > 0 || HasPendingBonusRewards;

    public bool HasPendingBonusRewards => Data.PendingBonusRewards.Count > 0;

    /// <summary>The seconds that the super round has left.</summary>
    public static Bindable<long> SuperCountdown => Timers.GetOrCreate(SUPER_TIMER_KEY);

    private static ConfigsService Configs => User.Require<ConfigsService>();

    private static RaveReviewConfig Config => Configs.RaveReviewConfig;

    private static OrdersService Orders => User.Require<OrdersService>();

    private static TimerService Timers => User.Require<TimerService>();

    private RaveReviewRewardPackGenerator PackGenerator => field ??= new(Config, Configs.MainBoardLevelConfig);

    public override void Initialize()
    {
        base.Initialize();
        _subscriptions.Listen(CustomEventType.BoardInitialized, OnBoardInitialized);
        _subscriptions.Listen(CustomEventType.ConditionsContextChanged, TryActivate);
        _subscriptions.Listen<OrderCreatedMessage>(CustomEventType.OrderCreated, OnOrderCreated);
        _subscriptions.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
    }

    public void Dispose() => _subscriptions.Dispose();

    // New orders wait a frame for their bells, so that those of the order just served have been paid and are counted.
    public void Tick()
    {
        if (_waitingOrders.Count == 0)
            return;
        var remaining = CurrentTarget - CurrentProgress - Orders.CountExtraDropAmount(ORDER_DROP_NAME);
        var attached = DistributeBells(_waitingOrders, remaining);
        _waitingOrders.Clear();
        if (attached > 0)
            ExtraDropsChangedMessage.Send(ORDER_DROP_NAME, added: true);
    }

    /// <summary>Turns a full meter into pending packs and starts the next round. Bells above the target are lost.</summary>
    public void Claim()
    {
        if (!IsClaimable)
            return;

        Announce(RaveReviewStatus.Claimed);
        var orders = Orders.GetActiveOrders() is { Count: > 0 } visible ? visible : Orders.GetActiveOrdersIncludingPending();
        PackGenerator.Generate(orders, IsSuper ? Config.SuperBonusShare : 0, Data.PendingRewards, Data.PendingBonusRewards);
        Data.RoundType = DecideNextRoundType();
        Data.Round++;
        Data.IsIntroPending = true;
        StartRound();
        User.Require<SaveManager>().Save();
        Bus.Send(CustomEventType.RaveReviewRewardReady);
    }

    /// <summary>Takes the last item off a pending pack, passing over any that the game no longer has.</summary>
    public bool TryTakeReward(bool bonus, [NotNullWhen(true)] out MergeElementConfig? element)
    {
        var pack = bonus ? Data.PendingBonusRewards : Data.PendingRewards;
        element = null;
        while (element is null && pack is [.., var id])
        {
            pack.RemoveAt(pack.Count - 1);
            element = Configs.GetMergeElementConfig(id);
        }
        return element is not null;
    }

    public void CompleteDelivery() => TryShowIntro();

    /// <summary>True when a card should show this icon for the drop, instead of the reward's own.</summary>
    public bool TryGetOrderDropIcon(string dropName, out Sprite? icon)
    {
        icon = Config.SuperBellIcon;
        return IsSuper && dropName == ORDER_DROP_NAME;
    }

    private static void Announce(RaveReviewStatus status) =>
        Bus.Send(CustomEventType.RaveReviewStatusChanged, new RaveReviewStatusChangedMessage { Status = status });

    /// <summary>Returns how many of the bells found an order.</summary>
    private static int DistributeBells(IReadOnlyList<OrderData> orders, int amount)
    {
        var attached = 0;
        foreach (var order in orders)
        {
            var bells = Math.Min(Config.GetBellPoints(order.Difficulty), amount - attached);
            if (bells <= 0)
                continue;
            Orders.AddExtraDrop(order, new ExtraDropRewardEntry(ORDER_DROP_NAME, RewardModel.OfCurrency(BELL, bells)));
            attached += bells;
        }
        return attached;
    }

    private void OnBoardInitialized()
    {
        TryActivate();
        RestoreSuperTimer();
        TryShowIntro();
    }

    private void OnOrderCreated(OrderCreatedMessage message)
    {
        if (!IsActive)
        {
            TryActivate();
            TryShowIntro();
        }
        else if (!IsClaimable)
        {
            _waitingOrders.Add(message.Order);
        }
    }

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        if (change.Currency != BELL || !IsActive || IsClaimable || CurrentProgress < CurrentTarget)
            return;
        Data.IsClaimable = true;
        Announce(RaveReviewStatus.Claimable);
    }

    private void TryActivate()
    {
        if (IsActive || Orders.UsePredefinedBalance || !User.Require<ConditionService>().IsSatisfied(Config.ActivationCondition))
            return;
        Data.IsActivated = true;
        Data.IsIntroPending = true;
        Announce(RaveReviewStatus.Activated);
        StartRound();
    }

    private void StartRound()
    {
        Data.IsClaimable = false;
        _waitingOrders.Clear();
        User.Resources.Set(BELL, 0, ResourceConstants.RAVE_REVIEW);
        if (IsSuper)
        {
            Data.SuperExpiryUnix = TimeService.UtcNowUnixSeconds + Config.SuperDurationSeconds;
            Timers.StartTimer(SUPER_TIMER_KEY, Config.SuperDurationSeconds, OnSuperExpired);
        }
        else
        {
            StopSuperTimer();
        }

        Announce(RaveReviewStatus.RoundStarted);
        if (DistributeBells(Orders.GetActiveOrdersIncludingPending(), Math.Min(Config.InitialSeed, CurrentTarget)) > 0)
            ExtraDropsChangedMessage.Send(ORDER_DROP_NAME, added: true);
    }

    private RaveReviewRoundType DecideNextRoundType()
    {
        if (!IsSuper && ++Data.NormalRoundsSinceSuper < Config.SuperRoundThreshold)
            return RaveReviewRoundType.Normal;
        Data.NormalRoundsSinceSuper = 0;
        return IsSuper ? RaveReviewRoundType.Normal : RaveReviewRoundType.Super;
    }

    // With no time left, the timer expires inside the call.
    private void RestoreSuperTimer()
    {
        if (IsSuper)
            Timers.StartTimer(SUPER_TIMER_KEY, Math.Max(0, Data.SuperExpiryUnix - TimeService.UtcNowUnixSeconds), OnSuperExpired);
    }

    private void StopSuperTimer()
    {
        Data.SuperExpiryUnix = 0;
        Timers.StopTimer(SUPER_TIMER_KEY);
    }

    // A super round that was filled in time stays one until it is claimed.
    private void OnSuperExpired()
    {
        if (!IsClaimable)
            ConvertToNormal();
    }

    private void ConvertToNormal()
    {
        Data.RoundType = RaveReviewRoundType.Normal;
        StopSuperTimer();
        Announce(RaveReviewStatus.ConvertedToNormal);

        // The cards rebuild their bells, with the plain picture.
        ExtraDropsChangedMessage.Send(ORDER_DROP_NAME, added: false);
        ExtraDropsChangedMessage.Send(ORDER_DROP_NAME, added: true);
    }

    private void TryShowIntro()
    {
        if (!Data.IsIntroPending || HasPendingRewards)
            return;
        Data.IsIntroPending = false;
        User.Require<WindowManager>().Open(WindowType.RaveReviewIntro, WindowQueueMode.Queue);
    }
}

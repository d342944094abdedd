/*
 * Moves through the levels of a buy-now, get-rubies-back offer as a saved state machine. Each
 * level goes from None to Proposal, then by purchase to Waiting, by time to Receiving, and by
 * TryClaimRubies back to None at the next level. A proposal that runs out also moves on to the
 * next level. The clock in Update and the timer's callback can both end the wait; the saved start
 * time, not the timer, decides how much is left.
 */
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.ZeroSum;

public sealed class ZeroSumOfferStrategy(OfferEntityData entityData)
    : GenericOfferStrategyBase<ZeroSumOffer, ZeroSumSaveData>(entityData)
{
    private readonly TimerService _timerService = User.Require<TimerService>();

    public ZeroSumState State => SaveData.State;

    /// <summary>Null after the last level.</summary>
    public ZeroSumLevel? CurrentLevel => Config.Levels.ElementAtOrDefault(SaveData.CurrentLevel);

    /// <summary>The timer that counts down to the claim.</summary>
    public string WaitingTimerKey => field ??= $"zero_sum_waiting_{Config.ProductId}";

    public override void OnInitialize() => ListenForPurchases(OnPurchaseResult);

    public override void Update()
    {
        if (CurrentLevel is not { } level)
            return;
        switch (State)
        {
            case ZeroSumState.None:
                TryActivateCurrentLevel();
                break;
            // Must stand before the unguarded Proposal case below. A duration of 0 or less ends
            // the proposal at the next Update.
            case ZeroSumState.Proposal when Now >= SaveData.StateStartUnix + Hours(level.ActiveDurationHours):
                AdvanceAfterCompletion(level);
                break;
            case ZeroSumState.Proposal or ZeroSumState.Receiving:
                SetActivated(true);
                break;
            case ZeroSumState.Waiting:
                UpdateWaiting(SaveData.StateStartUnix + Hours(level.WaitingDurationHours) - Now);
                break;
        }
    }

    public void TryBuy()
    {
        if (State == ZeroSumState.Proposal && CurrentLevel is { } level)
            BuyIfPossible(level);
    }

    public bool TryClaimRubies()
    {
        if (State != ZeroSumState.Receiving || CurrentLevel is not { } level)
            return false;
        // Advancing leaves the Receiving state, so a second call returns false and credits
        // nothing.
        User.Resources.Add(CurrencyType.Ruby, level.PriceAmount, ResourceConstants.ZERO_SUM_OFFER);
        AdvanceAfterCompletion(level);
        return true;
    }

    protected override void OnAfterSavesLoad() =>
        Activated = State is ZeroSumState.Proposal or ZeroSumState.Waiting or ZeroSumState.Receiving;

    private bool CanActivate() =>
        CurrentLevel is { } level && Holds(level.ActivationCondition) && Now >= SaveData.CooldownUntilUnix;

    private void TryActivateCurrentLevel()
    {
        if (!CanActivate())
            return;
        Enter(ZeroSumState.Proposal);
        SetActivated(true);
    }

    private void UpdateWaiting(long remaining)
    {
        // Bought at 1000 with a wait of 2 hours, the level has 3600 seconds left at 4600. After a
        // load this method also starts the countdown again, since OnAfterSavesLoad only restores
        // the flag.
        if (remaining <= 0)
        {
            _timerService.StopTimer(WaitingTimerKey);
            TransitionToReceiving();
            return;
        }

        SetActivated(true);
        // Timers fall behind the clock, so this one is set again whenever it differs.
        if (_timerService.GetOrCreate(WaitingTimerKey).Value != remaining)
            _timerService.StartTimer(WaitingTimerKey, remaining, TransitionToReceiving);
    }

    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        // A success moves the state to Waiting, so a repeated message for the same level pays
        // nothing more.
        if (State != ZeroSumState.Proposal || CurrentLevel is not { } level || !result.IsSuccessOf(level.LevelId))
            return;
        level.Rewards.ApplyAll(ResourceConstants.ZERO_SUM_OFFER);
        Enter(ZeroSumState.Waiting);
        _timerService.StartTimer(WaitingTimerKey, Hours(level.WaitingDurationHours), TransitionToReceiving);
    }

    private void Enter(ZeroSumState state)
    {
        SaveData.State = state;
        SaveData.StateStartUnix = Now;
    }

    private void TransitionToReceiving()
    {
        SaveData.State = ZeroSumState.Receiving;
        TriggerStateChange();
    }

    private void AdvanceAfterCompletion(ZeroSumLevel finished)
    {
        _timerService.StopTimer(WaitingTimerKey);
        SaveData.CooldownUntilUnix = Now + Days(finished.CooldownDays);
        // From here CurrentLevel is the next level, or null after the last, which is why the
        // finished one is passed in.
        SaveData.CurrentLevel++;
        // Set before the activation attempt, which may enter Proposal at once when there is no
        // cooldown and the condition holds.
        SaveData.State = ZeroSumState.None;
        SetActivated(false);
        TryActivateCurrentLevel();
    }
}

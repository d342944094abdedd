/*
 * Runs an offer whose steps are taken in order, one purchase at a time. Update starts it when its
 * condition holds, skips missed days, ends it when time or steps run out, and restarts it after
 * the cycle. TryClaimCurrentStep only asks for the purchase; OnPurchaseResult grants the rewards
 * and moves on. Progress is the single index NextStepIndex, and an index equal to TotalSteps means
 * finished or, with a loop step, looping.
 */
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.Sequential;

public sealed class SequentialOfferStrategy(OfferEntityData entityData)
    : GenericOfferStrategyBase<SequentialOffer, SequentialSaveData>(entityData)
{
    public int TotalSteps => Config.Steps.Count;

    public int NextStepIndex => SaveData.NextStepIndex;

    public int LoopStepIndex => Config.LoopStepIndex;

    public bool HasLoop => LoopStepIndex >= 0 && LoopStepIndex < TotalSteps;

    /// <summary>
    /// With 3 steps and LoopStepIndex 1, an index of 3 stays put and CurrentStep keeps returning
    /// step 1.
    /// </summary>
    public bool IsLooping => HasLoop && NextStepIndex >= TotalSteps;

    public bool AllStepsClaimed => !HasLoop && NextStepIndex >= TotalSteps;

    public SequentialStep? CurrentStep => GetStepAtOffset(0);

    private bool IsTimeUp => Config.ActiveDurationHours > 0 && Now >= SaveData.ActivatedUnix + Hours(Config.ActiveDurationHours);

    private bool IsCurrentlyActive => SaveData.ActivatedUnix != 0 && !AllStepsClaimed && !IsTimeUp;

    private bool IsNewDayAvailable => SaveData.LastStepClaimedUnix < TimeService.TodayStartUnixSeconds;

    /// <summary>
    /// No completion time is saved when the offer ends without a cycle, so if CycleDays is set
    /// later it restarts at once.
    /// </summary>
    private bool IsCycleAvailable =>
        SaveData.LastCompletedUnix <= 0 || Now - SaveData.LastCompletedUnix >= Days(Config.CycleDays);

    /// <summary>
    /// Null for an index outside the list, including the -1 that stands for no loop.
    /// </summary>
    public SequentialStep? GetStepAt(int index) => Config.Steps.ElementAtOrDefault(index);

    /// <summary>The step so many claims from now: past the end that is the loop step, if there is one.</summary>
    public SequentialStep? GetStepAtOffset(int offset) =>
        GetStepAt(NextStepIndex + offset < TotalSteps ? NextStepIndex + offset : LoopStepIndex);

    public override void OnInitialize() => ListenForPurchases(OnPurchaseResult);

    public override void Update()
    {
        if (IsActive)
        {
            // Skipping comes first, so that an offer whose last day was missed is closed in the
            // same Update.
            AdvanceDayBasedSteps();
            CheckExpiration();
        }
        else if (!SaveData.Completed)
        {
            if (Holds(Config.ActivationCondition))
                Activate();
        }
        else if (Config.CycleDays > 0 && IsCycleAvailable)
        {
            ResetCycle();
        }
    }

    public void TryClaimCurrentStep()
    {
        if (CurrentStep is { } step && (!Config.DayBased || IsNewDayAvailable))
            BuyIfPossible(step);
    }

    // An offer that ran out while the game was closed is not completed, and so starts afresh.
    protected override void OnAfterSavesLoad() => Activated = IsCurrentlyActive;

    private void Activate()
    {
        // LastStepClaimedUnix is kept, so a day-based offer restarted on the day of a claim opens
        // its first step the next day.
        SaveData.ActivatedUnix = Now;
        SaveData.NextStepIndex = 0;
        SetActivated(true);
    }

    private void ResetCycle()
    {
        SaveData.Completed = false;
        Activate();
    }

    private void AdvanceDayBasedSteps()
    {
        // Whole days since the start: after 2.5 days this is 2, so an index of 1 moves to 2, while
        // an index already at 3 isn't moved back.
        var day = Math.Min((Now - SaveData.ActivatedUnix) / Days(1), TotalSteps);
        if (Config.DayBased && NextStepIndex < day)
            SaveData.NextStepIndex = (int)day;
    }

    private void CheckExpiration()
    {
        if (IsTimeUp || AllStepsClaimed)
            Complete();
    }

    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        if (CurrentStep is not { } step || !result.IsSuccessOf(step.ProductId))
            return;
        GrantStepRewards(step);
        AdvanceStep();
    }

    private void GrantStepRewards(SequentialStep step)
    {
        step.Rewards.ApplyAll(ResourceConstants.SEQUENTIAL_OFFER);
        // Closes a day-based offer to further claims until the next UTC day.
        SaveData.LastStepClaimedUnix = Now;
    }

    private void AdvanceStep()
    {
        if (IsLooping)
            return;
        SaveData.NextStepIndex++;
        if (AllStepsClaimed)
            Complete();
    }

    private void Complete()
    {
        SaveData.Completed = true;
        if (Config.CycleDays > 0)
            SaveData.LastCompletedUnix = Now;
        SetActivated(false);
    }
}

/*
 * Moves a regular offer along its chain of timed steps. While a step is active, Update waits for
 * its lifetime to end and then follows the first trigger whose condition holds. The next step
 * starts at once, or is stored as pending until its time comes while the offer is inactive. An
 * inactive offer with nothing pending starts from the first pool's first step. The position is
 * kept as ids in SaveData and looked up in the configuration when needed.
 */
namespace Korvastil.Game.Economy.Offers.Regular;

public sealed class RegularOfferStrategy(OfferEntityData entityData)
    : GenericOfferStrategyBase<RegularOffer, RegularSaveData>(entityData)
{
    public RegularPool? CurrentPool => FindPool(SaveData.CurrentPoolId);

    /// <summary>
    /// Null when the saved pool or step is no longer in the configuration.
    /// </summary>
    public RegularOfferStep? CurrentStep => FindStep(CurrentPool, SaveData.CurrentStepId);

    public bool IsCurrentStepPurchased => SaveData.CurrentStepPurchased;

    public float GetAccumulatedNonOfferSpendUSD() => SaveData.AccumulatedNonOfferSpendUSD;

    public override void Update()
    {
        // Time is not paused while the condition fails: a step whose lifetime ran out meanwhile is
        // evaluated on the first update after it holds again.
        if (!Holds(Config.ActivationCondition) || Config.Pools.Length == 0)
            return;
        if (IsActive)
            CheckCurrentOfferExpiry();
        else
            TryActivateNextOffer();
    }

    protected override void OnAfterSavesLoad() => Activated = !string.IsNullOrEmpty(SaveData.CurrentStepId);

    private static RegularOfferStep? FindStep(RegularPool? pool, string? id)
    {
        if (pool is null || string.IsNullOrEmpty(id))
            return null;
        // A plain loop, because Update comes through here each frame and must not allocate.
        foreach (var step in pool.Steps)
        {
            if (step.StepId == id)
                return step;
        }
        return null;
    }

    private RegularPool? FindPool(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        foreach (var pool in Config.Pools)
        {
            if (pool.PoolId == id)
                return pool;
        }
        return null;
    }

    private void CheckCurrentOfferExpiry()
    {
        // The end counts as expired: a lifetime of 24 hours is over from 86,400 seconds after the
        // start.
        if (CurrentStep is { } step && Now >= SaveData.StepStartUnix + Hours(step.LifetimeHours))
            EvaluateAndTransition(step);
    }

    private void TryActivateNextOffer()
    {
        if (string.IsNullOrEmpty(SaveData.PendingNextStepId))
        {
            // The pattern also checks that the pool has a step; with an empty first pool nothing
            // starts.
            if (Config.Pools[0] is { Steps: [var first, ..] } pool)
                StartOffer(pool.PoolId, first.StepId);
        }
        else if (Now >= SaveData.PendingAvailableUnix)
        {
            // Copied first, because the next line clears them. Clearing matters: a leftover
            // pending step would be started again after a later deactivation.
            var (poolId, stepId) = (SaveData.PendingNextPoolId, SaveData.PendingNextStepId);
            SetPending(null, null, 0);
            StartOffer(poolId, stepId);
        }
    }

    private void EvaluateAndTransition(RegularOfferStep step)
    {
        if (step.TriggersByPriority is not { } triggers)
        {
            // Nothing is pending now, so the next update starts the chain over.
            SetActivated(false);
            return;
        }

        foreach (var trigger in triggers)
        {
            // When none holds, the step stays active and the triggers are tried again on each
            // update.
            if (Holds(trigger.Condition))
            {
                Follow(trigger);
                return;
            }
        }
    }

    private void Follow(RegularTrigger trigger)
    {
        // Counted from the start of the current step, not from its end. With a lifetime of 1 hour
        // and a timeout of 1.5, the step ends after 3,600 seconds and the next waits until 5,400;
        // with a lifetime of 2 hours the next starts at once.
        var start = SaveData.StepStartUnix + (long)(trigger.MinTimeoutHours * TimeSpan.SecondsPerHour);
        if (FindStep(FindPool(trigger.NextPoolId), trigger.NextStepId) is null)
        {
            // The trigger names a step that does not exist, so the chain begins again from the
            // first pool.
            SetActivated(false);
        }
        else if (Now >= start)
        {
            StartOffer(trigger.NextPoolId, trigger.NextStepId);
        }
        else
        {
            // Stored in the save record, so the wait keeps its end time.
            SetPending(trigger.NextPoolId, trigger.NextStepId, start);
            SetActivated(false);
        }
    }

    private void SetPending(string? poolId, string? stepId, long availableUnix)
    {
        SaveData.PendingNextPoolId = poolId;
        SaveData.PendingNextStepId = stepId;
        SaveData.PendingAvailableUnix = availableUnix;
    }

    private void StartOffer(string? poolId, string stepId)
    {
        SaveData.CurrentPoolId = poolId;
        SaveData.CurrentStepId = stepId;
        SaveData.StepStartUnix = Now;
        // The spending and purchase marks belong to one step, so each new step begins without
        // them.
        SaveData.AccumulatedNonOfferSpendUSD = 0;
        SaveData.CurrentStepPurchased = false;
        // When one step follows another directly the offer is already active, and no state change
        // is announced.
        SetActivated(true);
    }
}

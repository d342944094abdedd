/*
 * Keeps the current step with its start and counters, and the step that waits to follow it.
 */
namespace Korvastil.Game.Economy.Offers.Regular;

public sealed class RegularSaveData : OfferSaveData
{
    public string? CurrentPoolId;
    public string? CurrentStepId;
    public long StepStartUnix;
    public float AccumulatedNonOfferSpendUSD;
    public bool CurrentStepPurchased;
    public string? PendingNextPoolId;
    /// <summary>
    /// Null or empty means that nothing is waiting.
    /// </summary>
    public string? PendingNextStepId;
    public long PendingAvailableUnix;
}

/*
 * Holds the saved step index and the times that drive a step offer.
 */
namespace Korvastil.Game.Economy.Offers.Sequential;

public sealed class SequentialSaveData : OfferSaveData
{
    public long ActivatedUnix;
    public int NextStepIndex;
    public long LastStepClaimedUnix;
    public bool Completed;
    public long LastCompletedUnix;
}

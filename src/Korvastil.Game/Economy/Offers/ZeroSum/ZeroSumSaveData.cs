/*
 * Keeps the saved place on the ladder: the level, its state and the times that drive it.
 */
namespace Korvastil.Game.Economy.Offers.ZeroSum;

public enum ZeroSumState
{
    None = 0,
    Proposal = 1,
    Waiting = 2,
    Receiving = 3,
    Completed = 4,
}

public sealed class ZeroSumSaveData : OfferSaveData
{
    public int CurrentLevel;
    public ZeroSumState State;
    public long StateStartUnix;
    public long CooldownUntilUnix;
}

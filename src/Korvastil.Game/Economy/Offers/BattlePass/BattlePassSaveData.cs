/*
 * Keeps a battle pass's start, bought tracks, tokens and claim position between runs.
 */
namespace Korvastil.Game.Economy.Offers.BattlePass;

public sealed class BattlePassSaveData : OfferSaveData
{
    /// <summary>
    /// 0 until the first activation.
    /// </summary>
    public long ActivatedUnix;
    public List<string> PurchasedTrackIds = [];
    public int CurrentTokens;
    public int NextClaimableTierIndex;
    public bool Completed;
}

/*
 * Takes a battle pass from activation through token progress, tier claims and track purchases to
 * its end, with its progress kept in SaveData. Update starts the pass when its condition holds and
 * completes it when its days are over. TryPurchaseTrack only begins a purchase; the track is
 * recorded when the result message arrives. Claiming a tier pays the tracks owned at that moment,
 * and a track bought later is paid for the tiers already claimed.
 */
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.BattlePass;

public sealed class BattlePassOfferStrategy(OfferEntityData entityData)
    : GenericOfferStrategyBase<BattlePassOffer, BattlePassSaveData>(entityData)
{
    /// <summary>
    /// An ActivatedUnix of 0 means never started. The end is exclusive: 7 days from 1,000,000 run
    /// through 1,604,799, and at 1,604,800 the pass is over.
    /// </summary>
    private bool IsCurrentlyActive => SaveData.ActivatedUnix != 0 && Now < SaveData.ActivatedUnix + Days(Config.DurationDays);

    public override void OnInitialize() => ListenForPurchases(OnPurchaseResult);

    public override void Update()
    {
        if (IsActive && !IsCurrentlyActive)
        {
            // Keeps later updates from starting the pass again when its condition still holds.
            SaveData.Completed = true;
            SetActivated(false);
        }
        else if (!IsActive && !SaveData.Completed && Holds(Config.ActivationCondition))
        {
            SaveData.ActivatedUnix = Now;
            SetActivated(true);
        }
    }

    public void AddTokens(int amount) => SaveData.CurrentTokens += amount;

    public void TryPurchaseTrack(string trackId)
    {
        // Free tracks need no purchase, and real-money tracks are turned away here;
        // OnPurchaseResult still records them when a successful result arrives.
        if (FindTrack(trackId) is { PriceType: not (PriceType.Free or PriceType.RealMoney) } track && !IsPurchased(track))
            BuyIfPossible(track);
    }

    public bool TryClaimTier(int tierIndex)
    {
        // Only the next tier in order can be claimed, which also stops a second claim of the same
        // one. An index past the last tier gives null and so false.
        if (tierIndex != SaveData.NextClaimableTierIndex
            || Config.Tiers.ElementAtOrDefault(tierIndex) is not { } tier
            || SaveData.CurrentTokens < tier.TokensRequired)
        {
            return false;
        }

        foreach (var (trackId, rewards) in tier.Rewards)
        {
            // Rewards of a track not yet bought are passed over, but the tier still counts as
            // claimed; OnTrackPurchased grants them later.
            if (FindTrack(trackId) is { } track && (track.PriceType == PriceType.Free || IsPurchased(track)))
                rewards.ApplyAll(ResourceConstants.BATTLE_PASS);
        }
        SaveData.NextClaimableTierIndex++;
        return true;
    }

    // A pass that ran out while the game was closed is not completed, and so starts again with all it had.
    protected override void OnAfterSavesLoad() => Activated = IsCurrentlyActive;

    private static void GrantTrackRewards(BattlePassTier tier, string trackId) =>
        tier.Rewards.Where(entry => entry.TrackId == trackId).SelectMany(entry => entry.Rewards)
            .ApplyAll(ResourceConstants.BATTLE_PASS);

    private BattlePassTrack? FindTrack(string? id) => Config.Tracks.FirstOrDefault(track => track.TrackId == id);

    private bool IsPurchased(BattlePassTrack track) => SaveData.PurchasedTrackIds.Contains(track.TrackId);

    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        // The check for an earlier purchase keeps a repeated result from granting the rewards
        // twice.
        if (result.Success && FindTrack(result.ProductId) is { } track && !IsPurchased(track))
            OnTrackPurchased(track.TrackId);
    }

    private void OnTrackPurchased(string trackId)
    {
        SaveData.PurchasedTrackIds.Add(trackId);
        // The next index is also the number of claimed tiers: at 3, tiers 0, 1 and 2 are paid now,
        // and the later ones when they are claimed.
        foreach (var tier in Config.Tiers.Take(SaveData.NextClaimableTierIndex))
            GrantTrackRewards(tier, trackId);
    }
}

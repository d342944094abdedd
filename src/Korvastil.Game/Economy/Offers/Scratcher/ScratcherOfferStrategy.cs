/*
 * Runs an offer whose discount the player uncovers by scratching. Update shows the first pool
 * whose condition holds, at most once a session and only after the cooldown, and later lets it
 * expire. Scratch draws the discount and lowers the price, TryPurchase then starts the purchase,
 * and rewards are paid only when OnPurchaseResult hears of a success. SaveData carries the
 * progress over a restart, but ActivePool isn't saved and is resolved again on load.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.Scratcher;

public sealed class ScratcherOfferStrategy(OfferEntityData entityData)
    : GenericOfferStrategyBase<ScratcherOffer, ScratcherSaveData>(entityData)
{
    private bool _activatedThisSession;

    public ScratcherPool? ActivePool { get; private set; }

    public override void OnInitialize() => ListenForPurchases(OnPurchaseResult);

    public override void Update()
    {
        if (IsActive)
            CheckExpiry();
        else if (CanActivate() && (ActivePool = ResolvePool()) is { } pool)
            Show(pool);
    }

    /// <summary>The discount in percent. It is drawn once for each showing.</summary>
    public int Scratch()
    {
        if (!SaveData.Scratched && ActivePool is { } pool)
        {
            SaveData.RevealedDiscountPercent = RollDiscount(pool);
            SaveData.Scratched = true;
            pool.ApplyDiscount(SaveData.RevealedDiscountPercent);
        }
        return SaveData.RevealedDiscountPercent;
    }

    public void TryPurchase()
    {
        // Nothing is bought before the scratch. A real-money pool isn't bought from here, yet
        // OnPurchaseResult still pays out a success reported for its PoolId.
        if (SaveData is { Scratched: true, Purchased: false } && ActivePool is { PriceType: not PriceType.RealMoney } pool)
            BuyIfPossible(pool);
    }

    protected override void OnAfterSavesLoad()
    {
        // A LastShownUnix of 0 means the offer was never shown.
        if (SaveData.LastShownUnix == 0 || SaveData.Purchased || (ActivePool = ResolvePool()) is not { } pool)
            return;
        // The lowered price lives only in the pool object, so it is worked out again from the
        // saved percent.
        if (SaveData is { Scratched: true, RevealedDiscountPercent: > 0 })
            pool.ApplyDiscount(SaveData.RevealedDiscountPercent);
        Activated = true;
    }

    private static int RollDiscount(ScratcherPool pool)
    {
        // With weights 1 and 3 the roll lies between 0 and 4: 0.5 picks the first outcome, while
        // 2.5 passes the first sum of 1 and picks the second.
        var outcomes = pool.PossibleOutcomes;
        var roll = Rng.Game.Range(0f, outcomes.Aggregate(0f, (total, outcome) => total + outcome.Weight));
        var sum = 0f;
        foreach (var outcome in outcomes)
        {
            sum += outcome.Weight;
            if (roll <= sum)
                return outcome.DiscountPercent;
        }
        return outcomes is [.., var last] ? last.DiscountPercent : 0;
    }

    private bool CanActivate() =>
        !_activatedThisSession && Holds(Config.ActivationCondition) && Now >= SaveData.LastShownUnix + Days(Config.CooldownDays);

    private ScratcherPool? ResolvePool() => Array.Find(Config.Pools, static pool => Holds(pool.PoolCondition));

    private void Show(ScratcherPool pool)
    {
        pool.ResetDiscount();
        SaveData.LastShownUnix = Now;
        SaveData.Scratched = false;
        SaveData.Purchased = false;
        SaveData.RevealedDiscountPercent = 0;
        _activatedThisSession = true;
        SetActivated(true);
    }

    private void CheckExpiry()
    {
        // A duration of 0 or less means the offer doesn't run out.
        var duration = Hours(Config.ActiveDurationHours);
        if (duration <= 0 || SaveData.Purchased || Now < SaveData.LastShownUnix + duration)
            return;
        ActivePool = null;
        SetActivated(false);
    }

    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        if (ActivePool is { } pool && result.IsSuccessOf(pool.PoolId))
            GrantRewardsAndClose(pool);
    }

    private void GrantRewardsAndClose(ScratcherPool pool)
    {
        pool.ContentRewards.ApplyAll(ResourceConstants.SCRATCHER);
        // Also keeps OnAfterSavesLoad from reopening the offer.
        SaveData.Purchased = true;
        SetActivated(false);
    }
}

/*
 * Decides when a one-time offer may show and with which content. Update activates it once the
 * condition holds and the cooldown is over, and picks the pool at that moment. The reward and
 * price properties read from that pool, or from the offer when no pool applied. The showing lasts
 * until a view calls OnDismissed, which starts the next cooldown.
 */
namespace Korvastil.Game.Economy.Offers.OneTime;

/// <summary>It neither buys nor grants: the window that shows the offer buys it and dismisses it.</summary>
public sealed class OneTimeOfferStrategy(OfferEntityData entityData)
    : GenericOfferStrategyBase<OneTimeOffer, OneTimeSaveData>(entityData)
{
    /// <summary>Chosen once for each showing.</summary>
    public OneTimePool? ActivePool { get; private set; }

    public string OfferProductId => Config.ProductId;

    /// <summary>
    /// Only a missing list falls back to the offer's; an empty one is used as it is.
    /// </summary>
    public IReadOnlyList<RewardModel> Rewards => ActivePool?.Rewards ?? Config.Rewards;

    public PriceType OfferPriceType => ActivePool?.PriceType ?? Config.PriceType;

    /// <summary>
    /// A pool's price counts even when it is 0; the offer's own is used only without a pool.
    /// </summary>
    public int OfferPriceAmount => ActivePool?.PriceAmount ?? Config.Price;

    public int BasePriceAmount => ActivePool?.BasePriceAmount ?? Config.BasePriceAmount;

    public int DiscountPercent => ActivePool?.DiscountPercent ?? Config.DiscountPercent;

    public int TimeoutSeconds => Config.TimeoutSeconds;

    public override void Update()
    {
        if (IsActive || !CanActivate())
            return;
        // The pool is set before activation is announced, so that listeners already read the right
        // rewards and price.
        ActivePool = ResolvePool();
        SaveData.ActivePoolId = ActivePool?.PoolId;
        SetActivated(true);
    }

    /// <summary>Closed, timed out or bought: the cooldown starts.</summary>
    public void OnDismissed()
    {
        // ActivePool itself stays set until the next activation, so an open view can still read
        // its content.
        SaveData.LastShownUnix = Now;
        SaveData.ActivePoolId = null;
        SetActivated(false);
    }

    protected override void OnAfterSavesLoad()
    {
        // An id that the configuration no longer has finds no pool, and the offer loads as
        // inactive.
        ActivePool = FindPool(SaveData.ActivePoolId);
        Activated = ActivePool is not null;
    }

    /// <summary>
    /// Dismissed at 1,000,000 with a cooldown of 2 days, it may return from 1,172,800. A record
    /// that was never dismissed holds 0 and passes the time check.
    /// </summary>
    private bool CanActivate() => Holds(Config.ActivationCondition) && Now >= SaveData.LastShownUnix + Days(Config.CooldownDays);

    private OneTimePool? ResolvePool() => Array.Find(Config.Pools, static pool => Holds(pool.PoolCondition));

    private OneTimePool? FindPool(string? id) =>
        string.IsNullOrEmpty(id) ? null : Array.Find(Config.Pools, pool => pool.PoolId == id);
}

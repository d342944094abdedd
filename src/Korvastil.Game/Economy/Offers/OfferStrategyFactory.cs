/*
 * Chooses an offer's strategy by the class of its product configuration and makes a new one on
 * each call. OffersService drops the null results, so a new offer class needs its own arm here, or
 * its entries are left out without an error.
 */
using Korvastil.Game.Economy.Offers.BattlePass;
using Korvastil.Game.Economy.Offers.OneTime;
using Korvastil.Game.Economy.Offers.Regular;
using Korvastil.Game.Economy.Offers.Scratcher;
using Korvastil.Game.Economy.Offers.Sequential;
using Korvastil.Game.Economy.Offers.ZeroSum;

namespace Korvastil.Game.Economy.Offers;

public static class OfferStrategyFactory
{
    /// <summary>Null for an entry that holds no offer.</summary>
    public static OfferStrategyBase? Create(OfferEntityData entity) => entity.OfferProductConfig switch
    {
        ZeroSumOffer => new ZeroSumOfferStrategy(entity),
        SequentialOffer => new SequentialOfferStrategy(entity),
        RegularOffer => new RegularOfferStrategy(entity),
        BattlePassOffer => new BattlePassOfferStrategy(entity),
        ScratcherOffer => new ScratcherOfferStrategy(entity),
        OneTimeOffer => new OneTimeOfferStrategy(entity),
        _ => null,
    };
}

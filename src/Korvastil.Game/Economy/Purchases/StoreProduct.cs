/*
 * Gives the products that content describes an id and a price, and ties the type names used in
 * content to their classes. The price is 0 unless a derived class overrides GetPriceAmount.
 */
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Offers.BattlePass;
using Korvastil.Game.Economy.Offers.OneTime;
using Korvastil.Game.Economy.Offers.Regular;
using Korvastil.Game.Economy.Offers.Scratcher;
using Korvastil.Game.Economy.Offers.Sequential;
using Korvastil.Game.Economy.Offers.ZeroSum;

namespace Korvastil.Game.Economy.Purchases;

/// <summary>The base of the products and offers that content describes.</summary>
[ContentType("bank", typeof(BankProduct))]
[ContentType("iap", typeof(IapStoreProduct))]
[ContentType("zeroSum", typeof(ZeroSumOffer))]
[ContentType("sequential", typeof(SequentialOffer))]
[ContentType("regular", typeof(RegularOffer))]
[ContentType("battlePass", typeof(BattlePassOffer))]
[ContentType("scratcher", typeof(ScratcherOffer))]
[ContentType("oneTime", typeof(OneTimeOffer))]
public class StoreProduct : IPurchasable
{
    public required string ProductId { get; init; }

    public PriceType PriceType { get; init; }

    /// <summary>
    /// Goes through the virtual method, so an override of GetPriceAmount changes this value and
    /// what IPurchasable callers read.
    /// </summary>
    public int PriceAmount => GetPriceAmount();

    public virtual int GetPriceAmount() => 0;
}

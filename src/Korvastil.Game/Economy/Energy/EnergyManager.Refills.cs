/*
 * Decides which window offers more energy, what a refill costs and how it is recorded. A paid
 * refill goes through BankService and comes back as a purchase result, while the free one adds the
 * energy directly; both end in OnEnergyBuySuccess, which updates the energy record and saves it.
 * The daily count is valid only together with its stored day, so it is reset before it is used for
 * a price or raised.
 */
using System.Globalization;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Economy.Offers.OneTime;
using Korvastil.Game.Economy.Offers.Sequential;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Energy;

public sealed partial class EnergyManager
{
    public const string EnergyBuyProductId = "energy_buy";
    public const string EnergyOfferProductId = "com.korvastil_energy1";
    public const string EndlessEnergyProductId = "endless_energy";

    /// <summary>
    /// Writes and reads LastPurchaseDay, so changing it makes a stored day unreadable and the count
    /// starts again from 0.
    /// </summary>
    private const string DayFormat = "yyyy-MM-dd";

    /// <summary>
    /// Tells OnEnergyBuySuccess that the refill was the free one, which must not raise the daily
    /// count.
    /// </summary>
    private bool _pendingTutorialPurchase;

    /// <summary>The stored count, which is an earlier day's unless <see cref="HasPurchasedToday"/>.</summary>
    public int PurchasesToday => _energyData?.PurchasesToday ?? 0;

    /// <summary>
    /// False as well when there is no record or the stored day can't be parsed.
    /// </summary>
    public bool HasPurchasedToday =>
        DateTime.TryParseExact(_energyData?.LastPurchaseDay, DayFormat, CultureInfo.InvariantCulture, default, out var day)
        && day == TimeService.UtcNow.Date;

    private static EnergyBuyConfig BuyConfig => User.Require<ConfigsService>().EnergyBuyConfig;

    /// <summary>True until the one free refill has been taken.</summary>
    public bool IsTutorialEligible() => _energyData is { TutorialCompleted: false };

    public int GetBuyEnergyAmount() => BuyConfig.EnergyAmount;

    /// <summary>Rubies for the next paid refill.</summary>
    public int GetBuyPrice()
    {
        ResetDailyPurchasesIfNeeded();
        // With the default settings the prices run 10, 20, 40, 80, 160 and then stay at 160. The
        // minimum is taken before the cast, so a huge power can't overflow the int.
        return (int)Math.Min(BuyConfig.BasePrice * Math.Pow(BuyConfig.PriceMultiplier, PurchasesToday), BuyConfig.MaxPrice);
    }

    /// <summary>The window to open when the player asks for energy.</summary>
    public IWindowIntent GetEnergyPurchaseIntent(EnergyBuySource source)
    {
        // The endless offer wins from either source; the one-time offer shows only when a
        // generator asked. The plain refill is what remains.
        if (IsOfferActive<SequentialOfferStrategy>(EndlessEnergyProductId))
            return new EndlessEnergyModel();
        if (source == EnergyBuySource.Generator && IsOfferActive<OneTimeOfferStrategy>(EnergyOfferProductId))
            return new EnergyOfferModel();

        var isFree = IsTutorialEligible();
        return new EnergyBuyModel
        {
            Source = source,
            IsTutorial = isFree,
            CurrentPrice = isFree ? 0 : GetBuyPrice(),
            EnergyAmount = GetBuyEnergyAmount(),
        };
    }

    /// <summary>Buys one refill. A paid one ends in a purchase result; the free one sends none.</summary>
    public void ProcessPurchase(bool isFree)
    {
        if (isFree)
        {
            // Must be set before OnEnergyBuySuccess, which reads it.
            _pendingTutorialPurchase = true;
            User.Resources.Add(CurrencyType.Energy, GetBuyEnergyAmount(), ResourceConstants.ENERGY_BUY_FREE);
            OnEnergyBuySuccess();
            return;
        }

        User.Require<BankService>().TryPurchase(new BankProduct
        {
            ProductId = EnergyBuyProductId,
            PriceType = PriceType.Ruby,
            Price = GetBuyPrice(),
            Reward = RewardModel.OfCurrency(CurrencyType.Energy, GetBuyEnergyAmount()),
        });
    }

    private static bool IsOfferActive<T>(string productId) where T : OfferStrategyBase =>
        User.Require<OffersService>().TryGetStrategy<T>(productId, out var offer) && offer.IsActive;

    /// <summary>
    /// Failures and results of other products are ignored.
    /// </summary>
    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        if (result.IsSuccessOf(EnergyBuyProductId))
            OnEnergyBuySuccess();
    }

    private void OnEnergyBuySuccess()
    {
        if (_energyData is not { } data)
            return;
        // Without this, the first purchase of a new day would add to the old count: after 3
        // yesterday it would store 4 instead of 1.
        ResetDailyPurchasesIfNeeded();
        if (_pendingTutorialPurchase && !data.TutorialCompleted)
        {
            data.TutorialCompleted = true;
            _pendingTutorialPurchase = false;
        }
        else
        {
            data.PurchasesToday++;
            data.LastPurchaseDay = TimeService.UtcNow.ToString(DayFormat, CultureInfo.InvariantCulture);
        }
        Save();
    }

    private void ResetDailyPurchasesIfNeeded()
    {
        // The stored day stays as it is, so repeated calls just write 0 again until a paid refill
        // sets today's date.
        if (!HasPurchasedToday)
            _energyData?.PurchasesToday = 0;
    }
}

/*
 * Runs the one-time energy offer while its window is open: it fills in reward and price, counts
 * down, and passes the outcome on to the offer's strategy. Timeout and the close button both end
 * in Dismiss. A purchase goes to the bank, and its result returns through the base class to
 * OnPurchaseSuccess. All these endings call the strategy's OnDismissed, which starts the cooldown.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Economy.Offers.OneTime;

namespace Korvastil.Game.Economy.Energy;

public sealed class EnergyOfferPresenter()
    : EnergyPresenterBase<EnergyOfferWindow, EnergyOfferModel>(EnergyManager.EnergyOfferProductId)
{
    public const string TimerKey = "energy_offer";

    private readonly OneTimeOfferStrategy _strategy =
        User.Require<OffersService>().RequireStrategy<OneTimeOfferStrategy>(EnergyManager.EnergyOfferProductId);

    private readonly BankService _bankService = User.Require<BankService>();
    private readonly TimerService _timerService = User.Require<TimerService>();

    protected override void OnInitialize(EnergyOfferWindow view)
    {
        base.OnInitialize(view);
        view.BuyButton.Clicked += OnBuyClick;
        UpdateView();
        // The handler is attached before the countdown starts, so the label misses no tick.
        Subscriptions.Follow(_timerService.GetOrCreate(TimerKey), OnTimerTick);
        _timerService.StartTimer(TimerKey, _strategy.TimeoutSeconds, Dismiss);
    }

    /// <summary>
    /// Without this the countdown could run on and call Dismiss for a window that is already gone.
    /// </summary>
    protected override void OnDispose() => _timerService.StopTimer(TimerKey);

    protected override void OnCloseClick() => Dismiss();

    protected override void OnPurchaseSuccess()
    {
        // A purchase ends the showing just as a dismissal does, so the cooldown starts here too,
        // before the base class closes the window.
        _strategy.OnDismissed();
        base.OnPurchaseSuccess();
    }

    private void UpdateView()
    {
        // Needs at least one reward; an empty list throws here. Only the first is shown: a
        // currency reward of 50 reads "x50", any other type reads as its id.
        var reward = _strategy.Rewards[0];
        View.SetRewardLabel(reward.Type == RewardType.Currency ? $"x{reward.Amount}" : reward.ID);
        View.SetRewardIcon(reward.GetIcon());
        if (_bankService.TryGetProductDisplay(_strategy.Config, out var price, out _))
            View.SetPrice(price);
    }

    private void OnTimerTick(long remaining) => View.SetTimerLabel(remaining <= 0 ? "" : remaining.FormatTime(showSeconds: true));

    private void OnBuyClick()
    {
        // Stopped first, so that the countdown cannot dismiss the offer while the purchase is
        // under way.
        _timerService.StopTimer(TimerKey);
        _bankService.TryPurchase(_strategy.Config);
    }

    private void Dismiss()
    {
        _strategy.OnDismissed();
        View.CloseWindow();
    }
}

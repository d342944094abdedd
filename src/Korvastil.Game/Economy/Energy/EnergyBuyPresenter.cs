/*
 * Fills the refill window from its model and starts the purchase on a click, through
 * EnergyManager.
 */
namespace Korvastil.Game.Economy.Energy;

public sealed class EnergyBuyPresenter() : EnergyPresenterBase<EnergyBuyWindow, EnergyBuyModel>(EnergyManager.EnergyBuyProductId)
{
    private readonly EnergyManager _energyManager = User.Require<EnergyManager>();

    protected override void OnInitialize(EnergyBuyWindow view)
    {
        base.OnInitialize(view);
        view.BuyButton.Clicked += OnBuyClick;
        view.SetEnergyAmountLabel(Model.EnergyAmount);
        view.SetFreeMode(Model.IsTutorial);
        if (!Model.IsTutorial)
            view.SetPriceLabel(Model.CurrentPrice);
    }

    private void OnBuyClick()
    {
        _energyManager.ProcessPurchase(Model.IsTutorial);
        // The free refill sends no purchase result, so success is reported here; a paid one has to
        // wait for its result.
        if (Model.IsTutorial)
            OnPurchaseSuccess();
    }
}

/*
 * Gives EnergyBuyPresenter the button and labels of the refill window. Present creates a presenter
 * for the model and hands back what ends it.
 */
namespace Korvastil.Game.Economy.Energy;

/// <summary>One refill for rubies; the very first is free.</summary>
public sealed class EnergyBuyWindow : PresentedWindow<EnergyBuyModel>
{
    public override string Id => "EnergyBuy";

    public required PriceTag PriceTag { get; init; }

    public required Label EnergyAmountLabel { get; init; }

    /// <summary>
    /// The price tag itself is the button, so free and paid refills share one click handler.
    /// </summary>
    public Button BuyButton => PriceTag.Button;

    public void SetEnergyAmountLabel(int amount) => EnergyAmountLabel.Text = $"+{amount}";

    public void SetFreeMode(bool isFree) => PriceTag.SetFree(isFree);

    public void SetPriceLabel(int price) => PriceTag.PriceLabel.Text = price.ToText();

    protected override IDisposable Present(EnergyBuyModel model) => new EnergyBuyPresenter().Presenting(this, model);
}

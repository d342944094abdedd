/*
 * Holds the controls of the energy offer and small setters for them, while a presenter decides
 * what they show.
 */
namespace Korvastil.Game.Economy.Energy;

/// <summary>The one-time energy offer, with its countdown.</summary>
public sealed class EnergyOfferWindow : PresentedWindow<EnergyOfferModel>
{
    public override string Id => "EnergyOffer";

    public required Button BuyButton { get; init; }

    public required Label PriceLabel { get; init; }

    public required Label RewardLabel { get; init; }

    public required Label TimerLabel { get; init; }

    /// <summary>What lies behind the countdown, and hides when that is empty.</summary>
    public required Node TimerPlate { get; init; }

    public required Image RewardIcon { get; init; }

    public void SetRewardLabel(string text) => RewardLabel.Text = text;

    /// <summary>
    /// Null is accepted and handed to the image as it is.
    /// </summary>
    public void SetRewardIcon(Sprite? icon) => RewardIcon.Sprite = icon;

    public void SetPrice(string text) => PriceLabel.Text = text;

    /// <summary>
    /// The presenter sends an empty text once no time remains, and that also switches the plate
    /// off; a later text brings it back. Null would throw at the length check.
    /// </summary>
    public void SetTimerLabel(string text)
    {
        TimerLabel.Text = text;
        TimerPlate.Active = text.Length > 0;
    }

    /// <summary>
    /// Each call makes a new presenter, so no state passes from one showing to the next.
    /// </summary>
    protected override IDisposable Present(EnergyOfferModel model) => new EnergyOfferPresenter().Presenting(this, model);
}

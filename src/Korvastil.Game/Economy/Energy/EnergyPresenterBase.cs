/*
 * Links a selling window to the purchase results on the bus and closes it once its own product is
 * bought.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Energy;

/// <summary>The presenter of a window that sells one product id.</summary>
public abstract class EnergyPresenterBase<TView, TModel>(string productId) : Presenter<TView, TModel>
    where TView : PresentedWindow<TModel>
    where TModel : Model, new()
{
    /// <summary>
    /// An override must call this, or the close button and the purchase result do nothing.
    /// </summary>
    protected override void OnInitialize(TView view)
    {
        view.CloseButton.Clicked += OnCloseClick;
        Subscriptions.Listen<PurchaseResultMessage>(CustomEventType.PurchaseResult, OnPurchaseResult);
    }

    protected virtual void OnCloseClick() => View.CloseWindow();

    protected virtual void OnPurchaseSuccess()
    {
        // Announced before the window closes. An override that skips the base call loses both
        // steps.
        Bus.Send(CustomEventType.EnergyPurchased);
        View.CloseWindow();
    }

    private void OnPurchaseResult(PurchaseResultMessage result)
    {
        // The message type is shared by purchases of other products, so the id has to match.
        if (result.IsSuccessOf(productId))
            OnPurchaseSuccess();
    }
}

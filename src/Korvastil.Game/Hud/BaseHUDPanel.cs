/*
 * Keeps a currency's number on a HUD item up to date. UpdateView reads the balance, and a message
 * for the same currency passes its new total through ApplyCurrencyValue. Both end in SetDisplayed,
 * which stores the number and renders it at once, unless a subclass overrides ApplyCurrencyValue,
 * for instance to call AnimateTo.
 */
namespace Korvastil.Game.Hud;

/// <summary>An item that may show a currency's balance, and jumps to each new value.</summary>
public abstract class BaseHUDPanel : HUDElement
{
    public Image? ImageItem { get; init; }

    public Button? ButtonItem { get; init; }

    /// <summary>Without it, the balance is ignored.</summary>
    public Label? ValueText { get; init; }

    public int DisplayedValue { get; private set; }

    protected abstract CurrencyType CurrencyTarget { get; }

    public override void UpdateView()
    {
        if (ValueText is not null)
            SetDisplayed(User.Resources.Get(CurrencyTarget));
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
    }

    protected virtual void RenderInstant(int value) => ValueText?.Text = value.ToText();

    protected virtual void RenderAnimated(int start, int target) => ValueText?.Text = target.ToText();

    protected virtual void ApplyCurrencyValue(int value) => SetDisplayed(value);

    protected void SetDisplayed(int value)
    {
        DisplayedValue = value;
        RenderInstant(value);
    }

    protected void AnimateTo(int target)
    {
        // The old number is read before it is overwritten. DisplayedValue is the target from here
        // on, so a change during an animation starts from that target.
        var start = DisplayedValue;
        DisplayedValue = target;
        RenderAnimated(start, target);
    }

    private void OnCurrencyChanged(CurrencyMessageData change)
    {
        if (change.Currency == CurrencyTarget && ValueText is not null)
            ApplyCurrencyValue(change.Count);
    }
}

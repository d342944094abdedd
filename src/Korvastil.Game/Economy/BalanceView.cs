namespace Korvastil.Game.Economy;

/// <summary>Keeps a label showing a balance, for windows that cover the HUD's counters.</summary>
public sealed class BalanceView(CurrencyType currency, Label label) : Component
{
    public static Image RubyPill() =>
        Kit.Pill("icons/ruby", out _, out var amount, 300).With(new BalanceView(CurrencyType.Ruby, amount));

    protected override void OnWake()
    {
        this.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, _ => Refresh());
        Refresh();
    }

    private void Refresh() => label.Text = User.Resources.Get(currency).ToText();
}

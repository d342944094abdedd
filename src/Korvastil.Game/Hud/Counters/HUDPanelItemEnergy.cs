/*
 * Binds the wallet counter to energy, adds a countdown fed by the shared "energy" timer, and makes
 * the button open an energy purchase window.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Economy.Energy;

namespace Korvastil.Game.Hud.Counters;

public sealed class HUDPanelItemEnergy : WalletCurrencyHUDPanel
{
    private const string EnergyTimerKey = "energy";

    public required Label TimerText { get; init; }

    public required Node TimerObject { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.CurrencyEnergy;

    protected override CurrencyType CurrencyTarget => CurrencyType.Energy;

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        // Asking with GetOrCreate lets the panel follow the timer without another service having
        // made it first.
        Subscriptions.Follow(User.Require<TimerService>().GetOrCreate(EnergyTimerKey), ShowCountdown);
    }

    protected override void OnActionButtonClick() =>
        User.Require<WindowManager>().Open(User.Require<EnergyManager>().GetEnergyPurchaseIntent(EnergyBuySource.EnergyBar));

    private void ShowCountdown(long secondsLeft)
    {
        // At zero or below the timer node is hidden and the label keeps its last text.
        TimerObject.Active = secondsLeft > 0;
        if (secondsLeft > 0)
            TimerText.Text = secondsLeft.FormatTime(showSeconds: true);
    }
}

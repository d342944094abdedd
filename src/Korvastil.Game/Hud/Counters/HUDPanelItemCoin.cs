/*
 * Binds the wallet counter to coins; everything else comes from its base class.
 */
namespace Korvastil.Game.Hud.Counters;

public sealed class HUDPanelItemCoin : WalletCurrencyHUDPanel
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.CurrencyCoin;

    protected override CurrencyType CurrencyTarget => CurrencyType.Coin;
}

/*
 * Binds the wallet counter to rubies and makes its button open the bank's store tab, queued as an
 * overlay window.
 */
using Korvastil.Game.Economy.Bank;

namespace Korvastil.Game.Hud.Counters;

public sealed class HUDPanelItemRuby : WalletCurrencyHUDPanel
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.CurrencyRuby;

    protected override CurrencyType CurrencyTarget => CurrencyType.Ruby;

    protected override void OnActionButtonClick() =>
        User.Require<BankService>().OpenBankWindow(BankTabType.StoreItems, WindowQueueMode.Overlay, BankModel.ManualReason);
}

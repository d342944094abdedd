/*
 * Sets and reads balances and drives the bank for scripted play. Balances go through the global
 * User, not the driver, so they belong to whichever user is current. Bank cards are read from the
 * open window, so OpenBank has to come first.
 */
using Korvastil.Game.Core;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

public static class EconomyDriving
{
    /// <summary>This setup with a balance set in its save.</summary>
    public static GameSetup Holding(this GameSetup setup, CurrencyType currency, int amount) =>
        setup.Then(() => User.Resources.Set(currency, amount, ResourceConstants.CHEAT));

    extension(GameDriver game)
    {
        public int Balance(CurrencyType currency) => User.Resources.Get(currency);

        // Replaces the balance at once, while Holding leaves that to the setup's own run.
        public void SetBalance(CurrencyType currency, int amount) => User.Resources.Set(currency, amount, ResourceConstants.CHEAT);

        public BankWindow OpenBank(BankTabType tab)
        {
            // Asks the service directly, so no button has to be in reach.
            User.Require<BankService>().OpenBankWindow(tab, WindowQueueMode.Overlay);
            return game.WaitForWindow<BankWindow>();
        }

        /// <summary>The cards of the open bank's selected tab. Every purchase replaces them.</summary>
        public IReadOnlyList<BankBaseItemView> BankCards() => game.Find<BankBaseContentController>().SpawnedItems;

        // Throws unless exactly one card on the selected tab has this product.
        public BankBaseItemView BankCard(string productId) => game.BankCards().Single(card => card.Product.ProductId == productId);
    }
}

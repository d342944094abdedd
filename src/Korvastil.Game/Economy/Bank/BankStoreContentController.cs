/*
 * Extends the plain product list with a button, connected in Init, that has the presenter restore
 * earlier store purchases.
 */
namespace Korvastil.Game.Economy.Bank;

public sealed class BankStoreContentController : BankBaseContentController
{
    public override BankTabType TabType => BankTabType.StoreItems;

    public required Button RestoreButton { get; init; }

    public override void Init(BankPresenter presenter)
    {
        base.Init(presenter);
        RestoreButton.Clicked += presenter.OnIAPRestoreClicked;
    }
}

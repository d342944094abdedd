/*
 * Shows the stash: Present wires the close button, then hands the window and the model to a new
 * InventoryPresenter and returns its disposable.
 */
namespace Korvastil.Game.Merge.Stash;

public sealed class InventoryWindow : PresentedWindow<InventoryModel>
{
    public override string Id => "Inventory";

    /// <summary>The parent of the shelves.</summary>
    public required Node ItemsContainer { get; init; }

    protected override IDisposable Present(InventoryModel model)
    {
        CloseButton.Clicked += CloseWindow;
        return new InventoryPresenter().Presenting(this, model);
    }
}

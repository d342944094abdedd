/*
 * Exposes the parts that the layout fills in and leaves their behaviour to a new
 * GeneratedItemsSelectionPresenter for each model presented. The presenter goes back to the base
 * window as an IDisposable.
 */
namespace Korvastil.Game.Merge.Selector;

/// <summary>Lets the player pick one of a chest's items.</summary>
public sealed class GeneratedItemsSelectionWindow : PresentedWindow<GeneratedItemsSelectionModel>
{
    public override string Id => "GeneratorItemsSelector";

    public required Label ItemNameText { get; init; }

    public required Button PickButton { get; init; }

    public required IReadOnlyList<GeneratedItemSelector> Selectors { get; init; }

    public void SwitchPickButton(bool active) => PickButton.Node.Active = active;

    protected override IDisposable Present(GeneratedItemsSelectionModel model) =>
        new GeneratedItemsSelectionPresenter().Presenting(this, model);
}

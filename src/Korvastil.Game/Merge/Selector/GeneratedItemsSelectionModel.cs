namespace Korvastil.Game.Merge.Selector;

public sealed class GeneratedItemsSelectionModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.GeneratorItemsSelector;

    public IReadOnlyList<GeneratableElement> Items { get; init; } = [];

    /// <summary>The id of the chest.</summary>
    public string ItemName { get; init; } = "";

    public MergeElementConfig? SelectedItem { get; set; }
}

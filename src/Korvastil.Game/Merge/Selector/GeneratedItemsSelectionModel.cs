using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Selector;

public sealed class GeneratedItemsSelectionModel : Model, IWindowIntent
{
    /// <summary>The items that the window has room for.</summary>
    public const int SlotCount = 3;

    public WindowType Target => WindowType.GeneratorItemsSelector;

    public IReadOnlyList<GeneratableElement> Items { get; init; } = [];

    /// <summary>The id of the chest.</summary>
    public string ItemName { get; init; } = "";

    public MergeElementConfig? SelectedItem { get; set; }
}

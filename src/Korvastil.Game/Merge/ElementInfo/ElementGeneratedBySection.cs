using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>The generators that an item comes from. It is hidden until it is set up.</summary>
public sealed class ElementGeneratedBySection : Component
{
    public required Node ItemsContainer { get; init; }

    public List<ElementGeneratorItemView> Items { get; } = [];

    public void Setup(IEnumerable<MergeElementConfig> generators, Template<ElementGeneratorItemView> template)
    {
        Node.Active = true;
        foreach (var generator in generators)
        {
            var view = template.Create(ItemsContainer);
            view.Setup(generator.ElementIcon);
            Items.Add(view);
        }
    }
}

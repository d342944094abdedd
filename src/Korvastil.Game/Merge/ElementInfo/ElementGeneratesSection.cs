/*
 * Fills two lists, the current and the next level's products, and hides whichever is empty.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.ElementInfo;

/// <summary>What a generator produces now, and what it will at its next level.</summary>
public sealed class ElementGeneratesSection : Component
{
    public required Node CurrentItemsContainer { get; init; }

    public required Node NextItemsContainer { get; init; }

    public required Node NextLevelHeader { get; init; }

    public void Setup(
        IReadOnlyList<GeneratableElement> current,
        IReadOnlyList<GeneratableElement> next,
        Template<ElementGeneratesItemView> template)
    {
        PopulateContainer(CurrentItemsContainer, current, template);
        PopulateContainer(NextItemsContainer, next, template);
        // The header parts the two lists, so it is shown only when both have items.
        NextLevelHeader.Active = current.Count > 0 && next.Count > 0;
    }

    /// <summary>
    /// Adds to the views that are already there, so a second Setup on the same section would list
    /// items twice.
    /// </summary>
    private static void PopulateContainer(
        Node container, IReadOnlyList<GeneratableElement> items, Template<ElementGeneratesItemView> template)
    {
        container.Active = items.Count > 0;
        foreach (var item in items)
            template.Create(container).Setup(item.Element.ElementIcon);
    }
}

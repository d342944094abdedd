/*
 * Shows a chest's drop count and its possible drops. Each AddItem call creates another view and
 * removes none, so a section should be filled once.
 */
namespace Korvastil.Game.Merge.ElementInfo;

public sealed class ElementChestDropsSection : Component
{
    public required Node CurrentDropsContainer { get; init; }

    public required Label DropCountLabel { get; init; }

    public void SetDropCount(int count) => DropCountLabel.Text = count.ToText();

    public void AddItem(
        Template<ElementChestDropItemView> template, Sprite icon, float chance, bool discovered, bool isSelected) =>
        template.Create(CurrentDropsContainer).Setup(icon, chance, discovered, isSelected);
}

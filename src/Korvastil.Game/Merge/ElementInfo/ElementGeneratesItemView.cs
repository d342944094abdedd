/*
 * Shows a produced item's icon; Setup leaves the arrow and the new mark alone, so they are
 * switched separately.
 */
namespace Korvastil.Game.Merge.ElementInfo;

public sealed class ElementGeneratesItemView : Component
{
    public required Image Icon { get; init; }

    public required Node ArrowIcon { get; init; }

    public required Node NewIcon { get; init; }

    public void Setup(Sprite icon) => Icon.Sprite = icon;

    public void ShowArrow(bool shown) => ArrowIcon.Active = shown;

    public void ShowNewIcon(bool shown) => NewIcon.Active = shown;
}

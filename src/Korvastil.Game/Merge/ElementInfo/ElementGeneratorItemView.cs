/*
 * Shows a generator's icon; clicks on InfoButton must be subscribed to separately.
 */
namespace Korvastil.Game.Merge.ElementInfo;

public sealed class ElementGeneratorItemView : Component
{
    public required Image Icon { get; init; }

    public required Button InfoButton { get; init; }

    public void Setup(Sprite icon) => Icon.Sprite = icon;
}

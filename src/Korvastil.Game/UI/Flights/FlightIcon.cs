/*
 * Gives a flight one pooled node whose picture can be swapped.
 */
namespace Korvastil.Game.UI.Flights;

public sealed class FlightIcon : Component
{
    public required Image Image { get; init; }

    public Node RectTransform => Node;

    public void SetSprite(Sprite? sprite) => Image.Sprite = sprite;
}

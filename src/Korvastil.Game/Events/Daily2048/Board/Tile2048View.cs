/*
 * Shows one tile's picture, number and position, as the board controller sets them.
 */
namespace Korvastil.Game.Events.Daily2048.Board;

public sealed class Tile2048View : Component
{
    public required Image Background { get; init; }

    /// <summary>Without one, the tile changes at once.</summary>
    public Tile2048AnimationController? AnimationController { get; init; }

    public required Label NumTileText { get; init; }

    public void UpdateVisuals(Sprite? image, int number)
    {
        Background.Sprite = image;
        NumTileText.Text = number.ToText();
    }

    /// <summary>
    /// Sets the same anchored position that the move animation tweens, so both end alike.
    /// </summary>
    public void SetPosition(Vector2 position) => Node.AnchoredPosition = position;
}

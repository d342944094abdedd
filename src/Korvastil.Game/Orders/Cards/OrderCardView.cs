/*
 * Holds the visual parts of a card and applies what the presenter hands over. Init sets the
 * customer's look, and UpdateView switches between the ready and the waiting state at each
 * refresh.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Orders.Cards;

public sealed class OrderCardView : View
{
    /// <summary>How far the details rise to make room for the serve button.</summary>
    private const float ReadyLift = 20;

    public required Image CharacterIcon { get; init; }

    public required Image CharacterBackdrop { get; init; }

    public required Label CharacterName { get; init; }

    /// <summary>Holds the items and the rewards.</summary>
    public required Node Details { get; init; }

    public required Node ItemsContainer { get; init; }

    public required Node RewardsContainer { get; init; }

    public required Button ServeButton { get; init; }

    /// <summary>Shown with the serve button.</summary>
    public required Node ReadyGlow { get; init; }

    public required Node ViewCenterPosition { get; init; }

    public required Node ServeCenterPosition { get; init; }

    public int SiblingIndex => Node.SiblingIndex;

    /// <summary>
    /// Worked out at each read, so the point is where the card stands now, even after scrolling or
    /// sorting.
    /// </summary>
    public Vector2 ServeCenterScreenPosition => ToScreenPoint(ServeCenterPosition);

    public Vector2 ViewCenterScreenPosition => ToScreenPoint(ViewCenterPosition);

    public static Vector2 ToScreenPoint(Node rectangle) => rectangle.ScreenPosition;

    public void SetSiblingIndex(int index) => Node.SiblingIndex = index;

    public void Init(Sprite? characterIcon, Color backdrop, string nameTerm)
    {
        CharacterIcon.Sprite = characterIcon;
        CharacterBackdrop.Color = backdrop;
        CharacterName.Localized(nameTerm);
    }

    public void UpdateView(bool isOrderReady)
    {
        // One flag sets both, so the button and the glow can't get out of step.
        ServeButton.Node.Active = ReadyGlow.Active = isOrderReady;
        // The offset is set, not added to, so repeated calls don't add up: it is 20 when ready and
        // 0 otherwise.
        Details.AnchoredPosition = new Vector2(0, isOrderReady ? ReadyLift : 0);
    }
}

/*
 * Shows a reward as an icon, with or without an amount, and reports where the icon is so that
 * flights can start there.
 */
namespace Korvastil.Game.Orders.Cards;

public sealed class OrderRewardSlotView : Component
{
    public required Image RewardIcon { get; init; }

    public required Label AmountText { get; init; }

    public Vector2 IconWorldPosition => RewardIcon.Node.WorldPosition;

    public Vector2 IconWorldSize => RewardIcon.Node.WorldRect.Size;

    /// <summary>Null on an overlay canvas.</summary>
    public Camera? CanvasCamera => RewardIcon.Node.ViewCamera;

    public void Init(Sprite? icon, int amount)
    {
        RewardIcon.Sprite = icon;
        AmountText.Text = amount.ToText();
        // Switched on again because the overload without an amount hides it.
        AmountText.Node.Active = true;
    }

    public void Init(Sprite? icon)
    {
        RewardIcon.Sprite = icon;
        AmountText.Node.Active = false;
    }
}

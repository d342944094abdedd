namespace Korvastil.Game.Orders.Cards;

/// <summary>One wanted item, ticked when it is at hand.</summary>
public sealed class OrderItemSlotView : Component
{
    public required Image Icon { get; init; }

    public required Node Checkmark { get; init; }

    /// <summary>Lights the slot while it is ticked.</summary>
    public required Node Highlight { get; init; }

    public required Button InfoButton { get; init; }

    public void Init(Sprite? icon) => Icon.Sprite = icon;

    public void UpdateCompletionCheckmark(bool visible) => Checkmark.Active = Highlight.Active = visible;
}

namespace Korvastil.Game.Orders.Cards;

/// <summary>Sits on a card's rewards, and makes the card taller by as much as they outgrow one line.</summary>
public sealed class CardGrowth(Node card, float oneLineHeight) : Component
{
    private readonly Vector2 _leastSize = card.Size;

    protected override void OnResized() => card.Size = _leastSize + new Vector2(0, MathF.Max(0, Node.Size.Y - oneLineHeight));
}

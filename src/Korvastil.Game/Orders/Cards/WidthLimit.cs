namespace Korvastil.Game.Orders.Cards;

/// <summary>Lets a row grow with its items, and scales it down once it is wider than its room.</summary>
public sealed class WidthLimit(float maxWidth) : Component
{
    protected override void OnResized() => Node.Scale = new Vector2(MathF.Min(1, maxWidth / MathF.Max(1, Node.Size.X)));
}

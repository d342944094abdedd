namespace Korvastil.Game.Economy;

/// <summary>A buy button's two faces: a price in rubies, or the word for free.</summary>
public sealed record PriceTag(Button Button, Label PriceLabel, Node PriceContainer, Node FreeContainer)
{
    public static PriceTag Create(float width, float height)
    {
        var priced = Kit.Row(12, Kit.Icon("icons/ruby", 72), Kit.Number(58).As(out var price)).Stretched();
        var free = Kit.Number(54).Localized("Bank/Free").Stretched();
        return new PriceTag(Kit.Button(ButtonKind.Go, priced, free).Sized(width, height), price, priced, free);
    }

    public void SetFree(bool isFree)
    {
        FreeContainer.Active = isFree;
        PriceContainer.Active = !isFree;
    }
}

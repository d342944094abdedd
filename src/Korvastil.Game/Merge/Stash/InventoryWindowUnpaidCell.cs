namespace Korvastil.Game.Merge.Stash;

/// <summary>The cell that buys one more slot.</summary>
public sealed class InventoryWindowUnpaidCell : Component
{
    public required Button BuyButton { get; init; }

    public required Label PriceLabel { get; init; }

    public void Setup(int price) => PriceLabel.Text = price.ToText();
}

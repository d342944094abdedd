namespace Korvastil.Game.Merge.Confirmation;

public sealed class BuyConfirmationPopupModel : ConfirmationPopupModel
{
    public int Price { get; init; }

    /// <summary>The price before a discount.</summary>
    public int OriginalPrice { get; init; }
}

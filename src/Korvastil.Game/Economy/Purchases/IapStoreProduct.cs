namespace Korvastil.Game.Economy.Purchases;

/// <summary>A pack sold for real money. What it pays stands in the <see cref="ProductCatalog"/>.</summary>
public sealed class IapStoreProduct : StoreProduct
{
    /// <summary>Only chooses the icon.</summary>
    public CurrencyType Currency { get; init; }
}

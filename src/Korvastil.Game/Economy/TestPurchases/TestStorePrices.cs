using System.Globalization;
using Korvastil.Engine.Store;

namespace Korvastil.Game.Economy.TestPurchases;

/// <summary>The products that the <see cref="TestStore"/> knows, with their make-believe prices in US dollars.</summary>
[RootAsset(Path)]
public sealed class TestStorePrices : Asset
{
    public const string Path = "Economy/TestStorePrices";

    public required IReadOnlyDictionary<string, decimal> Prices { get; init; }

    public Product? Offer(ProductDefinition definition) => Prices.TryGetValue(definition.StoreId, out var price)
        ? new Product(definition, definition.Enabled, new(price.ToString("$0.00", CultureInfo.InvariantCulture), "USD", price))
        : null;
}

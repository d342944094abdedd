using Korvastil.Engine.Store;
using Newtonsoft.Json;

namespace Korvastil.Game.Economy.Purchases;

/// <summary>The list of real-money products and what each pays. Its member names may be written in any case.</summary>
[RootAsset(RESOURCE_NAME)]
public sealed class ProductCatalog
{
    public const string RESOURCE_NAME = "IAPProductCatalog";

    private const string LOG_TAG = IAPPurchaseHandler.LOG_TAG;

    public IReadOnlyList<Entry?>? Products { get; init; }

    /// <summary>Null, with an error logged, when the text is missing, unreadable or lists nothing.</summary>
    public static ProductCatalog? ParseCatalog(string? text)
    {
        if (text is null)
            return Refuse($"IAP product catalog asset '{RESOURCE_NAME}' was not found.");
        try
        {
            if (JsonConvert.DeserializeObject<ProductCatalog>(text) is not { Products.Count: > 0 } catalog)
                return Refuse("IAP product catalog is empty — no products to fetch.");
            Log.Info($"{LOG_TAG} Parsed IAP catalog with {catalog.Products.Count} product(s).");
            return catalog;
        }
        catch (JsonException failure)
        {
            return Refuse($"Failed to parse IAP product catalog: {failure.Message}");
        }
    }

    /// <summary>The definitions of the catalogue that ships with the game.</summary>
    public static IReadOnlyList<ProductDefinition> LoadDefinitions() =>
        ParseCatalog(Assets.FindText(RESOURCE_NAME))?.BuildProductDefinitions() ?? [];

    public IReadOnlyList<ProductDefinition> BuildProductDefinitions() =>
        [.. (Products ?? []).Select(entry => entry?.ToDefinition()).OfType<ProductDefinition>()];

    private static ProductCatalog? Refuse(string reason)
    {
        Log.Error($"{LOG_TAG} {reason}");
        return null;
    }

    public sealed record Entry(string? Id, int Type, IReadOnlyList<Payout?>? Payouts)
    {
        private ProductType Kind => Type switch
        {
            1 => ProductType.NonConsumable,
            2 => ProductType.Subscription,
            _ => ProductType.Consumable,
        };

        internal ProductDefinition? ToDefinition() => string.IsNullOrEmpty(Id)
            ? null
            : new(Id, Kind)
            {
                Payouts = [.. (Payouts ?? []).Select(payout => payout?.ToDefinition()).OfType<PayoutDefinition>()],
            };
    }

    /// <param name="Subtype">The name of the <see cref="CurrencyType"/> that is paid.</param>
    public sealed record Payout(string? TypeString, string? Subtype, double Quantity, string? Data)
    {
        internal PayoutDefinition? ToDefinition() => string.IsNullOrEmpty(Subtype)
            ? null
            : new(string.IsNullOrEmpty(TypeString) ? "Currency" : TypeString, Subtype, Quantity, Data ?? "");
    }
}

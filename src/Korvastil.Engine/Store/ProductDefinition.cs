namespace Korvastil.Engine.Store;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game describes it to the store.</summary>
public sealed record ProductDefinition(string Id, ProductType Type)
{
    /// <summary>The store's own id for it.</summary>
    public string StoreId { get; init; } = Id;

    public bool Enabled { get; init; } = true;

    public IReadOnlyList<PayoutDefinition> Payouts { get; init; } = [];
}

public sealed record PayoutDefinition(string TypeString, string Subtype, double Quantity, string Data);

namespace Korvastil.Engine.Store;

/// <summary>A product as the store offers it.</summary>
public sealed record Product(ProductDefinition Definition, bool IsAvailable, ProductMetadata Metadata);

public sealed record ProductMetadata(string LocalizedPriceText, string IsoCurrencyCode, decimal LocalizedPrice);

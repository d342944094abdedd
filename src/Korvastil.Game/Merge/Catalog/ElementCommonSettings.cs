namespace Korvastil.Game.Merge.Catalog;

public sealed class ElementCommonSettings
{
    public string Description { get; init; } = "";

    /// <summary>Its price in a bubble and in the bank.</summary>
    public CurrencySettings UnlockCostSettings { get; init; } = new();

    /// <summary>What a sale pays. An item that pays nothing is removed instead of sold.</summary>
    public CurrencySettings SellCostSettings { get; init; } = new();

    public required Sprite Icon { get; init; }

    /// <summary>What one of it is worth in an order.</summary>
    public int OrderCoins { get; init; }

    public bool IsConsumable { get; init; }

    public ConsumableSettings? ConsumableSettings { get; init; }

    /// <summary>The chance, from 0 to 1, that merging two of it also yields a copy of the result in a bubble.</summary>
    public float BubbleProbability { get; init; }
}

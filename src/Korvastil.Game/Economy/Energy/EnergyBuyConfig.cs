namespace Korvastil.Game.Economy.Energy;

public sealed class EnergyBuyConfig : Asset
{
    /// <summary>What one refill gives, also the free one.</summary>
    public int EnergyAmount { get; init; } = 100;

    /// <summary>How many steps the endless energy window shows.</summary>
    public int VisibleStepCount { get; init; } = 3;

    public required Template<EndlessEnergyStepItem> StepItemPrefab { get; init; }

    /// <summary>Rubies for the first paid refill of a UTC day.</summary>
    public int BasePrice { get; init; } = 10;

    /// <summary>Applied once for each earlier refill of that day.</summary>
    public int PriceMultiplier { get; init; } = 2;

    public int MaxPrice { get; init; } = 160;
}

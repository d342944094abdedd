namespace Korvastil.Game.Merge.Catalog;

public sealed class ElementGeneratorSettings
{
    private const float SecondsPerMinute = 60;

    /// <summary>The items that a full charge holds. On a generator's first part, any above 0 has the bank offer it.</summary>
    public int DropCount { get; init; }

    /// <summary>Minutes to refill a full charge.</summary>
    public float ChargeTime { get; init; }

    /// <summary>The price of skipping a whole charge.</summary>
    public CurrencySettings SkipChargeCostSettings { get; init; } = new();

    public bool AdSkip { get; init; }

    /// <summary>Whether a new one starts full.</summary>
    public bool Charged { get; init; }

    /// <summary>Energy per tap, before the booster multiplies it.</summary>
    public int EnergyCost { get; init; }

    /// <summary>A limited generator is gone after <see cref="DropCount"/> drops.</summary>
    public bool IsUnlimited { get; init; }

    public GeneratorBehaviourType BehaviourType { get; init; }

    public bool NeedOpen { get; init; }

    /// <summary>Minutes to open.</summary>
    public float OpenTime { get; init; }

    /// <summary>The price of skipping a whole opening.</summary>
    public CurrencySettings SkipOpenCostSettings { get; init; } = new();

    public bool IsChest { get; init; }

    public IReadOnlyList<GeneratableElement> GenerateItems { get; init; } = [];

    /// <summary>The tap by which a lucky item comes at the latest; 0 or less promises none.</summary>
    public int LuckyProduceGuarantorValue { get; init; } = 60;

    public int ChargeTimeSeconds => Maths.RoundToInt(ChargeTime * SecondsPerMinute);

    public int OpenTimeSeconds => Maths.RoundToInt(OpenTime * SecondsPerMinute);
}

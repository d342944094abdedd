using Korvastil.Engine.Device;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Elements;

/// <summary>An item that drops others. All its times are Unix seconds of game time, with 0 for "not running".</summary>
public partial class GeneratorBoardElement : BoardElement
{
    protected GeneratorBoardElement(MergeElementConfig config, ProgressData? chain, BoardElementData record)
        : base(config, chain, record)
    {
        Settings = config.GeneratorSettings ?? new ElementGeneratorSettings();
        AvailableToDrop = record.AvailableToDrop;
        StartChargingTime = record.StartChargingTime;
        DroppedElements = record.DroppedElements;
        ChargedCount = record.ChargedCount;
        LuckyGuarantorTapCount = record.LuckyGuarantorTapCount;
        if (Settings.NeedOpen)
        {
            StartOpeningTime = record.StartOpeningTime;
            IsOpened = record.IsOpened;
        }
        UpdateGenerator();
    }

    public ElementGeneratorSettings Settings { get; }

    /// <summary>The draws since the last lucky item.</summary>
    public int LuckyGuarantorTapCount { get; set; }

    public bool IsOpened { get; set; }

    public long StartOpeningTime { get; set; }

    public bool IsOpening => StartOpeningTime != 0;

    /// <summary>Seconds left of the opening.</summary>
    public Bindable<float> RemainingTime { get; } = new();

    /// <summary>Makes skipping the opening cost nothing.</summary>
    public bool FreeOpenSkip { get; set; }

    private static long Now => TimeService.UtcNowUnixSeconds;

    public static GeneratorBoardElement Create(MergeElementConfig config, ProgressData? chain, BoardElementData record) =>
        new(config, chain, record);

    public static int CalculateSkipCost(int basePrice, float totalSeconds, float remainingSeconds) =>
        totalSeconds <= 0 ? 0 : (int)Math.Ceiling(basePrice * (double)(remainingSeconds / totalSeconds));

    /// <summary>A draw by weight among the lines that weigh at most <paramref name="maxPossibility"/>.</summary>
    public static GeneratableElement? SelectWeightedRandom(IEnumerable<GeneratableElement> items, float maxPossibility)
    {
        var eligible = items.Where(item => item.Possibility <= maxPossibility).ToList();
        var sum = eligible.Sum(item => item.Possibility);
        if (sum <= 0)
            return null;

        var draw = Rng.Game.Range(0, sum);
        var total = 0f;
        foreach (var item in eligible)
        {
            if (total <= draw && draw < total + item.Possibility)
                return item;
            total += item.Possibility;
        }
        return eligible[^1];
    }

    /// <summary>Brings the opening and the charge up to date with the clock.</summary>
    public void UpdateGenerator()
    {
        if (IsOpening)
        {
            // A clock that was set back must not make the opening longer than it is.
            if (StartOpeningTime > Now)
                StartOpeningTime = Now;
            var elapsed = Now - StartOpeningTime;
            if (elapsed < Settings.OpenTimeSeconds)
            {
                RemainingTime.Value = Settings.OpenTimeSeconds - elapsed;
                return;
            }
            FinishOpening();
        }
        if (Charging)
            CatchUpCharging();
    }

    public void StartOpening()
    {
        StartOpeningTime = Now;
        RemainingTime.Value = Settings.OpenTimeSeconds;
    }

    public void FinishOpening()
    {
        RemainingTime.Value = 0;
        StartOpeningTime = 0;
        IsOpened = true;
    }

    public void TrySkipOpeningTime(int seconds)
    {
        if (!IsOpening)
            return;
        // Only the start is saved.
        StartOpeningTime -= seconds;
        RemainingTime.Value -= seconds;
    }

    public int GetSkipChargeDynamicCost() =>
        CalculateSkipCost(Settings.SkipChargeCostSettings.Amount, Settings.ChargeTimeSeconds, MinDropChargeTime.Value);

    public int GetSkipOpenDynamicCost() =>
        CalculateSkipCost(Settings.SkipOpenCostSettings.Amount, Settings.OpenTimeSeconds, RemainingTime.Value);

    /// <summary>Draws what to drop next, counting the draw towards the promised lucky item.</summary>
    public GeneratableElement? GetCandidateToGenerate()
    {
        var roll = SelectWeightedRandom(Settings.GenerateItems, float.MaxValue);
        if (roll is null || Settings.LuckyProduceGuarantorValue <= 0)
            return roll;

        var threshold = User.Require<ConfigsService>().MainBoardLevelConfig.LuckyItemDropThreshold;
        LuckyGuarantorTapCount++;
        if (roll.Possibility > threshold && LuckyGuarantorTapCount >= Settings.LuckyProduceGuarantorValue)
            roll = SelectWeightedRandom(Settings.GenerateItems, threshold) ?? roll;
        if (roll.Possibility <= threshold)
            LuckyGuarantorTapCount = 0;
        return roll;
    }
}

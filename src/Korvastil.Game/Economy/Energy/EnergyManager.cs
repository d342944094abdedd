using Korvastil.Game.Economy.Purchases;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Economy.Energy;

/// <summary>The rules of energy: its cap, its regeneration, the booster that multiplies a tap's cost, and refills.</summary>
public sealed partial class EnergyManager : IInitializable, ISave, IDisposable
{
    /// <summary>The key of the saved record, and of the timer that counts down to the next unit.</summary>
    public const string EnergyManagerTag = "energy";

    public const int RestorationIntervalSeconds = 120;

    private readonly Subscriptions _subscriptions = new();
    private EnergyData? _energyData;
    private int _energyCap;

    public bool IsDataLoaded => _energyData is not null;

    public int EnergyAmount => User.Resources.Get(CurrencyType.Energy);

    /// <summary>The booster level. Whoever sets it announces it.</summary>
    public int EnergyBoostMultiplier
    {
        get => _energyData?.BoostMultiplier ?? 1;
        set => _energyData?.BoostMultiplier = value;
    }

    private static TimerService Timers => User.Require<TimerService>();

    public void Initialize()
    {
        _subscriptions.Listen(CustomEventType.EconomyLoaded, CheckAndRestoreEnergy);
        _subscriptions.Listen<CurrencyMessageData>(CustomEventType.ChangeCurrency, OnCurrencyChanged);
        _subscriptions.Listen<PurchaseResultMessage>(CustomEventType.PurchaseResult, OnPurchaseResult);
        _energyCap = User.Require<SaveManager>().StartCurrencyBundle.CurrencyDictionary[CurrencyType.Energy];
    }

    public int GetEnergyCost(int baseCost) => baseCost * EnergyBoostMultiplier;

    /// <summary>The booster of the chosen level, or else the lowest.</summary>
    public EnergyBoosterParams? GetCurrentBooster()
    {
        var boosters = User.Require<ConfigsService>().EnergyBoostersConfig;
        return boosters.Find(EnergyBoostMultiplier) ?? boosters.EnergyBoosters.ElementAtOrDefault(0);
    }

    public Sprite? GetCurrentBoosterIcon() => GetCurrentBooster()?.EnergyIcon;

    public void SetupDefaults() => _energyData = new EnergyData();

    public void Save() => User.Require<SaveManager>().SetValue(EnergyManagerTag, _energyData);

    public void Load()
    {
        _energyData = User.Require<SaveManager>().GetValue<EnergyData>(EnergyManagerTag) ?? new EnergyData();
        Bus.Send(CustomEventType.EnergyDataLoaded);
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        Timers.StopTimer(EnergyManagerTag);
    }

    /// <summary>Makes up for the intervals that have passed uncounted. What is left of the last one carries over.</summary>
    private void CheckAndRestoreEnergy()
    {
        if (_energyData is not { } data)
            return;
        if (EnergyAmount >= _energyCap)
        {
            data.RestoringStartTime = EnergyData.NotRestoring;
            return;
        }

        var now = TimeService.UtcNowUnixSeconds;
        // With no interval under way below the cap, as when the record was lost, nothing has been earned yet.
        if (data.RestoringStartTime == EnergyData.NotRestoring)
        {
            data.RestoringStartTime = now;
            UpdateTimer(data);
            return;
        }

        // A start in the future means that the clock was set back.
        var start = Math.Min(data.RestoringStartTime, now);
        var intervals = (now - start) / RestorationIntervalSeconds;
        var current = (int)Math.Min(EnergyAmount + intervals, _energyCap);

        // The start moves first, because the new balance comes straight back through OnCurrencyChanged.
        data.RestoringStartTime = current < _energyCap ? start + intervals * RestorationIntervalSeconds : EnergyData.NotRestoring;
        User.Resources.Set(CurrencyType.Energy, current, ResourceConstants.ENERGY_RESTORE);
        UpdateTimer(data);
    }

    private void OnCurrencyChanged(CurrencyMessageData message)
    {
        if (message.Currency != CurrencyType.Energy || _energyData is not { } data)
            return;

        var now = TimeService.UtcNowUnixSeconds;
        if (message.Count >= _energyCap)
        {
            data.RestoringStartTime = EnergyData.NotRestoring;
        }
        else if (data.RestoringStartTime == EnergyData.NotRestoring || data.RestoringStartTime > now)
        {
            data.RestoringStartTime = now;
        }
        else if (now - data.RestoringStartTime >= RestorationIntervalSeconds)
        {
            CheckAndRestoreEnergy();
            // Later listeners get this message after the one that the catch-up sent, and must not end on the older balance.
            message.Count = EnergyAmount;
            return;
        }
        UpdateTimer(data);
    }

    private void UpdateTimer(EnergyData data)
    {
        var remaining = data.RestoringStartTime - TimeService.UtcNowUnixSeconds + RestorationIntervalSeconds;
        if (data.RestoringStartTime >= 0 && remaining > 0)
            Timers.StartTimer(EnergyManagerTag, remaining, OnEnergyRestored);
        else
            Timers.StopTimer(EnergyManagerTag);
    }

    private void OnEnergyRestored()
    {
        _energyData?.RestoringStartTime = EnergyData.NotRestoring;
        User.Resources.Set(CurrencyType.Energy, Math.Clamp(EnergyAmount + 1, 0, _energyCap), ResourceConstants.ENERGY_RESTORE);
    }
}

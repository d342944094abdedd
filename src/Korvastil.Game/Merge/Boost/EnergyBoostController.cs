/*
 * Runs a HUD button that shows the current energy multiplier and moves to the next one on a tap.
 * When energy data is loaded, at start or on EnergyDataLoaded, the multiplier is first corrected
 * and then applied; a tap applies the next entry directly. Both paths end in ApplyBooster. The
 * choice is kept in EnergyManager, so the panel has no state of its own to keep in step.
 */
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Boost;

/// <summary>Cycles through the energy boosters. The highest is only for a player with enough energy.</summary>
public sealed class EnergyBoostController : BaseHUDPanel
{
    public override HUDPanelItemType ItemType => HUDPanelItemType.GeneratorBooster;

    protected override CurrencyType CurrencyTarget => CurrencyType.None;

    private static EnergyBoostersConfig BoostersConfig => User.Require<ConfigsService>().EnergyBoostersConfig;

    private static IReadOnlyList<EnergyBoosterParams> Boosters => BoostersConfig.EnergyBoosters;

    private static EnergyManager Energy => User.Require<EnergyManager>();

    private static bool CanUseHighest => Energy.EnergyAmount >= BoostersConfig.MaxBoosterEnergyRequired;

    /// <summary>Its text is the multiplier, which the base would overwrite with a balance.</summary>
    public override void UpdateView() => ButtonItem?.BindOnce(SetBoosterValue);

    protected override void OnStart()
    {
        base.OnStart();
        if (Energy.IsDataLoaded)
            RefreshEnergyBoostUI();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen(CustomEventType.EnergyDataLoaded, RefreshEnergyBoostUI);
    }

    private static EnergyBoosterParams? NormalizeCurrentBooster()
    {
        if (Boosters.Count == 0)
            return null;
        // Without the energy for the last entry the choice drops to the one before it; Math.Max
        // keeps a list of one at index 0.
        if (Energy.EnergyBoostMultiplier == Boosters[^1].Level && !CanUseHighest)
            Energy.EnergyBoostMultiplier = Boosters[Math.Max(0, Boosters.Count - 2)].Level;
        // A multiplier that matches no entry falls back to the first.
        if (BoostersConfig.Find(Energy.EnergyBoostMultiplier) is null)
            Energy.EnergyBoostMultiplier = Boosters[0].Level;
        return Energy.GetCurrentBooster();
    }

    /// <summary>
    /// When nothing matches, the default tuple gives index 0, so a tap goes on from the first
    /// entry.
    /// </summary>
    private static int GetCurrentBoosterIndex() =>
        Boosters.Index().FirstOrDefault(booster => booster.Item.Level == Energy.EnergyBoostMultiplier).Index;

    /// <summary>
    /// Wraps to 0 after the last usable entry. With three entries and too little energy, usable is
    /// 2: index 0 goes to 1, and 1 goes back to 0.
    /// </summary>
    private static int GetNextBoosterIndex(int current)
    {
        var usable = CanUseHighest ? Boosters.Count : Boosters.Count - 1;
        return current + 1 < usable ? current + 1 : 0;
    }

    private void RefreshEnergyBoostUI()
    {
        if (NormalizeCurrentBooster() is { } booster)
            ApplyBooster(booster);
    }

    private void SetBoosterValue()
    {
        if (Boosters.Count > 0)
            ApplyBooster(Boosters[GetNextBoosterIndex(GetCurrentBoosterIndex())]);
    }

    private void ApplyBooster(EnergyBoosterParams booster)
    {
        // Stored before the message is sent, so a listener that reads the manager finds the new
        // level.
        Energy.EnergyBoostMultiplier = booster.Level;
        UpdateVisuals(booster);
        Bus.Send(CustomEventType.EnergyBoostMultiplierChanged, new EnergyBoostChangedMessage { BoosterParams = booster });
    }

    private void UpdateVisuals(EnergyBoosterParams booster)
    {
        ValueText?.Text = $"x{booster.Level}";
        ImageItem?.Sprite = booster.EnergyIcon;
    }
}

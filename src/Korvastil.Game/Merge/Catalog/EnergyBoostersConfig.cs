namespace Korvastil.Game.Merge.Catalog;

public sealed class EnergyBoostersConfig : Asset
{
    /// <summary>Lowest first.</summary>
    public IReadOnlyList<EnergyBoosterParams> EnergyBoosters { get; init; } = [];

    /// <summary>The energy that the player must have to choose or keep the highest booster.</summary>
    public int MaxBoosterEnergyRequired { get; init; }

    public EnergyBoosterParams? Find(int multiplier) => EnergyBoosters.FirstOrDefault(booster => booster.Level == multiplier);
}

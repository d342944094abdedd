namespace Korvastil.Game.Merge.Catalog;

public sealed class EnergyBoosterParams
{
    /// <summary>What the energy cost of a tap is multiplied by.</summary>
    public int Level { get; init; }

    public int RequiredXP { get; init; }

    /// <summary>The levels added to each generated item.</summary>
    public int ItemLevelBoost { get; init; }

    public int FishPlateMaxDrops { get; init; }

    public Sprite? EnergyIcon { get; init; }
}

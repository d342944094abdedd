namespace Korvastil.Game.Merge.Catalog;

public enum GeneratorBehaviourType
{
    Normal = 0,

    /// <summary>Leaves the board once it has dropped as many items as the energy booster allows.</summary>
    FishPlate = 1,
}

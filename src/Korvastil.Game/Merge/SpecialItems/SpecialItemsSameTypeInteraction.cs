namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>What happens when a special item is dropped on another of its kind.</summary>
public enum SpecialItemsSameTypeInteraction
{
    None = 0,

    /// <summary>They pool their uses.</summary>
    Merge = 1,

    /// <summary>The dragged one goes back.</summary>
    Reset = 2,
}

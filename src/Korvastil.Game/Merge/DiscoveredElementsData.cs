namespace Korvastil.Game.Merge;

/// <summary>The saved ids of the items that the player has seen.</summary>
public sealed class DiscoveredElementsData
{
    public HashSet<string> DiscoveredElements { get; set; } = [];
}

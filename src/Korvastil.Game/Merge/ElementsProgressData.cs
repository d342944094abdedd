namespace Korvastil.Game.Merge;

/// <summary>The saved level that each chain has reached.</summary>
public sealed class ElementsProgressData
{
    public List<ElementProgressData> ElementsProgress { get; set; } = [];
}

public sealed record ElementProgressData(string ProgressID, int Progress);

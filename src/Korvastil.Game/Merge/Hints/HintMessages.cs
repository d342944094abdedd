using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Hints;

public sealed class ActivateHintsMessage
{
    public bool Active { get; init; }
}

public sealed class ShowGeneratorHintMessage
{
    /// <summary>The item whose generators are to be pointed out.</summary>
    public MergeElementConfig? Item { get; init; }
}

namespace Korvastil.Game.Merge.Hints;

public sealed class HintsConfig : Asset
{
    /// <summary>Idle seconds between two searches for a pair.</summary>
    public float Interval { get; init; } = 5;
}

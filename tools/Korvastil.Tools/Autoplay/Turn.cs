namespace Korvastil.Tools.Autoplay;

/// <summary>What came of one look at the screen.</summary>
internal enum Turn
{
    Played,

    /// <summary>There is energy, but nothing to spend it on until a timer ends.</summary>
    Waited,

    OutOfEnergy,
}

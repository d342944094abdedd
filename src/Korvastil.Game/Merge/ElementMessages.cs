/*
 * Plain data that travels with messages about items; nothing here has logic. Messages about a
 * place on the board carry its grid point, so a receiver has to look up the element, while
 * LockedStateExtraItemMessage carries the element itself.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge;

// The payloads of the messages about a single item's timers, bubble and reward.

public sealed class GeneratorCommonMessage
{
    /// <summary>
    /// Not required: a message made without it carries the default point.
    /// </summary>
    public GridPoint GeneratorPoint { get; init; }
}

public sealed class GeneratorBusyMessage
{
    public GridPoint GeneratorPoint { get; init; }

    /// <summary>The animation to answer with.</summary>
    public GameAnimationState State { get; init; }
}

public sealed class SkipTimeMessage
{
    public int Seconds { get; init; }
}

public sealed class StartChargingMessage
{
    public long RemainingTime { get; init; }
}

public sealed class EnergyBoostChangedMessage
{
    public required EnergyBoosterParams BoosterParams { get; init; }
}

public sealed class BubbleActionMessage
{
    public GridPoint Point { get; init; }
}

public sealed class LockedStateExtraItemMessage
{
    public required BoardElement Element { get; init; }
}

using Korvastil.Engine.Device;

namespace Korvastil.Game.Core.Timing;

public interface ITimeSource
{
    /// <summary>Local time.</summary>
    DateTime Now { get; }

    /// <summary>Read apart from <see cref="Now"/>, which is ambiguous in the hour when daylight saving ends.</summary>
    DateTime UtcNow { get; }
}

/// <summary>The device's own clock.</summary>
public sealed class LocalTime : ITimeSource
{
    public DateTime Now => DeviceClock.Now;

    public DateTime UtcNow => DeviceClock.UtcNow;
}

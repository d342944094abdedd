using Korvastil.Engine.Device;

namespace Korvastil.Game.Analytics;

/// <summary>The analytics records keep their moments as UTC ticks of the device's clock.</summary>
internal static class ElapsedTicks
{
    public static long Now => DeviceClock.UtcNow.Ticks;

    public static TimeSpan Since(long ticks) => TimeSpan.FromTicks(Now - ticks);

    public static long SecondsSince(long ticks) => (Now - ticks) / TimeSpan.TicksPerSecond;
}

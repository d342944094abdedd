using System.Globalization;

namespace Korvastil.Tools.Measuring;

/// <summary>This process's memory as the system counts it, in mebibytes. Linux only: it reads /proc.</summary>
internal static class ProcessMemory
{
    /// <summary>The resident set now.</summary>
    public static double ResidentMb => Read("VmRSS:");

    /// <summary>The largest resident set since the process began.</summary>
    public static double PeakResidentMb => Read("VmHWM:");

    /// <summary>What the managed heap holds once it has been collected in full.</summary>
    public static double ManagedHeapMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }

    private static double Read(string field)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal))
                   ?? throw new PlatformNotSupportedException($"/proc/self/status has no {field}");
        var kilobytes = line[field.Length..].Trim().Split(' ')[0];
        return long.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024.0;
    }
}

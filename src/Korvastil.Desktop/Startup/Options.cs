/*
 * Parses the command line into an immutable record. Parse takes the arguments from a queue, name
 * first, and options that need a value pull the next argument through a local function before a
 * small parser checks it. Each option makes a changed copy of the record, so when one is repeated
 * the last value wins. Anything wrong ends in a UsageException, whose message is meant for the
 * player.
 */
using System.Globalization;
using Korvastil.Desktop.Windowing;

namespace Korvastil.Desktop.Startup;

internal enum RendererChoice
{
    /// <summary>
    /// As the first member this is the default, and so what holds when --renderer isn't given.
    /// </summary>
    Auto,
    Gpu,
    Software,
}

/// <summary>The command line.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: Korvastil [options]

          --data-dir DIR                 where the save, the settings and the logs are kept
          --size WxH                     the size of the window, from 4:3 to 2.4:1 (default 1600x900)
          --renderer auto|gpu|software   auto takes OpenGL when there is a real GPU
          --seed N                       makes the game's random numbers repeatable
          --clock-shift SECONDS          moves the device clock forward, or back when negative
          --help                         shows this text
          --version                      shows the version
        """;

    /// <summary>
    /// That is 3,153,600,000 seconds, well within what a TimeSpan can hold.
    /// </summary>
    private const double MaxClockShiftSeconds = 100 * 365 * 24 * 3600.0;

    public string? DataDirectory { get; private init; }

    /// <summary>
    /// Null leaves the choice to the window, which fits itself to the display.
    /// </summary>
    public Vector2Int? Size { get; private init; }

    public RendererChoice Renderer { get; private init; }

    /// <summary>
    /// Null has the game start from a random seed, which is written to the log.
    /// </summary>
    public long? Seed { get; private init; }

    public TimeSpan ClockShift { get; private init; }

    public bool ShowsHelp { get; private init; }

    public bool ShowsVersion { get; private init; }

    /// <exception cref="UsageException">An option is unknown, or its value is missing or wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var name))
        {
            options = name switch
            {
                "--data-dir" => options with { DataDirectory = Value() },
                "--size" => options with { Size = ParseSize(Value()) },
                "--renderer" => options with { Renderer = ParseRenderer(Value()) },
                "--seed" => options with { Seed = ParseSeed(Value()) },
                "--clock-shift" => options with { ClockShift = ParseClockShift(Value()) },
                "--help" or "-h" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                _ => throw new UsageException($"There is no option \"{name}\"."),
            };

            // Empty text and anything that starts with two dashes are refused, so "--seed --help"
            // reports a missing value instead of swallowing the next option. A single dash passes,
            // which lets "--clock-shift -60" through.
            string Value() => rest.TryDequeue(out var value) && value is not ([] or ['-', '-', ..])
                ? value
                : throw new UsageException($"{name} needs a value.");
        }
        // This is reached only when every argument is good; an unknown option after --help still
        // throws.
        return options;
    }

    private static Vector2Int ParseSize(string value)
    {
        // Only bare digits count, with no signs or spaces, and there must be exactly two parts:
        // "1600X900" passes, but "1600x900x2" and "-1600x900" don't.
        if (value.Split('x', 'X') is not [var first, var second]
            || !int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            throw new UsageException($"--size takes a width and a height, like 1600x900, not \"{value}\".");
        }
        var size = new Vector2Int(width, height);
        return WindowShape.Allows(size) ? size : throw new UsageException($"--size must be {WindowShape.Limits}, not {value}.");
    }

    private static RendererChoice ParseRenderer(string value) => value switch
    {
        "auto" => RendererChoice.Auto,
        "gpu" => RendererChoice.Gpu,
        "software" => RendererChoice.Software,
        _ => throw new UsageException($"--renderer takes auto, gpu or software, not \"{value}\"."),
    };

    /// <summary>
    /// A number beyond the range of a long fails to parse and gets the same message as text.
    /// </summary>
    private static long ParseSeed(string value) =>
        long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new UsageException($"--seed takes a whole number, not \"{value}\".");

    /// <summary>
    /// NaN parses as a number, but its comparison with the limit is false, so it is refused before
    /// FromSeconds could throw on it.
    /// </summary>
    private static TimeSpan ParseClockShift(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && Math.Abs(seconds) <= MaxClockShiftSeconds
            ? TimeSpan.FromSeconds(seconds)
            : throw new UsageException($"--clock-shift takes seconds, a hundred years' worth at most, not \"{value}\".");
}

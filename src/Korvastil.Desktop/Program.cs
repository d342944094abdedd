/*
 * Takes the process from its command line to its exit code: 0 for success, 1 for a failure and 2
 * for bad usage. Main answers help and version by itself and leaves the rest to Play, which claims
 * the data directory, opens the log in it and runs the game.
 */
using Korvastil.Desktop.Startup;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Device;
using Korvastil.Engine.Drawing;

namespace Korvastil.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (!options.ShowsHelp && !options.ShowsVersion)
                return Play(options);
            Console.WriteLine(options.ShowsHelp ? Options.Usage : $"Korvastil {new DeviceInfo().AppVersion}");
            return Success;
        }
        catch (StartupException failure)
        {
            Tell(failure.Message);
            // UsageException derives from StartupException, so the one catch serves both and the
            // code tells them apart.
            return failure is UsageException ? BadUsage : Failure;
        }
    }

    private static int Play(Options options)
    {
        DrawingLibrary.Start();
        // The directory is claimed before the log opens inside it, so a failed claim reaches Main
        // and only the console. On the way out the log closes first, then the lock is released.
        using var data = DataDirectory.Claim(options.DataDirectory);
        using var log = new LogFiles(Path.Combine(data.FullPath, "logs"), Console.Error);
        try
        {
            DesktopGame.Run(options, data, log);
            return Success;
        }
        catch (Exception failure)
        {
            // Failures that explain themselves are logged by message alone, others with their
            // stack trace.
            log.Write(LogLevel.Error, failure is StartupException or ContentException ? failure.Message : failure.ToString());
            Tell(failure switch
            {
                StartupException => failure.Message,
                ContentException { Faults: [var first, ..] } => $"The game's files are damaged. {first}",
                _ => $"Something went wrong: {failure.Message} The details are in {log.CurrentPath}.",
            });
            return Failure;
        }
    }

    private static void Tell(string message) => Console.Error.WriteLine($"Korvastil: {message}");
}

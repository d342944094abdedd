using System.CommandLine;
using System.Diagnostics;
using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Saving;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay.Kills;

/// <summary>
/// Kills a process that plays the game on a real data directory while it saves, over and over, and checks after each kill
/// that the save is the one from before or one that the process went on to write, and that the game starts from it whole.
/// </summary>
internal static class KillCommand
{
    /// <summary>A number that the saving process counts up in its save, one for each save.</summary>
    private const string MarkKey = "kill_mark";

    private const string Ready = "saving";
    private const int LongestLifeMilliseconds = 400;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many times to kill it.", DefaultValueFactory = _ => 100 };
        var seed = new Option<long>("--seed") { Description = "Chooses the moments of the kills.", DefaultValueFactory = _ => 1 };
        var child = new Option<string?>("--saving-in") { Hidden = true };
        var command = new Command("kills", "Kill the game while it saves, and check that each start has the old save or the new.")
        {
            times, seed, child,
        };
        command.SetAction(parsed => parsed.GetValue(child) is { } directory
            ? SaveForever(directory)
            : Run(parsed.GetValue(times), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int times, long seed)
    {
        var directory = Directory.CreateTempSubdirectory("korvastil-kills-").FullName;
        try
        {
            new GameDriver(OnDisk(directory, Saves.FreePlay)).Dispose();
            var random = new RandomStream(seed);
            var (faults, newer) = (0, 0);
            var before = MarkIn(directory) ?? 0;
            for (var kill = 1; kill <= times; kill++)
            {
                KillWhileSaving(directory, random.Range(0, LongestLifeMilliseconds));
                var after = StartsWith(directory);
                if (after is null || after < before)
                {
                    faults++;
                    Console.Error.WriteLine($"After kill {kill}, the save holds mark {after?.ToString() ?? "none"}, not {before} or later.");
                }
                newer += after > before ? 1 : 0;
                before = after ?? before;
            }
            Console.WriteLine($"kills={times}");
            Console.WriteLine($"new_saves={newer}");
            Console.WriteLine($"faults={faults}");
            return faults == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static void KillWhileSaving(string directory, int milliseconds)
    {
        var (program, arguments) = Self();
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments.Concat(["kills", "--saving-in", directory]))
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The saving process did not start.");
        while (child.StandardOutput.ReadLine() is { } line && line != Ready)
        {
        }
        Thread.Sleep(milliseconds);
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
    }

    /// <summary>Starts the game on the directory, and reads the mark; null when the save was set aside or unreadable.</summary>
    private static long? StartsWith(string directory)
    {
        using var game = new GameDriver(OnDisk(directory, Saves.None));
        game.Boot();
        var mark = User.Require<SaveManager>().GetValue<long>(MarkKey);
        game.Kill();
        return Directory.EnumerateFiles(directory, "data.damaged-*").Any() ? null : mark;
    }

    private static long? MarkIn(string directory)
    {
        var text = File.ReadAllText(Path.Combine(directory, "data"));
        return (long?)SaveJson.ParseObject(text)[MarkKey];
    }

    private static int SaveForever(string directory)
    {
        using var game = GameDriver.Start(OnDisk(directory, Saves.None));
        var saves = User.Require<SaveManager>();
        var mark = saves.GetValue<long>(MarkKey);
        Console.WriteLine(Ready);
        Console.Out.Flush();
        while (true)
        {
            saves.SetValue(MarkKey, ++mark);
            saves.Save();
            game.Step();
        }
    }

    private static GameSetup OnDisk(string directory, GameSetup setup)
    {
        var files = new DiskFileSystem(directory);
        return setup with { StartTime = DateTimeOffset.UtcNow, Host = host => host with { Files = files } };
    }

    // The same program, whether it runs as its own executable or through the dotnet host.
    private static (string Program, string[] Arguments) Self()
    {
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("This process has no path.");
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? (program, [typeof(KillCommand).Assembly.Location])
            : (program, []);
    }
}

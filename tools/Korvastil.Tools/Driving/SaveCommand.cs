using System.CommandLine;
using Korvastil.Engine.Storage;

namespace Korvastil.Tools.Driving;

internal static class SaveCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "A new or empty directory, to give the game as --data-dir." };
        var command = new Command("save", "Make the data directory of a player past the intro and the lessons.") { directory };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(directory)));
        return command;
    }

    private static int Run(string directory)
    {
        if (Directory.CreateDirectory(directory).EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{directory} is not empty.");
            return 1;
        }

        var files = new DiskFileSystem(directory);
        var setup = Saves.FreePlay with { StartTime = DateTimeOffset.UtcNow, Host = host => host with { Files = files } };
        new GameDriver(setup).Dispose();
        return 0;
    }
}

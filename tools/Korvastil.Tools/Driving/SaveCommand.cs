/*
 * Builds the "save" command, which starts a driven game on a directory of the disk and disposes it
 * at once, so that the game's own files are left there. Run returns the exit code: 0 on success, 1
 * for a directory with something in it or an unknown quest.
 */
using System.CommandLine;
using Korvastil.Engine.Storage;

namespace Korvastil.Tools.Driving;

internal static class SaveCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "A new or empty directory, to give the game as --data-dir." };
        var quest = new Option<string?>("--quest")
        {
            Description = "Start in this quest's location, with the quests before it done.",
        };
        var command = new Command("save", "Make the data directory of a player past the intro and the lessons.") { directory, quest };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(directory), parsed.GetValue(quest)));
        return command;
    }

    private static int Run(string directory, string? quest)
    {
        // CreateDirectory accepts a directory that exists already, so this one check covers both
        // new and empty ones.
        if (Directory.CreateDirectory(directory).EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{directory} is not empty.");
            return 1;
        }

        var files = new DiskFileSystem(directory);
        var start = quest is null ? Saves.FreePlay : Saves.FreePlay.AtQuest(quest);
        var setup = start with { StartTime = DateTimeOffset.UtcNow, Host = host => host with { Files = files } };
        try
        {
            new GameDriver(setup).Dispose();
        }
        catch (InvalidOperationException) when (quest is not null)
        {
            // The filter lets the exception through when no quest was given, since the message
            // would then be wrong.
            Console.Error.WriteLine($"No location has a quest named {quest}.");
            return 1;
        }
        return 0;
    }
}

using System.CommandLine;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed") { Description = "Seeds all the game's luck.", DefaultValueFactory = _ => 1 };
        var diary = new Option<bool>("--diary") { Description = "Tell of each quest and sitting on standard error." };
        var command = new Command("soak", "Play a new save to the end of the story, and print its figures.") { seed, diary };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(diary) ? Console.Error.WriteLine : null));
        return command;
    }

    private static int Run(long seed, Action<string>? diary)
    {
        try
        {
            using var game = GameDriver.Start(Saves.None with { Seed = seed });
            var playthrough = new Autoplayer(game, diary).PlayStory();
            game.Quit();
            Console.WriteLine("finished=true");
            foreach (var line in playthrough.ToLines())
                Console.WriteLine(line);
            return 0;
        }
        catch (JourneyException failure)
        {
            Console.WriteLine("finished=false");
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}

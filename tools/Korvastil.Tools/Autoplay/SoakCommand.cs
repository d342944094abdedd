using System.CommandLine;
using Korvastil.Tools.Autoplay.Monkey;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed") { Description = "Seeds all the game's luck.", DefaultValueFactory = _ => 1 };
        var diary = new Option<bool>("--diary") { Description = "Tell of each quest and sitting, or each fault, on standard error." };
        var monkey = new Option<bool>("--monkey") { Description = "Make random moves on early, middle and late saves, and count the faults." };
        var steps = new Option<int>("--steps") { Description = "How many moves the monkey makes.", DefaultValueFactory = _ => 10_000 };
        var stage = new Option<int>("--stage-steps") { Description = "How many moves the monkey makes on each save.", DefaultValueFactory = _ => 1000 };
        var command = new Command("soak", "Play a new save to the end of the story, and print its figures.") { seed, diary, monkey, steps, stage };
        command.SetAction(parsed =>
        {
            var tell = parsed.GetValue(diary) ? Console.Error.WriteLine : (Action<string>?)null;
            return parsed.GetValue(monkey) ? RunMonkey(parsed.GetValue(seed), parsed.GetValue(steps), parsed.GetValue(stage), tell) : Run(parsed.GetValue(seed), tell);
        });
        return command;
    }

    private static int RunMonkey(long seed, int steps, int stageSteps, Action<string>? diary)
    {
        var soak = new MonkeySoak(seed, Math.Max(1, stageSteps), diary);
        soak.Run(steps);
        Console.WriteLine(FormattableString.Invariant($"steps={steps}"));
        Console.WriteLine(FormattableString.Invariant($"restarts={soak.Restarts}"));
        Console.WriteLine(FormattableString.Invariant($"faults={soak.Faults.Count}"));
        if (soak.Faults is not [var first, ..])
            return 0;
        Console.WriteLine(FormattableString.Invariant($"first_fault=step {first.Step}, {first.Stage} save: {first.Summary}"));
        Console.WriteLine(FormattableString.Invariant($"replay=soak --monkey --seed {seed} --steps {first.Step} --stage-steps {stageSteps} --diary"));
        return 1;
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

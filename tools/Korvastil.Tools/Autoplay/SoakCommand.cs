/*
 * Builds the soak command, which plays either a whole story or a run of random moves. The options
 * are parsed and checked first, then the action hands them to RunMonkey or Run. Both print
 * key=value lines on standard output, while the diary goes to standard error. The exit code is 0
 * for a clean run, and 1 when the monkey met a fault or the story's journey failed.
 */
using System.CommandLine;
using System.Globalization;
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
        var start = new Option<DateOnly?>("--start")
        {
            Description = "The UTC date, as YYYY-MM-DD, on which the new save starts at 10:00. By default the seed picks a day of "
                + "March 2026, so that the seeds from 1 to 20 start all over the month and meet the events of both its halves.",
            CustomParser = result => ParseDate(result.Tokens[0].Value) is { } date ? date
                : Fail(result.AddError, $"--start takes a date as YYYY-MM-DD, not {result.Tokens[0].Value}."),
        };
        var pace = new Option<string>("--pace")
        {
            Description = "Play as the bot does, or at a person's pace: slower, looking around, and now and then tapping or "
                + "dragging the wrong thing. The seed seeds the person too.",
            DefaultValueFactory = _ => Pace.Bot.Name,
        };
        pace.AcceptOnlyFromAmong([.. Pace.Names]);
        var command = new Command("soak", "Play a new save to the end of the story, and print its figures.")
        {
            seed, diary, monkey, steps, stage, start, pace,
        };
        command.Validators.Add(result =>
        {
            // An option without a default has a result only when it was typed, so a null check is
            // enough for the start date. The pace has a default and so a result even when left
            // out; Implicit tells the two apart, and a plain --monkey passes.
            if (result.GetValue(monkey) && result.GetResult(start) is not null)
                result.AddError("--start dates a new save, and the monkey plays on saves of its own, made the same on every run.");
            if (result.GetValue(monkey) && result.GetResult(pace) is { Implicit: false })
                result.AddError("--pace is how a story is played, and the monkey plays no story.");
        });
        command.SetAction(parsed =>
        {
            // Null when no diary is asked for.
            var tell = parsed.GetValue(diary) ? Console.Error.WriteLine : (Action<string>?)null;
            var seeded = parsed.GetValue(seed);
            // Without a date the seed picks one: seed 2 gives (1 * 11 + 3) % 28 = 14 days after 1
            // March, the 15th. Named can't return null here, since the option accepts only the
            // names in Pace.Names.
            return parsed.GetValue(monkey) ? RunMonkey(seeded, parsed.GetValue(steps), parsed.GetValue(stage), tell)
                : Run(seeded, parsed.GetValue(start) ?? SoakStart.Of(seeded), Pace.Named(parsed.GetValue(pace)!, seeded)!, tell);
        });
        return command;
    }

    /// <summary>
    /// Null for anything but the exact form: 2026-03-04 parses, 2026-3-4 does not.
    /// </summary>
    private static DateOnly? ParseDate(string text) =>
        DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>
    /// Returns null after adding the error, so that the parser can report and yield a value in one
    /// expression.
    /// </summary>
    private static DateOnly? Fail(Action<string> addError, string message)
    {
        addError(message);
        return null;
    }

    private static int RunMonkey(long seed, int steps, int stageSteps, Action<string>? diary)
    {
        // A stage length of zero or less is played as 1.
        var soak = new MonkeySoak(seed, Math.Max(1, stageSteps), diary);
        soak.Run(steps);
        Console.WriteLine(FormattableString.Invariant($"steps={steps}"));
        Console.WriteLine(FormattableString.Invariant($"restarts={soak.Restarts}"));
        Console.WriteLine(FormattableString.Invariant($"faults={soak.Faults.Count}"));
        // The pattern fails on an empty list, which ends the run as a success; otherwise it binds
        // the first fault.
        if (soak.Faults is not [var first, ..])
            return 0;
        Console.WriteLine(FormattableString.Invariant($"first_fault=step {first.Step}, {first.Stage} save: {first.Summary}"));
        // Keeps the seed and stage length, and cuts the run at the step of the first fault. The
        // stage length is printed as it was given, and is raised to 1 again on replay if need be.
        Console.WriteLine(FormattableString.Invariant($"replay=soak --monkey --seed {seed} --steps {first.Step} --stage-steps {stageSteps} --diary"));
        return 1;
    }

    private static int Run(long seed, DateOnly start, Pace pace, Action<string>? diary)
    {
        try
        {
            using var game = GameDriver.Start(Saves.None with { Seed = seed, StartTime = SoakStart.At(start) });
            var playthrough = new Autoplayer(game, diary, pace).PlayStory();
            game.Quit();
            Console.WriteLine("finished=true");
            Console.WriteLine(FormattableString.Invariant($"start={start:yyyy-MM-dd}"));
            // The record already holds its figures, so they can be printed after the game has
            // quit.
            foreach (var line in playthrough.ToLines())
                Console.WriteLine(line);
            return 0;
        }
        catch (JourneyException failure)
        {
            // Only a JourneyException becomes a result; any other exception leaves this method.
            Console.WriteLine("finished=false");
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}

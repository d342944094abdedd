/*
 * Builds the "measure" command, whose two subcommands each run a game inside this process with a
 * SoftwareScreen drawing its frames. PlayThrough has an Autoplayer play the story and then reads
 * the memory figures. ChangeScenes goes round three states, samples the memory after each change
 * and has Trend turn the samples into a growth per change. Results go to standard output as
 * name=value pairs, while the diary and failures go to standard error.
 */
using System.CommandLine;
using System.Diagnostics;
using Korvastil.Game.Core;
using Korvastil.Game.Core.States;
using Korvastil.Tools.Autoplay;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Measuring;

/// <summary>The figures that need a whole game in one process: memory over a playthrough and over many changes of scene.</summary>
internal static class MeasureCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed") { Description = "Seeds all the game's luck.", DefaultValueFactory = _ => 1 };
        var diary = new Option<bool>("--diary") { Description = "Tell of each quest and sitting, with the memory then, on standard error." };
        var playthrough = new Command("playthrough", "Play a new save to the end of the story, drawing every frame in software, and print the peak resident memory.")
        {
            seed, diary,
        };
        playthrough.SetAction(parsed => PlayThrough(parsed.GetValue(seed), parsed.GetValue(diary)));

        var count = new Option<int>("--changes") { Description = "How many changes of scene.", DefaultValueFactory = _ => 200 };
        var changes = new Command("scene-changes", "Go from the board to the town, the attic and back again, drawing every frame, and print the memory after each change.")
        {
            count,
        };
        // Raised to at least 2, because a slope needs two values: with one, Slope would divide 0
        // by 0.
        changes.SetAction(parsed => ChangeScenes(Math.Max(2, parsed.GetValue(count))));

        return new Command("measure", "Measure the game's memory while it plays and draws.") { playthrough, changes };
    }

    private static int PlayThrough(long seed, bool diary)
    {
        Action<string>? tell = diary
            ? line => Console.Error.WriteLine(FormattableString.Invariant($"{line}; rss_mb={ProcessMemory.ResidentMb:0}"))
            : null;
        var clock = Stopwatch.StartNew();
        using var screen = new SoftwareScreen();
        try
        {
            // On the day that a soak of the same seed starts, so that the two play the same game.
            var start = SoakStart.At(SoakStart.Of(seed));
            // Declared inside the try, so the game is disposed before the code after the try, or
            // the catch, runs.
            using var game = GameDriver.Start(Saves.None with { Seed = seed, StartTime = start, AfterFrame = screen.DrawFrame });
            var played = new Autoplayer(game, tell).PlayStory();
            game.Quit();
            Print("playthrough.finished", 1);
            Print("playthrough.minutes_played", played.Played.TotalMinutes);
        }
        catch (JourneyException failure)
        {
            // A failed journey reports only this figure and exits with 1; the memory figures are
            // left out.
            Print("playthrough.finished", 0);
            Console.Error.WriteLine(failure);
            return 1;
        }
        // The game is disposed by now, but the screen still holds its renderer and surface. The
        // resident figures come before ManagedHeapMb, whose forced collection could change them.
        Print("playthrough.peak_rss_mb", ProcessMemory.PeakResidentMb);
        Print("playthrough.end_rss_mb", ProcessMemory.ResidentMb);
        Print("playthrough.end_heap_mb", ProcessMemory.ManagedHeapMb());
        Print("playthrough.end_gc_committed_mb", GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0));
        Print("playthrough.seconds", clock.Elapsed.TotalSeconds);
        return 0;
    }

    private static int ChangeScenes(int count)
    {
        // The loop starts on the board, so the board comes last here: change 0 goes to the town, 1
        // to the attic, 2 to the board and 3 to the town again. No change asks for the state the
        // game is already in.
        Type[] round = [typeof(LocationState), typeof(RoomState), typeof(MergeState)];
        using var screen = new SoftwareScreen();
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_leave") with { AfterFrame = screen.DrawFrame });
        var machine = User.Require<StateMachineScene>();
        game.DismissWindows();
        _ = machine.ChangeState<MergeState>();
        game.WaitForState<MergeState>();

        var (resident, heap) = (new double[count], new double[count]);
        for (var change = 0; change < count; change++)
        {
            var next = round[change % round.Length];
            _ = machine.ChangeState(next);
            // The state's type alone isn't enough, since a transition may still be running when
            // the new state is current.
            game.WaitUntil(() => machine.CurrentState?.GetType() == next && !machine.IsTransitioning, what: $"in {next.Name}");
            game.RunFor(1);
            // Windows are closed before the sample. The sample takes the heap first, so the
            // resident size is read after a full collection.
            game.DismissWindows();
            (heap[change], resident[change]) = (ProcessMemory.ManagedHeapMb(), ProcessMemory.ResidentMb);
            Console.WriteLine(FormattableString.Invariant(
                $"change={change + 1} scene={next.Name} rss_mb={resident[change]:0.0} heap_mb={heap[change]:0.00}"));
        }

        Print("scene_changes.count", count);
        Print("scene_changes.first_rss_mb", resident[0]);
        Print("scene_changes.last_rss_mb", resident[^1]);
        Print("scene_changes.first_heap_mb", heap[0]);
        Print("scene_changes.last_heap_mb", heap[^1]);
        // Trend gives mebibytes per change, hence the 1024. Of 200 samples it uses the last 100,
        // of 3 the last 2, and of 2 both.
        Print("scene_changes.rss_kb_per_change", Trend(resident) * 1024);
        Print("scene_changes.heap_kb_per_change", Trend(heap) * 1024);
        return 0;
    }

    /// <summary>
    /// The slope of the values after the first rounds, which fill the caches: of their second half, and of two values at least,
    /// since one has no slope.
    /// </summary>
    internal static double Trend(double[] values) => Slope(values[Math.Max(0, Math.Min(values.Length / 2, values.Length - 2))..]);

    /// <summary>The least-squares slope of the values against their index.</summary>
    private static double Slope(double[] values)
    {
        // The mean of the indices 0 to n - 1. For the values 10, 12, 14 the means are 1 and 12,
        // the covariance sums to 4 and the variance to 2, so the slope is 2.
        var meanX = (values.Length - 1) / 2.0;
        var meanY = values.Average();
        var (covariance, variance) = (0.0, 0.0);
        for (var x = 0; x < values.Length; x++)
        {
            covariance += (x - meanX) * (values[x] - meanY);
            variance += (x - meanX) * (x - meanX);
        }
        return covariance / variance;
    }

    /// <summary>
    /// Keeps two decimals at most, so 1 prints as "1" and 0.004 as "0".
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}={value:0.##}"));
}

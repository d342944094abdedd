using System.CommandLine;
using System.Diagnostics;
using Korvastil.Engine.Drawing;
using Korvastil.Game.Core;
using Korvastil.Game.Core.States;
using Korvastil.Game.Events.Stickers.Album;
using Korvastil.Game.UI.Windows;
using Korvastil.Tools.Driving;
using SkiaSharp;

namespace Korvastil.Tools.Benchmarks;

internal static class BenchCommand
{
    private const int WarmUpFrames = 600;
    private const int TimedFrames = 1200;

    private static readonly SKImageInfo Picture = new(1600, 900, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
    private static readonly IBenchScene[] Scenes =
        [new BoardBenchScene(), new LocationBenchScene(), new RoomBenchScene(), new WindowBenchScene()];

    public static Command Create()
    {
        var command = new Command("bench", "Time whole frames of the game in software, and count what a steady frame allocates.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var surface = SKSurface.Create(Picture);
        var floor = TimeFloor(surface.Canvas);
        Print("floor.median_ms", floor);
        foreach (var scene in Scenes)
            Measure(scene, surface.Canvas, floor);
        MeasureChanges(surface.Canvas);
    }

    /// <summary>What the machine needs for one opaque and one translucent picture of the window's size.</summary>
    private static double TimeFloor(SKCanvas canvas)
    {
        using var opaque = Filled(SKColors.Tan, SKAlphaType.Opaque);
        using var translucent = Filled(SKColors.Teal.WithAlpha(128), SKAlphaType.Premul);
        return Percentile(50, TimeFrames(_ =>
        {
            canvas.DrawImage(opaque, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(translucent, 0, 0, SKSamplingOptions.Default);
        }));
    }

    private static void Measure(IBenchScene scene, SKCanvas canvas, double floor)
    {
        using var game = GameDriver.Start(scene.Setup with { ScreenSize = new Vector2Int(Picture.Width, Picture.Height) });
        using var renderer = new Renderer();
        scene.Begin(game);
        SettleAfterPreloading(renderer, RunFrame);
        var times = TimeFrames(frame =>
        {
            scene.Act(game, frame);
            RunFrame();
        });
        Print($"{scene.Name}.median_ms", Percentile(50, times));
        Print($"{scene.Name}.p99_ms", Percentile(99, times));
        Print($"{scene.Name}.over_floor", Percentile(50, times) / floor);

        // Left alone now: what loops goes on.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            RunFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < TimedFrames; frame++)
            RunFrame();
        Print($"{scene.Name}.bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / TimedFrames);

        void RunFrame()
        {
            game.Step();
            renderer.Prepare();
            renderer.Paint(canvas);
        }
    }

    /// <summary>
    /// The longest frame while a window opens, and how long a change of scene takes until it is ready: a frame that is done
    /// sooner than the display's own still lasts until the next one.
    /// </summary>
    private static void MeasureChanges(SKCanvas canvas)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard() with { ScreenSize = new Vector2Int(Picture.Width, Picture.Height) });
        using var renderer = new Renderer();
        SettleAfterPreloading(renderer, () =>
        {
            game.Step();
            renderer.Prepare();
            renderer.Paint(canvas);
        });
        game.Step(WarmUpFrames);

        User.Require<WindowManager>().Open(WindowType.StickersAlbumWindow);
        var opening = TimeUntil(() => User.Require<WindowManager>().IsOpen<StickersAlbumWindow>(), extraFrames: 60);
        Print("window.open_max_ms", opening.Max());

        var machine = User.Require<StateMachineScene>();
        _ = User.Require<WindowManager>().CloseCurrent();
        game.Step(60);
        _ = machine.ChangeState<LocationState>();
        var change = TimeUntil(() => machine.IsInState<LocationState>() && !machine.IsTransitioning, extraFrames: 0);
        Print("scene.change_ms", change.Sum(ms => Math.Max(ms, 1000.0 / GameDriver.FramesPerSecond)));

        List<double> TimeUntil(Func<bool> done, int extraFrames)
        {
            var times = new List<double>();
            for (var left = extraFrames; times.Count < 30 * GameDriver.FramesPerSecond && (!done() || left-- > 0);)
            {
                var start = Stopwatch.GetTimestamp();
                game.Step();
                renderer.Prepare();
                renderer.Paint(canvas);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            return times;
        }
    }

    /// <summary>
    /// Runs frames until the drawings have all been parsed in the background, as they are in the first seconds of a game, so
    /// that what is timed is the scene and not that start.
    /// </summary>
    private static void SettleAfterPreloading(Renderer renderer, Action runFrame)
    {
        runFrame();
        while (renderer.IsPreloading)
            runFrame();
    }

    /// <summary>The milliseconds of each frame after the warm-up, shortest first.</summary>
    private static double[] TimeFrames(Action<int> run)
    {
        var times = new double[WarmUpFrames + TimedFrames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            run(frame);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return [.. times.Skip(WarmUpFrames).Order()];
    }

    private static double Percentile(int percent, double[] sorted) => sorted[sorted.Length * percent / 100];

    private static SKImage Filled(SKColor color, SKAlphaType alphaType)
    {
        using var surface = SKSurface.Create(Picture.WithAlphaType(alphaType));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}={value:0.##}"));
}

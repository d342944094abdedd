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

    // Floor and scene are timed in turns, so that what else the machine is doing weighs on both alike.
    private const int FramesPerTurn = 60;

    // Opening a window and changing scene are timed under this name.
    private const string ChangesName = "changes";

    private static readonly SKImageInfo Picture = new(1600, 900, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
    private static readonly IBenchScene[] Scenes =
        [new BoardBenchScene(), new LocationBenchScene(), new RoomBenchScene(), new WindowBenchScene()];

    public static Command Create()
    {
        var only = new Option<string[]>("--scene")
        {
            Description = $"Time only these: {string.Join(", ", Scenes.Select(scene => scene.Name))} or {ChangesName}.",
            AllowMultipleArgumentsPerToken = true,
        };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Time nothing, but save each scene as it looks after a set run of frames, to compare one build with another.",
        };
        var command = new Command("bench", "Time whole frames of the game in software, and count what a steady frame allocates.")
        {
            only,
            pictures,
        };
        command.SetAction(parsed =>
            Run(parsed.GetValue(only) is { Length: > 0 } names ? names : null, parsed.GetValue(pictures)));
        return command;
    }

    private static int Run(string[]? only, DirectoryInfo? pictures)
    {
        if (only?.FirstOrDefault(name => name != ChangesName && Scenes.All(scene => scene.Name != name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no scene called {unknown}.");
            return 1;
        }
        // The floor is drawn with the library set up as the game sets it up.
        DrawingLibrary.Start();
        using var surface = SKSurface.Create(Picture);
        if (pictures is not null)
        {
            foreach (var scene in Scenes.Where(scene => only?.Contains(scene.Name) ?? true))
                SavePicture(scene, surface, pictures);
            return 0;
        }
        using var floor = new Floor(surface.Canvas);
        var floorTimes = new List<double>();
        foreach (var scene in Scenes.Where(scene => only?.Contains(scene.Name) ?? true))
            floorTimes.AddRange(Measure(scene, surface.Canvas, floor));
        if (floorTimes.Count > 0)
            Print("floor.median_ms", Percentile(50, [.. floorTimes.Order()]));
        if (only?.Contains(ChangesName) ?? true)
            MeasureChanges(surface.Canvas);
        return 0;
    }

    /// <returns>The milliseconds of each floor frame timed in turns with the scene's.</returns>
    private static double[] Measure(IBenchScene scene, SKCanvas canvas, Floor floor)
    {
        using var game = GameDriver.Start(scene.Setup with { ScreenSize = new Vector2Int(Picture.Width, Picture.Height) });
        using var renderer = new Renderer();
        scene.Begin(game);
        SettleAfterPreloading(renderer, RunFrame);
        var (times, floorTimes) = TimeInTurns(floor.Draw, frame =>
        {
            scene.Act(game, frame);
            RunFrame();
        });
        Print($"{scene.Name}.median_ms", Percentile(50, times));
        Print($"{scene.Name}.p99_ms", Percentile(99, times));
        Print($"{scene.Name}.over_floor", Percentile(50, times) / Percentile(50, floorTimes));

        // Left alone now: what loops goes on.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            RunFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < TimedFrames; frame++)
            RunFrame();
        Print($"{scene.Name}.bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / TimedFrames);
        return floorTimes;

        void RunFrame()
        {
            game.Step();
            renderer.Prepare();
            renderer.Paint(canvas);
        }
    }

    /// <summary>
    /// Saves the scene after the frames that a timed run warms up with, drawn as in a window but with art sharpened in step
    /// with the frames, so that the same build always gives the same picture.
    /// </summary>
    private static void SavePicture(IBenchScene scene, SKSurface surface, DirectoryInfo folder)
    {
        using var game = GameDriver.Start(scene.Setup with { ScreenSize = new Vector2Int(Picture.Width, Picture.Height) });
        using var renderer = new Renderer(RenderMode.Stepped);
        scene.Begin(game);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            scene.Act(game, frame);
            game.Step();
            renderer.Prepare();
            renderer.Paint(surface.Canvas);
        }
        folder.Create();
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{scene.Name}.png"), png.ToArray());
        Console.WriteLine(Path.Combine(folder.FullName, $"{scene.Name}.png"));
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
        BoardBenchScene.FillBoard(game);
        game.Step(WarmUpFrames);

        var windows = User.Require<WindowManager>();
        var opening = TimeUntil(
            () => windows.Open(WindowType.StickersAlbumWindow), () => windows.IsOpen<StickersAlbumWindow>(), extraFrames: 60);
        Print("window.open_max_ms", opening.Max());

        var machine = User.Require<StateMachineScene>();
        _ = windows.CloseCurrent();
        game.Step(60);
        var change = TimeUntil(
            () => _ = machine.ChangeState<LocationState>(), () => machine.IsInState<LocationState>() && !machine.IsTransitioning,
            extraFrames: 0);
        Print("scene.change_ms", change.Sum(ms => Math.Max(ms, 1000.0 / GameDriver.FramesPerSecond)));

        // The first frame timed begins with the call that starts the change, as a tap's would.
        List<double> TimeUntil(Action begin, Func<bool> done, int extraFrames)
        {
            var times = new List<double>();
            var left = extraFrames;
            while (times.Count < 30 * GameDriver.FramesPerSecond && (times.Count == 0 || !done() || left-- > 0))
            {
                var start = Stopwatch.GetTimestamp();
                if (times.Count == 0)
                    begin();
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

    /// <summary>
    /// The milliseconds of each scene frame after the warm-up and of as many floor frames, timed in turns; each shortest
    /// first. The scene's frames follow on from one another as if the floor's were not there.
    /// </summary>
    private static (double[] Scene, double[] Floor) TimeInTurns(Action drawFloor, Action<int> runScene)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            runScene(frame);
        var (scene, floor) = (new double[TimedFrames], new double[TimedFrames]);
        for (var turn = 0; turn < TimedFrames; turn += FramesPerTurn)
        {
            for (var frame = turn; frame < turn + FramesPerTurn; frame++)
                floor[frame] = Time(drawFloor);
            for (var frame = turn; frame < turn + FramesPerTurn; frame++)
                scene[frame] = Time(() => runScene(WarmUpFrames + frame));
        }
        return ([.. scene.Order()], [.. floor.Order()]);

        static double Time(Action run)
        {
            var start = Stopwatch.GetTimestamp();
            run();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>What the machine needs for one opaque and one translucent picture of the window's size.</summary>
    private sealed class Floor(SKCanvas canvas) : IDisposable
    {
        private readonly SKImage _opaque = Filled(SKColors.Tan, SKAlphaType.Opaque);
        private readonly SKImage _translucent = Filled(SKColors.Teal.WithAlpha(128), SKAlphaType.Premul);

        public void Draw()
        {
            canvas.DrawImage(_opaque, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(_translucent, 0, 0, SKSamplingOptions.Default);
        }

        public void Dispose()
        {
            _opaque.Dispose();
            _translucent.Dispose();
        }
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

using System.Runtime.CompilerServices;
using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;
using Korvastil.Game;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Saving;
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.TestPurchases;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

/// <summary>
/// Plays the real game without a window, on a stepped clock and with a pointer that goes through hit-testing. It waits in
/// frames, and throws a <see cref="JourneyException"/> as soon as the game logs an error that wasn't expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const int FramesPerSecond = 60;

    private const int UsualPatience = 20 * FramesPerSecond;

    private readonly GameSetup _setup;
    private readonly DirectoryInfo? _directory;
    private Vector2Int _screenSize;
    private App? _app;
    private int _starts;

    /// <summary>Prepares the data directory without starting the game; most journeys want <see cref="Start"/>.</summary>
    public GameDriver(GameSetup setup)
    {
        _setup = setup;
        _screenSize = setup.ScreenSize;
        _directory = setup.OnDisk ? Directory.CreateTempSubdirectory("korvastil-") : null;
        Files = _directory is null ? setup.Files?.Copy() ?? new MemoryFileSystem() : new DiskFileSystem(_directory.FullName);
        Disk = new FaultyFileSystem(Files);
        Clock = new ManualClock(setup.StartTime, setup.Zone);
        if (setup.Arrange is { } arrange)
            DisposeOnFailure(() => MakeSave(arrange));
    }

    /// <summary>The data directory, to look at and to tamper with.</summary>
    public IFileSystem Files { get; }

    /// <summary>The running game's way to <see cref="Files"/>, which can be made to fail. Each start gets a sound one.</summary>
    public FaultyFileSystem Disk { get; private set; }

    public ManualClock Clock { get; }

    public JourneyLog Log { get; } = new();

    /// <summary>Every link and mail address that the game has opened.</summary>
    public List<string> OpenedLinks { get; } = [];

    public bool IsRunning => _app is not null;

    public App App => _app ?? throw new JourneyException("The game is not running.");

    /// <summary>Starts the game and waits until its first scene is up, or the boot screen asks something.</summary>
    public static GameDriver Start(GameSetup setup)
    {
        var game = new GameDriver(setup);
        game.DisposeOnFailure(() => game.Boot());
        return game;
    }

    /// <param name="whenLoaded">Runs in the frame in which the save has been loaded, before any other frame.</param>
    public void Boot(Action? whenLoaded = null)
    {
        Launch();
        if (whenLoaded is not null)
        {
            WaitUntil(() => SaveManager.IsLoaded);
            whenLoaded();
        }
        var machine = User.Require<StateMachineScene>();
        WaitUntil(() => !machine.IsTransitioning || machine.IsInState<BootState>() && User.Require<WindowManager>().IsAnyOpen);
        Step(2);
    }

    /// <summary>Starts the game without running a frame.</summary>
    public void Launch()
    {
        Disk = new FaultyFileSystem(Files);
        _app = KorvastilGame.Start(_setup.Host(new AppHost
        {
            Log = Log,
            Content = _setup.Content,
            Files = Disk,
            Clock = Clock,
            Seed = _setup.Seed + ((long)_starts++ << 32),
            CreateStore = TestStore.OfThisGame,
            ScreenSize = _screenSize,
            OpenLink = link =>
            {
                OpenedLinks.Add(link);
                return true;
            },
        }));
    }

    /// <summary>Closes the game as a player would, which saves.</summary>
    public void Quit()
    {
        App.Quit();
        Kill();
        Log.ThrowIfUnexpected();
    }

    /// <summary>Ends the game with no warning: whatever wasn't saved is lost.</summary>
    public void Kill()
    {
        _app?.Dispose();
        _app = null;
    }

    /// <summary>Quits if the game is running, lets some time pass, and starts it again.</summary>
    public void Restart(TimeSpan away = default)
    {
        if (IsRunning)
            Quit();
        Clock.Advance(away);
        Boot();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepFor(1.0 / FramesPerSecond);
    }

    /// <summary>Runs one frame of any length, such as the first after the machine slept.</summary>
    public void StepFor(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Step(seconds);
        _setup.AfterFrame?.Invoke();
        Log.ThrowIfUnexpected();
        if (App.IsQuitRequested)
            Quit();
    }

    /// <summary>Runs as many frames as make this much game time.</summary>
    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    public void WaitUntil(Func<bool> condition, int frames = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0; !condition(); waited++)
        {
            if (waited == frames)
                throw new JourneyException($"After {frames} frames, still not: {what}");
            Step();
        }
    }

    /// <summary>Runs frames until the task has ended, and raises its failure.</summary>
    public void Await(FrameTask task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Waits until the state has been entered and its scene has started.</summary>
    public void WaitForState<T>() where T : IState
    {
        var machine = User.Require<StateMachineScene>();
        WaitUntil(() => machine.IsInState<T>() && !machine.IsTransitioning, what: $"in {typeof(T).Name}");
        Step(2);
    }

    /// <summary>Moves the device's clock without running a frame.</summary>
    public void ShiftClock(TimeSpan span) => Clock.Advance(span);

    public void Resize(int width, int height)
    {
        _screenSize = new Vector2Int(width, height);
        Screen.Resize(_screenSize);
        Step(2);
    }

    public void SetFocus(bool focused)
    {
        App.SetFocus(focused);
        Step();
    }

    public void Dispose()
    {
        Release();
        Log.ThrowIfUnexpected();
        Log.ThrowIfMissing();
    }

    private void MakeSave(Action arrange)
    {
        Launch();
        WaitUntil(() => SaveManager.IsLoaded);
        arrange();
        Quit();
    }

    private void DisposeOnFailure(Action action)
    {
        try
        {
            action();
        }
        catch
        {
            Release();
            throw;
        }
    }

    private void Release()
    {
        Kill();
        _directory?.Delete(recursive: true);
    }
}

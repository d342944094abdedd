using Korvastil.Desktop.Devices;
using Korvastil.Desktop.Startup;
using Korvastil.Desktop.Windowing;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Device;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Storage;
using Korvastil.Game;
using Korvastil.Game.Economy.TestPurchases;

namespace Korvastil.Desktop;

/// <summary>Puts the game together with a desktop's window, devices and files.</summary>
internal static class DesktopGame
{
    /// <summary>Returns when the game has quit.</summary>
    /// <exception cref="StartupException">There is no display or no window.</exception>
    /// <exception cref="ContentException">The game's own files are missing or damaged.</exception>
    public static void Run(Options options, DataDirectory data, ILogSink log)
    {
        using var signals = new QuitSignals();
        var seed = options.Seed ?? Random.Shared.NextInt64();
        log.Write(LogLevel.Info, FormattableString.Invariant($"[Desktop] Korvastil {new DeviceInfo().AppVersion}, seed {seed}"));

        var content = ContentFiles.Shipped;
        var preflight = ContentPreflight.Start(content, log);

        // The first drawing that is painted readies the parser of drawings, which takes a while, so that is done beside the rest.
        var iconSize = new Vector2Int(GameWindow.IconSide, GameWindow.IconSide);
        var icon = Task.Run(() => Sprite.Load("brand/icon", content).ToTexture(iconSize));
        using var video = new VideoSystem();
        using var presenter = Presenters.Open(options.Renderer, options.Size, log);
        using var sound = SoundDevice.Open(log);
        using var network = new SocketsHttpHandler();
        preflight.GetAwaiter().GetResult();
        using (var picture = icon.GetAwaiter().GetResult())
            presenter.Window.SetIcon(picture);
        using var app = KorvastilGame.Start(new AppHost
        {
            Log = log,
            Content = content,
            Files = new DiskFileSystem(data.FullPath),
            SavePreferencesInBackground = true,
            Clock = new ShiftedClock(TimeProvider.System, options.ClockShift),
            Seed = seed,
            Audio = sound?.Mixer,
            Clipboard = new SystemClipboard(),
            OpenLink = link => SDL.SDL3.SDL_OpenURL(link),
            CreateStore = TestStore.OfThisGame,
            Network = network,
            ScreenSize = presenter.Window.PixelSize,
        });
        using var renderer = new Renderer();
        new GameLoop(app, presenter, renderer, signals).Run();
        log.Write(LogLevel.Info, "[Desktop] Quit");
    }
}

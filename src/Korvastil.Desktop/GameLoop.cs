/*
 * Drives the running game on the thread that calls Run. Each turn of the loop waits for the pacer,
 * drains SDL's events, steps the app by the real time that has passed and presents a picture if
 * the window can be seen. Events about the window and quitting are dealt with here, and the others
 * go to the input relay. The loop ends when the app or a signal asks for it, and the app is told
 * to quit even after an exception.
 */
using Korvastil.Desktop.Devices;
using Korvastil.Desktop.Startup;
using Korvastil.Desktop.Windowing;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Game;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Korvastil.Desktop;

/// <summary>Events, a step and a picture, frame after frame. It runs on behind other windows; only the drawing stops.</summary>
internal sealed class GameLoop(App app, IPresenter presenter, Renderer renderer, QuitSignals signals)
{
    private readonly GameWindow _window = presenter.Window;
    private readonly InputRelay _input = new(presenter.Window);
    private bool _hasShownPicture;
    private bool _hasShownPlay;
    private string? _sceneName;

    /// <summary>Returns once the game has quit in good order.</summary>
    public void Run()
    {
        // The pacer's clock starts here, so the first frame's seconds include the time it takes to
        // show the window.
        var pacer = new FramePacer(TimeProvider.System, static span => SDL_DelayNS((ulong)span.TotalNanoseconds));
        _window.Show();
        try
        {
            // Both flags are read between frames only, so a request made during a frame lets that
            // frame finish.
            while (!app.IsQuitRequested && !signals.IsRaised)
                RunFrame(pacer.WaitForFrame(app.TargetFrameRate));
        }
        finally
        {
            // Whatever ended the loop, the game gets its chance to save.
            app.Quit();
        }
    }

    private void RunFrame(double seconds)
    {
        // Events come before the step, so that the step already sees this frame's input and window
        // size.
        HandleEvents();
        // A window without any area leaves the screen at its last size.
        if (_window.PixelSize is { X: > 0, Y: > 0 } size && size != Screen.Size)
            Screen.Resize(size);
        app.Step(seconds);
        LogSceneChange();
        _window.SetTextEntry(Focus.WantsText);
        GameWindow.KeepScreenAwake(app.KeepScreenAwake);
        if (_window.CanBeSeen && renderer.Prepare())
            Present();
    }

    private void LogSceneChange()
    {
        var name = Scene.Active.Name;
        if (name != _sceneName)
            Log.Info($"[Desktop] Scene {name}");
        // The name starts as null, so the first frame logs its scene too.
        _sceneName = name;
    }

    private void Present()
    {
        presenter.Present(renderer);
        if (!_hasShownPicture)
            Log.Info($"[Window] Showing {Screen.Width}x{Screen.Height}, renderer {presenter.Description}");
        _hasShownPicture = true;
        if (!_hasShownPlay && KorvastilGame.IsPlayable)
        {
            // How long a start takes is read from the time of this line.
            Log.Info($"[Window] Playable in {Scene.Active.Name}");
            _hasShownPlay = true;
        }
    }

    private unsafe void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    App.RequestQuit();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    app.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    app.SetPaused(true);
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    // What the window showed may be gone after these events, so the picture is
                    // marked as out of date.
                    app.SetPaused(false);
                    renderer.Invalidate();
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    renderer.Invalidate();
                    break;
                default:
                    _input.Relay(next);
                    break;
            }
        }
    }
}

using Korvastil.Desktop.Startup;
using Korvastil.Engine.Device;
using SDL;
using static SDL.SDL3;

namespace Korvastil.Desktop.Windowing;

/// <summary>SDL itself, from start-up to shut-down. Everything else of SDL's must be disposed before it.</summary>
internal sealed class VideoSystem : IDisposable
{
    /// <exception cref="StartupException">There is no display.</exception>
    public VideoSystem()
    {
        SDL_SetAppMetadata(GameWindow.Title, new DeviceInfo().AppVersion, "korvastil");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open the window on: {SDL_GetError()}");

        // Finding no display, SDL settles for a driver that shows nothing. That is right only if it was asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_Quit();
            throw new StartupException("There is no display to open the window on.");
        }
    }

    public void Dispose() => SDL_Quit();
}

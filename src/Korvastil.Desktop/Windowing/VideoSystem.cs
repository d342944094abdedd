using System.Globalization;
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

        // Through XInput2 a very short click arrives twice under window managers that grab and replay the press. Only touch
        // needs that extension.
        if (OperatingSystem.IsLinux() && !LinuxHasTouchscreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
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

    // The kernel is asked because SDL can only say once it has started, when the hint comes too late.
    private static bool LinuxHasTouchscreen()
    {
        const string Properties = "B: PROP=";
        const int Direct = 1 << 1;
        try
        {
            return File.ReadLines("/proc/bus/input/devices").Any(line =>
                line.StartsWith(Properties, StringComparison.Ordinal)
                && long.TryParse(line[Properties.Length..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)
                && (bits & Direct) != 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

using Korvastil.Desktop.Startup;
using Korvastil.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Korvastil.Desktop.Windowing;

/// <summary>The SDL window. It stays hidden until <see cref="Show"/>.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Korvastil";

    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags UnseenFlags =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const int TitleBarHeight = 48;
    /// <summary>How many pixels across and down the window's icon is.</summary>
    public const int IconSide = 128;

    /// <param name="size">Null for the usual size, or the largest that fits.</param>
    /// <exception cref="StartupException">The system gives no such window.</exception>
    public GameWindow(Vector2Int? size, bool forOpenGl)
    {
        var (width, height) = size ?? SizeForDisplay();
        Handle = SDL_CreateWindow(Title, width, height, CommonFlags | (forOpenGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0));
        if (Handle is null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, WindowShape.Smallest.X, WindowShape.Smallest.Y);
        SDL_SetWindowAspectRatio(Handle, WindowShape.MinAspect, WindowShape.MaxAspect);
    }

    public SDL_Window* Handle { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    public bool CanBeSeen => (SDL_GetWindowFlags(Handle) & UnseenFlags) == 0;

    /// <summary>Frames per second of the display that it is on; 0 when the system doesn't say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <param name="picture">As many pixels across and down as <see cref="IconSide"/>.</param>
    public void SetIcon(Texture picture)
    {
        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        for (var y = 0; y < IconSide; y++)
        {
            for (var x = 0; x < IconSide; x++)
            {
                var (red, green, blue, alpha) = picture.GetPixel(x, IconSide - 1 - y);
                SDL_WriteSurfacePixelFloat(icon, x, y, red, green, blue, alpha);
            }
        }
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>From the window's coordinates, y down, to the game's screen pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    public void SetTextEntry(bool isOn)
    {
        if (isOn != SDL_TextInputActive(Handle))
            _ = isOn ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    public static void KeepScreenAwake(bool keep)
    {
        if (keep == SDL_ScreenSaverEnabled())
            _ = keep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    private static Vector2Int SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(display, &usable)
            ? new Vector2(usable.w, usable.h - TitleBarHeight * scale)
            : new Vector2(float.MaxValue);
        return WindowShape.Fitting(room, scale);
    }
}

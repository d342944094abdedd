/*
 * Draws on the processor into the pixel buffer that SDL keeps for the window. The constructor
 * fetches that buffer once, to fail early if there is none or Skia has no matching format. Each
 * frame fetches it again, wraps it anew if its address or size changed, paints the renderer's
 * damage and names the same areas to SDL for showing.
 */
using Korvastil.Desktop.Startup;
using Korvastil.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvastil.Desktop.Windowing;

/// <summary>Paints straight into the window's own pixels, and only those that changed.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _wrapped;

    /// <exception cref="StartupException">The system gives no window that can be drawn in.</exception>
    public SoftwarePresenter(Vector2Int? size)
    {
        Window = new GameWindow(size, forOpenGl: false);
        if (SDL_GetWindowSurface(Window.Handle) is var pixels && (pixels is null || ColorTypeOf(pixels->format) is null))
        {
            var reason = pixels is null ? SDL_GetError() : $"its pixels are {pixels->format}.";
            Window.Dispose();
            throw new StartupException($"The window can't be drawn in: {reason}");
        }
    }

    public GameWindow Window { get; }

    public string Description => "software";

    public void Present(Renderer renderer)
    {
        if (CanvasFor(renderer) is not { } canvas)
            return;
        // Read after CanvasFor, which may have invalidated the renderer.
        var count = renderer.Damage.Length;
        var changed = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
        {
            // Cut to the buffer: in one of 800x600, damage from (790, 590) to (820, 610) becomes
            // 10x10 at (790, 590).
            var area = SKRectI.Intersect(renderer.Damage[i], SKRectI.Create(_wrapped.Width, _wrapped.Height));
            changed[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }
        renderer.PaintDamage(canvas);
        SDL_UpdateWindowSurfaceRects(Window.Handle, changed, count);
    }

    public void Dispose()
    {
        // The surface points into pixels that belong to the window, so it goes first.
        _surface?.Dispose();
        Window.Dispose();
    }

    /// <summary>
    /// SDL names channels from the highest bit down, Skia in the order of bytes in memory. On a
    /// little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => null,
    };

    // SDL replaces the pixels when the window is resized, and may have none to give while that is going on.
    private SKCanvas? CanvasFor(Renderer renderer)
    {
        var window = SDL_GetWindowSurface(Window.Handle);
        if (window is null || ColorTypeOf(window->format) is not { } colorType)
            return null;
        // The fields start as zeros, so the first buffer is wrapped too. New pixels hold nothing
        // of earlier frames, so the renderer is told to invalidate what it has.
        if (_wrapped != (window->pixels, window->w, window->h))
        {
            _wrapped = (window->pixels, window->w, window->h);
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(window->w, window->h, colorType), window->pixels, window->pitch);
            renderer.Invalidate();
        }
        return _surface?.Canvas;
    }
}

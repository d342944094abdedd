/*
 * Opens a window with an OpenGL context and wraps its framebuffer in a Skia surface for the
 * renderer to paint. The constructor goes from window to context, device name and Skia; a check
 * that fails on the way disposes what exists and throws, so the caller can choose another
 * presenter. Each frame then fetches the surface, paints, flushes and swaps. The surface is kept
 * between frames and remade when the window's pixel size changes.
 */
using System.Runtime.InteropServices;
using Korvastil.Desktop.Startup;
using Korvastil.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvastil.Desktop.Windowing;

/// <summary>Paints whole frames through OpenGL. It must be used and disposed on the thread that made it.</summary>
internal sealed unsafe class GpuPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    /// <summary>
    /// In hertz. A display at 30 is not waited for; one at 60 is, and so is one whose rate reads 0.
    /// </summary>
    private const float SlowestRefreshToWaitFor = 59;

    // OpenGL that runs on the processor is many times slower than our own software drawing.
    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render", "GDI"];

    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <exception cref="StartupException">There is no OpenGL, or none worth using.</exception>
    public GpuPresenter(Vector2Int? size, bool acceptEmulation)
    {
        // SDL reads these when it creates an OpenGL window and its context, so they have to be set
        // before the next step.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Window = new GameWindow(size, forOpenGl: true);

        _gl = SDL_GL_CreateContext(Window.Handle);
        if (_gl is null)
            throw GiveUp($"There is no OpenGL context: {SDL_GetError()}");
        var device = ReadDeviceName();
        if (!acceptEmulation && Emulators.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase)))
            throw GiveUp($"{device} is not a real GPU.");

        _functions = GRGlInterface.Create(FindFunction);
        _context = _functions is null ? null : GRContext.CreateGl(_functions);
        // Making the surface here shows at start-up whether Skia can draw to this window, while
        // falling back is still possible. The first frame reuses it if the size is unchanged.
        if (_context is null || SurfaceOfWindow() is null)
            throw GiveUp($"{device} lacks what the drawing needs.");

        // Waiting for a slower display would slow the game down with it.
        SDL_GL_SetSwapInterval(Window.RefreshRate is > 0 and < SlowestRefreshToWaitFor ? 0 : 1);
        Description = $"gpu ({device})";
    }

    public GameWindow Window { get; }

    public string Description { get; }

    public void Present(Renderer renderer)
    {
        if (SurfaceOfWindow() is not { } surface)
            return;
        renderer.Paint(surface.Canvas);
        // Skia queues its drawing, so it must reach OpenGL before the buffers are swapped.
        _context?.Flush();
        SDL_GL_SwapWindow(Window.Handle);
    }

    /// <summary>
    /// Also runs on a half-built object through GiveUp, hence the null checks. Skia's objects go
    /// first because freeing their resources needs the OpenGL context, and the window that context
    /// belongs to goes last.
    /// </summary>
    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context?.AbandonContext(releaseResources: true);
        _context?.Dispose();
        _functions?.Dispose();
        if (_gl is not null)
            SDL_GL_DestroyContext(_gl);
        Window.Dispose();
    }

    // X11 hands out an address for any name at all, so Skia would take the context for an EGL one and crash.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string ReadDeviceName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return (getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer))) ?? "An unnamed device";
    }

    /// <summary>
    /// Disposes here because a constructor that throws leaves its caller no object to dispose. The
    /// reason is already built by then, so SDL's error text is read before the clean-up can change
    /// it.
    /// </summary>
    private StartupException GiveUp(string reason)
    {
        Dispose();
        return new StartupException(reason);
    }

    private SKSurface? SurfaceOfWindow()
    {
        var (width, height) = Window.PixelSize;
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            _surface?.Dispose();
            _target?.Dispose();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom.
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface;
    }
}

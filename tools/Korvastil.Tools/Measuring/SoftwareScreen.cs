using Korvastil.Engine.Drawing;
using SkiaSharp;

namespace Korvastil.Tools.Measuring;

/// <summary>
/// Draws each frame of a driven game as the window does in software: only what changed, on a picture that is kept. A game
/// that is started again gets a new renderer, as a new process would.
/// </summary>
internal sealed class SoftwareScreen : IDisposable
{
    private App? _app;
    private Renderer? _renderer;
    private SKSurface? _surface;
    private Vector2Int _size;

    public void DrawFrame()
    {
        if (_app != App.Current || _renderer is null)
        {
            _renderer?.Dispose();
            _renderer = new Renderer();
            _app = App.Current;
        }
        if (_surface is null || _size != Screen.Size)
        {
            _surface?.Dispose();
            _size = Screen.Size;
            _surface = SKSurface.Create(new SKImageInfo(_size.X, _size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            _renderer.Invalidate();
        }
        if (_renderer.Prepare())
            _renderer.PaintDamage(_surface.Canvas);
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        _surface?.Dispose();
    }
}

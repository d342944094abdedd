using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>An artwork's pixels at one size, stretched as a nine-slice or not.</summary>
internal sealed class Raster(SKImage image, Slicing slicing) : IDisposable
{
    private SKShader? _shader;

    public SKImage Image { get; } = image;

    public Slicing Slicing { get; } = slicing;

    public Vector2Int Size { get; } = new(image.Width, image.Height);

    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    public long Bytes => 4L * Size.X * Size.Y;

    public long LastUsedFrame { get; set; }

    /// <summary>Lays the image over the unit square.</summary>
    public SKShader Shader => _shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScale(1f / Size.X, 1f / Size.Y));

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}

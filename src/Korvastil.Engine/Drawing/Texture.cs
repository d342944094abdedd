using System.Runtime.InteropServices;
using Korvastil.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Korvastil.Engine.Drawing;

/// <summary>A picture in memory. Pixel (0, 0) is its bottom left corner. Once disposed, its sprites show nothing.</summary>
public sealed class Texture : IDisposable
{
    /// <summary>The longest side that a texture may have, in pixels.</summary>
    public const int MaxSize = 8192;

    private const int BytesPerPixel = 4;

    // RGBA with straight alpha, from the top row down.
    private byte[] _pixels;
    private int _version;

    /// <summary>A fully transparent picture.</summary>
    public Texture(int width, int height)
    {
        if (!IsValidSize(width, height))
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture can't be {width} x {height} pixels.");
        Size = new Vector2Int(width, height);
        _pixels = new byte[width * height * BytesPerPixel];
        Artwork = new PixelArtwork(this);
    }

    public Vector2Int Size { get; }

    public int Width => Size.X;

    public int Height => Size.Y;

    public bool IsDisposed => _pixels.Length == 0;

    internal Artwork Artwork { get; }

    internal Span<byte> Bytes => IsDisposed ? throw new ObjectDisposedException(nameof(Texture)) : _pixels;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Null when the bytes are not a whole PNG picture of a size that a texture can have.</summary>
    public static Texture? DecodePng(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png } || !IsValidSize(codec.Info.Width, codec.Info.Height))
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Format, texture._pixels) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return data?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    /// <summary>A blurred and tinted copy at half the size, which the caller owns. It costs nothing extra to draw.</summary>
    /// <param name="blur">How far a point is spread, as a fraction of the height.</param>
    public Texture Softened(float blur, Color tint)
    {
        var size = new Vector2Int((Width + 1) / 2, (Height + 1) / 2);
        var area = SKRect.Create(size.X, size.Y);
        using var image = ToImage();
        using var spread = SKImageFilter.CreateBlur(blur * size.Y, blur * size.Y, SKShaderTileMode.Clamp, null, area);
        using var shade = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ImageFilter = spread, ColorFilter = shade };
        return Painted(size, canvas => canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint));
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        ReadOnlySpan<byte> channels =
            [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)];
        channels.CopyTo(PixelAt(x, y));
        _version++;
    }

    public void Dispose()
    {
        _pixels = [];
        _version++;
    }

    /// <summary>A new texture holding what <paramref name="paint"/> leaves on a transparent canvas of its size.</summary>
    internal static Texture Painted(Vector2Int size, Action<SKCanvas> paint)
    {
        var texture = new Texture(size.X, size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(size.X, size.Y));
        paint(surface.Canvas);
        var pinned = GCHandle.Alloc(texture._pixels, GCHandleType.Pinned);
        surface.ReadPixels(texture.Format, pinned.AddrOfPinnedObject(), texture.Format.RowBytes, 0, 0);
        pinned.Free();
        return texture;
    }

    private static bool IsValidSize(int width, int height) => width is > 0 and <= MaxSize && height is > 0 and <= MaxSize;

    private Span<byte> PixelAt(int x, int y) => (uint)x < Width && (uint)y < Height
        ? Bytes.Slice(((Height - 1 - y) * Width + x) * BytesPerPixel, BytesPerPixel)
        : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width} x {Height} pixels.");

    private SKImage ToImage() => SKImage.FromPixelCopy(Format, Bytes);

    private sealed class PixelArtwork(Texture texture) : Artwork
    {
        public override Vector2 Size => texture.Size;

        public override int Version => texture._version;

        public override void Paint(SKCanvas canvas)
        {
            if (texture.IsDisposed)
                return;
            using var image = texture.ToImage();
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }
}

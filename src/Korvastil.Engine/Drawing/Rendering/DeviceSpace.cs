using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Geometry in device pixels, which run from the top left corner with y down.</summary>
internal static class DeviceSpace
{
    // Far beyond any screen, and far enough from the end of the integers for a width not to overflow.
    private const float Limit = 1 << 24;

    extension(Matrix3x2 quad)
    {
        /// <summary>True when its edges follow the axes, mirrored or not.</summary>
        public bool IsUpright => MathF.Abs(quad.M12) + MathF.Abs(quad.M21) < 0.01f;

        /// <summary>The lengths of the unit square's edges.</summary>
        public Vector2 EdgeLengths => new(new Vector2(quad.M11, quad.M12).Length(), new Vector2(quad.M21, quad.M22).Length());

        /// <summary>The box around the unit square.</summary>
        public Rect Box => new Rect(0, 0, 1, 1).Transform(quad);

        public SKMatrix ToSkia() => new(quad.M11, quad.M21, quad.M31, quad.M12, quad.M22, quad.M32, 0, 0, 1);
    }

    extension(Rect box)
    {
        /// <summary>The pixels whose centres it holds.</summary>
        public SKRectI Rounded => new(Floor(box.X + 0.5f), Floor(box.Y + 0.5f), Floor(box.Right + 0.5f), Floor(box.Top + 0.5f));

        /// <summary>The pixels that it may touch, also after being filtered or moved onto whole pixels.</summary>
        public SKRectI Reach => box.Inflate(1.5f).Rounded;
    }

    extension(SKRectI pixels)
    {
        public bool HasArea => pixels.Right > pixels.Left && pixels.Bottom > pixels.Top;

        public long Area => (long)pixels.Width * pixels.Height;
    }

    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    private static int Floor(float value) => (int)MathF.Floor(Math.Clamp(value, -Limit, Limit));
}

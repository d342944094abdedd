using SkiaSharp;

namespace Korvastil.Engine.Drawing;

/// <summary>Something painted from vectors, which the renderer rasterises once at the size it is shown and then reuses.</summary>
internal abstract class Artwork
{
    /// <summary>The size of the area that <see cref="Paint"/> stays within, in its own units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Changes whenever it would paint differently.</summary>
    public virtual int Version => 0;

    /// <summary>
    /// True when it never changes, outlives the nodes that show it, and may be painted on several threads at once.
    /// </summary>
    public virtual bool IsShared => false;

    /// <summary>Does now what the first painting would otherwise have to.</summary>
    public virtual void Prepare() { }

    /// <summary>Paints from (0, 0) at the top left to <see cref="Size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas);
}

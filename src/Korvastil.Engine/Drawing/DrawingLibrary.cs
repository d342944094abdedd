using SkiaSharp;

namespace Korvastil.Engine.Drawing;

/// <summary>
/// Sets the drawing library up for the processor at hand. Until then it paints with the code that every x86-64 processor
/// can run, which blends pixels at about half the speed.
/// </summary>
public static class DrawingLibrary
{
    /// <summary>Call before the first picture is drawn, and before other threads draw; the library does it once.</summary>
    public static void Start() => SKGraphics.Init();
}

using SkiaSharp;

namespace Korvastil.Engine.Drawing;

/// <summary>
/// Sets the drawing library up once per process. Until then it paints with the code that every x86-64 processor can run,
/// which blends pixels at about half the speed of the code for the processor at hand.
/// </summary>
public static class DrawingLibrary
{
    private static readonly Lock Gate = new();
    private static bool _isStarted;

    /// <summary>Call before the first picture is drawn, and before other threads draw; later calls do nothing.</summary>
    public static void Start()
    {
        lock (Gate)
        {
            if (_isStarted)
                return;
            SKGraphics.Init();
            _isStarted = true;
        }
    }
}

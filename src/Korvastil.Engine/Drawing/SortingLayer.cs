namespace Korvastil.Engine.Drawing;

/// <summary>The coarse order of what a camera shows, back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Foreground,
    UI,
}

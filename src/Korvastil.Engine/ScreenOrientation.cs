/*
 * Lists the screen's orientations, with Unknown as the zero default.
 */
namespace Korvastil.Engine;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

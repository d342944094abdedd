namespace Korvastil.Engine.Animation.Clips;

/// <summary>How a <see cref="ClipPlayer"/> sizes its picture to its node.</summary>
public enum ClipAspect
{
    FitHorizontally,
    FitVertically,
    FitInside,
    FitOutside,
    Stretch,
    NoScaling,
}

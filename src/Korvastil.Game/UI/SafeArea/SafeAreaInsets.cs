namespace Korvastil.Game.UI.SafeArea;

/// <summary>How far the usable area lies from each edge of the screen, in pixels.</summary>
public readonly record struct SafeAreaInsets(float Left, float Top, float Right, float Bottom);

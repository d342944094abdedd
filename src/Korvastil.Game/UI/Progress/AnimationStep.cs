namespace Korvastil.Game.UI.Progress;

/// <param name="Fill">The bar length to reach.</param>
public readonly record struct AnimationStep(float Fill, Action? OnComplete);

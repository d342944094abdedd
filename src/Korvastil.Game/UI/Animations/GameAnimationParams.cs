namespace Korvastil.Game.UI.Animations;

/// <summary>The default stands for no parameters. A controller that reads the positions defines their space.</summary>
public readonly record struct GameAnimationParams(Vector2 FromPosition, Vector2 ToPosition, Vector2 Direction, float Duration);

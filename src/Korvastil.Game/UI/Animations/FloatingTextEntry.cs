/*
 * Pairs an animation state with the localisation term it shows.
 */
namespace Korvastil.Game.UI.Animations;

public sealed record FloatingTextEntry(GameAnimationState State, [property: Term] string Term);

namespace Korvastil.Game.UI.Animations;

/// <param name="Delay">Seconds from the start of the run.</param>
/// <param name="ResetAtStart">Shows the controller's start pose as soon as the run starts.</param>
public sealed record SequenceAnimationEntry(
    GameAnimationControllerBase? Controller,
    float Delay = 0,
    GameAnimationState State = GameAnimationState.Idle,
    bool ResetAtStart = true);

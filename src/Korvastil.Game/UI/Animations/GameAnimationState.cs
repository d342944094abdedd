namespace Korvastil.Game.UI.Animations;

/// <summary>The animation a caller asks for. The numbers are stored in content and never change.</summary>
public enum GameAnimationState
{
    Idle = 0,
    Hint = 1,
    HintLocked = 2,
    Spawn = 3,
    Move = 4,
    Merge = 5,
    Collect = 6,
    Remove = 7,
    Appear = 8,
    Highlight = 9,
    Reveal = 10,
    Charging = 11,
    OpeningTap = 12,
    BoardFull = 13,
    Tap = 14,
    Open = 15,
    TimerSkip = 16,
    Found = 17,
}

namespace Korvastil.Game.Merge.Elements;

public enum ElementLockState
{
    Free = 0,

    /// <summary>Half-locked: it can't be moved, and is freed by merging its twin into it.</summary>
    Partial = 1,

    /// <summary>Covered: it can't be touched until a merge beside it uncovers it.</summary>
    Full = 2,
}

public static class ElementLockStates
{
    public static ElementLockState From(bool isLocked, bool isBlocked) =>
        !isLocked ? ElementLockState.Free : isBlocked ? ElementLockState.Full : ElementLockState.Partial;
}

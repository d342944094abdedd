namespace Korvastil.Game.Tutorials;

/// <summary>A group of steps. A step is named by its key and an id, which saves store one by one.</summary>
public enum TutorialKey
{
    Core = 0,
    Meta = 1,
    Room = 2,
    EventCenter = 3,

    /// <summary>The number of keys; not a key.</summary>
    SIZE = 4,
}

public readonly record struct TutorialRef(TutorialKey Key, int Id);

namespace Korvastil.Game.Tutorials.Board;

/// <summary>A board lesson that waits for its turn. It ends the turn by sending MergeTutorialCompleted.</summary>
public interface IMergeTutorial : IDisposable
{
    bool CanBegin();

    void Begin();
}

/// <summary>A board lesson that takes no turn, but watches for a trigger of its own.</summary>
public interface ITriggeredMergeTutorial : IDisposable
{
    void Initialize();
}

namespace Korvastil.Game.Core.States;

public interface IState
{
    /// <summary>False for a state that would undo itself if it were entered twice in a row.</summary>
    bool CanFollowItself => true;

    FrameTask Enter();

    FrameTask Exit();
}

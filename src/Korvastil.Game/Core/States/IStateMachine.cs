/*
 * Lets callers request a state by type parameter or runtime Type.
 */
namespace Korvastil.Game.Core.States;

public interface IStateMachine
{
    FrameTask ChangeState<T>() where T : IState;

    FrameTask ChangeState(Type stateType);
}

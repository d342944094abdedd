namespace Korvastil.Game.Core.Commands;

public interface IChainCommand
{
    event Action<IChainCommand> Finished;

    /// <summary>Starts the command, which raises <see cref="Finished"/> when it is done, now or later.</summary>
    void Execute();

    FrameTask ExecuteAsync();
}

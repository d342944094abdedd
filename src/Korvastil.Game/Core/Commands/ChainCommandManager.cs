/*
 * Holds a queue of commands and runs it in one of three ways. Run goes step by step, driven by
 * each command's Finished event; RunSimultaneously starts them all and counts them down; RunAsync
 * awaits them in turn. Each sets Executing and ends in Finish, which clears it and raises
 * Finished.
 */
namespace Korvastil.Game.Core.Commands;

/// <summary>Runs a queue of commands one after another or all at once, and says when they are done.</summary>
public sealed class ChainCommandManager
{
    private readonly Queue<IChainCommand> _commands = [];
    private IChainCommand? _currentChainCommand;
    private int _unfinished;

    public event Action<ChainCommandManager>? Finished;

    public bool Executing { get; private set; }

    public void Add(IChainCommand command) => _commands.Enqueue(command);

    public void Run()
    {
        Executing = true;
        RunNext();
    }

    public void RunNext()
    {
        if (_currentChainCommand is not null)
        {
            Log.Info($"Command manager is busy. Running command {_currentChainCommand.GetType().Name}");
        }
        else if (_commands.TryDequeue(out var command))
        {
            // Set before Execute, since a command may finish inside that call, and OnStepFinished
            // then clears the field and starts the next one.
            _currentChainCommand = command;
            command.Finished += OnStepFinished;
            command.Execute();
        }
        else
        {
            Finish();
        }
    }

    public void RunSimultaneously()
    {
        Executing = true;
        var commands = _commands.ToArray();
        _commands.Clear();
        // The full count is added before any command starts. Counted one by one, a command that
        // finishes at once would reach zero while others still wait.
        _unfinished += commands.Length;
        if (commands.Length == 0)
            Finish();
        foreach (var command in commands)
        {
            command.Finished += OnParallelFinished;
            command.Execute();
        }
    }

    /// <summary>Awaits the queued commands in turn, and leaves them in the queue.</summary>
    public async FrameTask RunAsync()
    {
        Executing = true;
        foreach (var command in _commands.ToArray())
        {
            _currentChainCommand = command;
            await command.ExecuteAsync();
        }
        _currentChainCommand = null;
        Finish();
    }

    public void Finish()
    {
        Executing = false;
        Finished?.Invoke(this);
    }

    private void OnStepFinished(IChainCommand command)
    {
        command.Finished -= OnStepFinished;
        // Cleared first, or RunNext would take the manager for busy and stop the chain.
        _currentChainCommand = null;
        RunNext();
    }

    private void OnParallelFinished(IChainCommand command)
    {
        command.Finished -= OnParallelFinished;
        if (--_unfinished == 0)
            Finish();
    }
}

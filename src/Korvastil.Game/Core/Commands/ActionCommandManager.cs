/*
 * Keeps done and undone commands on two stacks, and moves a command between them on undo and redo.
 */
namespace Korvastil.Game.Core.Commands;

public interface IActionCommand
{
    void Execute();

    void Undo();
}

/// <summary>An undo and redo history.</summary>
public sealed class ActionCommandManager
{
    private readonly Stack<IActionCommand> _undoStack = [];
    private readonly Stack<IActionCommand> _redoStack = [];

    public void ExecuteCommand(IActionCommand command)
    {
        command.Execute();
        // Pushed only after Execute has returned, so a command that throws does not enter the
        // history.
        _undoStack.Push(command);
        // The undone commands belonged to the state before this one.
        _redoStack.Clear();
    }

    public void Undo()
    {
        if (!_undoStack.TryPop(out var command))
            return;
        command.Undo();
        _redoStack.Push(command);
    }

    public void Redo()
    {
        if (!_redoStack.TryPop(out var command))
            return;
        command.Execute();
        _undoStack.Push(command);
    }
}
